/*
 * Builds the cat's scene in Wire, which places her pictures, makes the steps through one helper
 * apiece and joins them up. The steps from items to nails run as a chain, whose end brings in the
 * jar and starts the maggot step. That step works in two halves, and its AfterMaggot_Work event
 * leads first to the cream tube and then to the ending, where a collar and lenses are chosen
 * before the glasses button appears. Pieces made by one helper are passed on to others, such as
 * the tail, the pupils and the shampoo on her fur, so the order of the calls in Wire matters.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Backyard.PetArt;

namespace GoodAsNew.Backyard;

/// <summary>Pull the rubbish out of the cat's fur, brush off the mud, shampoo and rinse her, trim her tail and nails, see to her sores, and dress her up.</summary>
public sealed class PetScene() : MiniGameScene(BackyardScenes.Plan)
{
    /// <summary>The pull that frees an item from the fur, as the hint shows it.</summary>
    private static readonly Vector2 TwigPull = new(-1.6f, 0.4f);

    /// <summary>Where a maggot's tail is, from its middle.</summary>
    private static readonly Vector2 MaggotTail = new(-0.3f, 0);

    /// <summary>The tint of her matted tail and ears until she is rinsed.</summary>
    private static readonly Colour Dull = Colour.Hex(0x9a9080);

    /// <summary>How far above the place on her shoulder the shampoo's spout is held, and tips over.</summary>
    private static readonly Vector2 SpoutAbove = new(0, 0.3f);

    protected override void Wire()
    {
        Sprite(Art.Room);
        var tail = Sprite(Art.Tail);
        var ears = Sprites([Art.EarLeft, Art.EarRight]);
        Sprite(Art.Cat);
        var pupils = Sprites([Art.PupilLeft, Art.PupilRight]);
        Array.ForEach(pupils, pupil => pupil.Attach(new DummEye()));
        var lids = Sprite(Art.Lids);
        var joy = Sprite(Art.JoyEyes).Faded();
        var sad = Sprite(Art.MouthSad);
        var smile = Sprite(Art.MouthSmile).Faded();
        var blush = Sprite(Art.Blush).Faded();
        Sprites([Art.PawLeft, Art.PawRight]);
        Cat(tail, ears, joy, blush);
        var dull = Sprite(Art.Dull);
        // The clips in Cat turn the tail and ears, so these carry the dullness as a tint that the
        // soap step turns to white, while the dull overlay is faded away with the lather.
        Array.ForEach([tail, .. ears], part => part.Colour = Dull);

        var canvas = Controller(pupils);
        var (items, mud, shampoo) = (Items(), Mud(), Shampoo());
        // Comes after Shampoo because the blob which that step leaves on her fur is among the
        // things this step's rinse takes away.
        var soap = Soap(washed: [shampoo.sope, dull], brightened: [tail, .. ears]);
        var scissors = Scissors(tail);
        var nails = Nails();
        var jar = Sprite(Art.Jar).Hidden();
        var maggots = Maggots();

        Chain(items, mud, shampoo, soap, scissors, nails).Then(() =>
        {
            // The jar for the maggots comes with the forceps, and is out of the other tools' way till then.
            jar.Scaled(0).Show();
            jar.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
            maggots.MaggotControl_Start();
        });
        // Tells the two raises of AfterMaggot_Work apart: the first makes this 1 and starts the
        // tube, the second makes it 2 and runs Healed. A further raise in between would open the
        // ending before the sores are creamed. The cast gives the conditional a delegate type, so
        // that its result can be called.
        var afterMaggots = 0;
        maggots.AfterMaggot_Work += () => (++afterMaggots == 1 ? (Action)maggots.StartTubeWorking : Healed)();

        // The jar goes with the maggots in it, and she is dressed up.
        void Healed()
        {
            jar.FadeAway(0.5f);
            // The ending opens at once, while the jar is still fading.
            canvas.Ending.Begin();
        }

        canvas.Ending.Reports = false;
        canvas.Ending.StoresAtNext = true;
        canvas.RomalPanel.Sparkling(Particles(Effects.Sparkles, Art.CatArea.Centre));
        // Both choices and the Completed handler are in place before Healed can call Begin, which
        // happens only after the last sore is creamed.
        canvas.Ending
            .Choose(canvas.RomalPanel, BackyardKeys.Romal, canvas.SetRomal)
            .Choose(canvas.LensPanel, BackyardKeys.Lens, canvas.SetLens)
            .Completed += () =>
            {
                // The lids and the sad mouth go in the same 0.6 seconds in which the smile comes,
                // so one face blends into the other.
                lids.FadeAway(0.6f);
                sad.FadeAway(0.6f);
                smile.FadeTo(1, 0.6f);
                GlassesButton(canvas);
            };
    }

    /// <summary>
    /// Gives the cat her animated moods and sounds, and the dragger and line with which caught
    /// items are pulled. The ears are indexed left, then right, as Wire makes them.
    /// </summary>
    private void Cat(Sprite tail, Sprite[] ears, Sprite joy, Sprite blush)
    {
        // Keys are pairs of seconds and degrees. The tail swings to 5 at 1.5 seconds and is back
        // at 0 at 3, while the right ear keeps still until 2.6 and then flicks to -8. First and
        // last keys agree, so the loop has no jump.
        var idle = new Clip(3) { Loops = true }.Turn(tail, (0, 0), (1.5f, 5), (3, 0)).Turn(ears[1], (0, 0), (2.6f, 0), (2.8f, -8), (3, 0));
        // The clips call the relay, yet the relay needs the animator that is built from them. The
        // lambdas capture this variable and read it when they run, so it may be filled in
        // afterwards, provided that no clip plays before then.
        var relay = default(AnimationControler);
        var pleased = new Clip(1.4f) { Loops = true }
            .Fade(joy, (0, 0), (0.2f, 1), (1.2f, 1), (1.4f, 0))
            .Fade(blush, (0, 0), (0.2f, 1), (1.2f, 1), (1.4f, 0))
            .Turn(tail, (0, 0), (0.35f, 14), (0.7f, -8), (1.05f, 12), (1.4f, 0))
            .At(0, () => relay!.PlayHappySound())
            .AtEnd(() => relay!.CheckState());
        // The ears fold within 0.2 seconds and are held there until 0.6.
        var working = new Clip(0.6f) { Loops = true }
            .Turn(ears[0], (0, 0), (0.2f, 14), (0.6f, 14)).Turn(ears[1], (0, 0), (0.2f, -14), (0.6f, -14))
            .At(0, () => relay!.PlayIdealSOund());
        // Starts from the 14 and -14 degrees at which the working clip holds the ears, so they
        // ease back from there without a jump; change the two clips together.
        var released = new Clip(0.6f) { Loops = true }
            .Turn(ears[0], (0, 14), (0.3f, 0)).Turn(ears[1], (0, -14), (0.3f, 0)).Turn(tail, (0, 0), (0.3f, 6), (0.6f, 0))
            .AtEnd(() => relay!.CheckState());
        // These numbers are a contract with the callers of CatState: MaggotsController passes 2 as
        // the forceps grip a maggot and 3 once it is in the jar. A number changed here must be
        // changed there too.
        var animator = new Animator(idle).When(AnimationControler.State, 1, pleased).When(AnimationControler.State, 2, working)
            .When(AnimationControler.State, 3, released);
        relay = Script(new AnimationControler { Animation = animator, Happy_Cat_Sound = Sound(Sounds.Purr), WokingEffct = Sound(Sounds.Wince) });
        relay.Node.Attach(animator);
        Script(new CatSoundManager { CatSounds = [Sound(Sounds.Mew1), Sound(Sounds.Mew2), Sound(Sounds.Mew3)] });
        // ObjDragerCat moves this node after the finger and looks up the Spring on it, so the two
        // belong on one node. Being kinematic, it goes where it is put, and the spring's pull
        // moves the caught item instead.
        var dragger = World.Add(new Node { Name = "Dragger" }).With(new Solid { Kinematic = true });
        dragger.Attach(new Spring { Frequency = 3, Damping = 0.8f });
        // A single line serves all the items, and starts hidden until one of them is pressed.
        var line = World.Add(new Stroke { Width = 0.05f, Colour = Colour.Hex(0xffffff, 0.7f), Order = 60, Shown = false });
        Script(new GamePlayCat { Dragger = dragger, Line = line });
    }

    /// <summary>
    /// Makes the component that holds what she can be dressed in, with collar, glasses and lenses
    /// hidden at first. The lenses are added to the pupils as parts, so they go along when DummEye
    /// moves those towards the finger.
    /// </summary>
    private CatGamePlay Controller(Sprite[] pupils)
    {
        var collar = Sprite(Art.Collar[0]).Hidden().Scaled(0.6f);
        var glasses = Sprite(Art.Glasses).Hidden();
        return Script(new CatGamePlay
        {
            Romal = collar,
            RomalImages = Art.Collar,
            LensLeft = pupils[0].AddPart(Art.LensLeft[0]).Set(lens => lens.Hide()),
            LensRIght = pupils[1].AddPart(Art.LensRight[0]).Set(lens => lens.Hide()),
            LensleftImages = Art.LensLeft,
            LensRightImages = Art.LensRight,
            Glasses = glasses,
            RomalPanel = new(Art.Collar, hasOk: false),
            LensPanel = new(Art.LensLeft, hasOk: false),
            NextBtn = Buttons.Next(),
            FinalPar = Effects.Celebration(Art.CatArea),
            GlassesBtn = Sprite(Art.GlassesButton).At(Art.GlassesSpot).Ordered(55).Hidden(),
        });
    }

    /// <summary>
    /// Pops up the button that puts the glasses on her, with a hand pointing at it.
    /// </summary>
    private void GlassesButton(CatGamePlay canvas)
    {
        var button = canvas.GlassesBtn;
        button.Scaled(0).Show();
        button.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        button.Attach(Collider.Circle(0.7f));
        var hand = Hints.Tap(Art.GlassesSpot);
        hand.Show();
        button.Attach(new PointerHandler
        {
            OnPress = () =>
            {
                // The button takes 0.3 seconds to fade, and the handler keeps no flag of its own,
                // so the collider goes first; otherwise a second tap in that time would put the
                // glasses on again.
                button.Get<Collider>()?.Destroy();
                hand.Hide();
                OneShot.Play(Sounds.Pop);
                canvas.Glasses.Show();
                canvas.SetGlasses();
                button.FadeAway(0.3f);
            },
        });
    }

    /// <summary>
    /// Makes the caught items, which hang in her fur by breakable hinges, and the step in which
    /// they are pulled out.
    /// </summary>
    private ItemsDragAbleControler Items()
    {
        Picture[] caught = [Art.Twig, Art.Burr, Art.Wrapper, Art.Gum, Art.Leaf];
        // The index pairs each picture with its place in Art.ItemTops, so the two lists must keep
        // one order. ToArray runs the lazy Select once; without it, each later pass over the items
        // would make new sprites.
        var items = caught.Select((picture, index) =>
        {
            var item = Sprite(picture);
            item.Attach(Collider.Box(picture.Bounds.Grown(0.1f)));
            item.Attach(new Solid { Mass = 0.5f, Damping = 1.5f });
            // The anchor is measured from the item's own place: a top at (2, 3) on an item placed
            // at (2, 2.5) would give (0, 0.5). The item thus hangs and swings from its top until
            // the hinge gives way.
            item.Attach(new Hinge { Anchor = Art.ItemTops[index] - picture.Place, BreakForce = 40 });
            item.Attach(new ObjDragerCat());
            var pulling = item.Attach(new BreakJointitems
            {
                Strand = World.Add(new Stroke { Width = 0.12f, Colour = Colour.Hex(0x7a5634), Order = 49, Shown = false }),
            });
            var fur = Particles(Effects.Dust with { Colours = [Colour.Hex(0xb8946a), Colour.Hex(0x9a7a52)], Rate = 10, Area = new(0.3f, 0.3f), Size = (0.15f, 0.3f), Growth = 0.6f }, Art.ItemTops[index]);
            pulling.OnBreak += fur.KeepPlaying;
            return item;
        }).ToArray();

        // The colliders come with the step, so that nothing is pulled before it.
        foreach (var item in items)
        {
            // SetDragAbleObject attaches a new box when the step begins, grown by 0.15 where this
            // one was grown by 0.1.
            item.Get<Collider>()!.Destroy();
        }

        return Step(new ItemsDragAbleControler
        {
            DragAbleObjects = items,
            DragSOund = Sound(Sounds.SlimePull),
            Hint = Hints.Drag(Art.Twig.Place, Art.Twig.Place + TwigPull),
        });
    }

    private CatMud Mud()
    {
        var brush = Tools.Make(ToolsArt.ScrubBrush);
        brush.Attach(new workingEffect());
        return Step(new CatMud
        {
            Tool = brush,
            DragObj = brush,
            PosIn = Art.BrushRest,
            Mask = Mask(Art.Mud, 0.7f),
            BubbleSound = Sound(Sounds.SoapBubbles),
            ToolInScene = Sound(Sounds.Whoosh),
            HairCutParticles = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0x7a5a34), Colour.Hex(0x5a3f22)] }, parent: brush),
            StrokeSound = Sound(Sounds.Brush),
            EventName = "CatMud",
            DragHint = Hints.Rub(Art.BrushRest, Art.FurArea),
        });
    }

    private CatShampo Shampoo()
    {
        var bottle = Tools.Make(Art.Shampoo);
        bottle.Attach(new workingEffect());

        // The bottle tips over at a fixed point of its holder, which hangs its spout, tipped, just over her shoulder.
        var spout = Art.PointArea + SpoutAbove;
        // Subtracting Pouring makes the bottle land right when the step moves it to Pouring inside
        // the holder. If the landing were (2, 3) and Pouring (0.5, 1), the holder would stand at
        // (1.5, 2), and the two would add up to (2, 3) again.
        World.Add(new Node { Name = "ShampooHolder", Position = Tools.Landing(bottle, spout, CatShampo.PourTilt) - CatShampo.Pouring }).Place(bottle);
        var cap = bottle.AddPart(Art.ShampooCap);
        var drops = bottle.AddPart(Art.Drops).Set(drop => drop.Hide());
        // Each pass lets the drops sink by 0.3 while they pale to 0.4, and its loop looks like a
        // steady drip. The drops start hidden and the animator disabled, so nothing drips until
        // the step wants it.
        var fall = new Clip(0.3f) { Loops = true }.Shift(drops, (0, default), (0.3f, new(0, -0.3f))).Fade(drops, (0, 1), (0.3f, 0.4f));
        return Step(new CatShampo
        {
            Bottle = bottle,
            PosIn = Art.ShampooRest,
            Hint = bottle.AddPart(Art.PourMark).Set(mark => mark.Hide()),
            PointArea = Group(Art.PointArea),
            cap = cap,
            sope = Sprite(Art.ShampooBlob).Hidden(),
            SopeSound = Sound(Sounds.ShampooGlug),
            DropAnim = drops.Attach(new Animator(fall) { Enabled = false }),
            DragHint = Hints.Carry(Art.Shampoo, Art.ShampooRest, spout),
        });
    }

    private CatSope Soap(Visual[] washed, Visual[] brightened)
    {
        var sponge = Tools.Make(ToolsArt.Sponge).Scaled(0.7f);
        sponge.Attach(new workingEffect { isToSHowTowalEffect = true });
        var lather = Mask(Art.Lather, 0.8f);
        // The one lather mask is what the sponge works on, what SwellRust fades in and the first
        // thing rinsed off. It is hidden here so that she doesn't wear it through the steps
        // before.
        lather.Sprite.Hide();
        return Step(new CatSope
        {
            Sponge = sponge,
            PosIn = Art.ToolRest,
            Mask = lather,
            SwellRust = lather.Sprite,
            StrokeParticles = Particles(Effects.Bubbles with { Seconds = 0.2f, Rate = 24 }, parent: sponge),
            StrokeSound = Sound(Sounds.SoapBuffer),
            EventName = "CatSope",
            Shower = Particles(Effects.Drops with { Area = Art.CatArea.Size, Rate = 60, Seconds = 0.5f }, Art.CatArea.Centre),
            Water = Sound(Sounds.RunningWater),
            Washed = [lather.Sprite, .. washed],
            Brightened = brightened,
            DragHint = Hints.Rub(Art.ToolRest, Art.FurArea),
        });
    }

    private ScissorDragable Scissors(Sprite tail)
    {
        var scissors = Tools.Make(Art.Scissors);
        scissors.Attach(new workingEffect());
        // The tuft swings with the tail it is matted into.
        var tuft = tail.Place(Sprite(Art.Tuft));
        var step = Step(new ScissorDragable
        {
            Scissors = scissors,
            PosIn = Art.ScissorsRest,
            TargetObj = tuft,
            Tail = tail,
            SelectSOund = Sound(Sounds.PickUp),
            ScissorsSound = Sound(Sounds.Whoosh),
            hint = Sprite(Art.CutLine).Hidden(),
            Snip = Sound(Sounds.Snip),
            Clippings = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0x8a7a5a), Colour.Hex(0xf5b070)] }),
            DragHint = Hints.Carry(Art.Scissors, Art.ScissorsRest, Art.Tuft.Place),
        });
        return step;
    }

    /// <summary>
    /// Claws are made from the same Art.NailTips that guide the clipper, so one index fits both.
    /// Art.NailFalls must match them in order and length, and the first five tips must belong to
    /// the paw that the camera visits first.
    /// </summary>
    private NaillCutter Nails()
    {
        var clipper = Tools.Make(Art.NailClipper).At(Art.ClipperRest);
        var lever = clipper.AddPart(Art.ClipperLever);
        return Step(new NaillCutter
        {
            camera = Camera,
            Clipper = clipper,
            NailPositions = Art.NailTips,
            Nails = [.. Art.NailTips.Select(tip => Sprite(Art.Claw).At(tip))],
            JumpPos = Art.NailFalls,
            lowerScissorPart = lever,
            PosOut = Art.Exit,
            NailCutSound = Sound(Sounds.NailClip),
            Hand = Hints.Tap(Art.ClipperRest),
        });
    }

    /// <summary>
    /// Builds a group for each sore, holding its mark, skin and maggot, with the cream kept outside
    /// it, and then the forceps and tube that work on them. Both lists are handed over as they are
    /// and the step removes entries from them as it goes, so they shouldn't be relied on elsewhere
    /// afterwards.
    /// </summary>
    private MaggotsController Maggots()
    {
        var maggots = new List<Sprite>();
        var spots = new List<Node>();
        foreach (var at in Art.Wounds)
        {
            var wound = Group(at);
            var mark = Sprite(Art.Wound, wound).At(default);
            var skin = wound.Add(new Bendable(Art.Skin, Art.SkinBones)).At(default);
            skin.Order = Art.Skin.Order;
            // The maggot must be a direct child of the wound, because ClipperWork takes the
            // maggot's parent as the wound and looks up MaggotsIK there.
            var maggot = Sprite(Art.Maggot, wound).At(default);
            var tip = maggot.Add(new Node { Name = "Tail", Position = MaggotTail });
            // MaggotsIK hangs the maggot's tail on the first bone in IKBones during the tug, so
            // the array can't be empty. Afterwards the tail goes back to the maggot.
            wound.Attach(new MaggotsIK { IKBones = [skin.Bones[2]], MaggotBone = tip });
            var cream = Sprite(Art.Cream).At(at).Hidden();
            // The mark and skin are hidden while the cream is still to fade, which is why the
            // cream isn't one of the wounds.
            cream.Attach(new CreamWork { Wounds = [mark, skin], _Cream = cream });
            maggots.Add(maggot);
            spots.Add(cream);
        }

        var forceps = Tools.Make(Art.Forceps).Named("Clipper");

        // The tube comes in to a fixed point of its holder, which puts it on the ground in front of her.
        var holder = World.Add(new Node { Name = "TubeHolder", Position = Art.TubeRest - MaggotsController.TubeIn });
        // The holder stands at TubeRest less TubeIn, so the tube's jump to TubeIn within it ends
        // exactly at TubeRest, where the hints below start.
        var tube = Tools.Make(Art.CreamTube, holder).Named("Tube");
        var cap = tube.AddPart(Art.TubeCap);
        // The cap's clip lasts 0.9 seconds, just as long as TubeComing leaves its animator
        // enabled, so the cap twists to 20, to -20 and back to 0 once before it falls. Change both
        // lengths together.
        var step = Step(new MaggotsController
        {
            Maggots_List = maggots,
            Cream_List = spots,
            Clipper = forceps,
            ClipperHand = forceps.AddPart(Art.ForcepsArm),
            Tube = tube,
            TubeCap = cap,
            TubeCapAnim = cap.Attach(new Animator(new Clip(0.9f) { Loops = true }.Turn(cap, (0, 0), (0.22f, 20), (0.45f, -20), (0.9f, 0))) { Enabled = false }),
            Rotz = 20,
            PosIn = Art.ForcepsIn,
            DestObj = Art.JarMouth,
            MaggotSound = Sound(Sounds.Wriggle),
            MaggotOut = Sound(Sounds.MaggotPop),
            TubeHint = Hints.Carry(Art.CreamTube, Art.TubeRest, Art.Wounds[0], turn: MaggotsController.TubeLies),
            DabbedTubeHint = Hints.Carry(Art.CreamTube, Art.TubeRest, Art.Wounds[0], turn: MaggotsController.TubeDabs),
            DragHint = Hints.Carry(Art.Forceps, Art.ForcepsIn, Art.Wounds[0], turn: MaggotsController.RestTurn),
        });
        // Called while the scene is built, so the maggots squirm through the earlier steps too,
        // until ClipperWork stops each one's tweens as it is gripped.
        step.Wriggle();
        return step;
    }
}
