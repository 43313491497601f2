/*
 * Wires the whole ceiling job in one pass. Wire draws the room, creates the works node that the
 * builders hang their sprites on, has each builder return its steps, and only then joins them into
 * an order of play. The repairs run as one chain up to the new wood, whose button starts the
 * cleaning; after sponge, web and hatch the camera goes back to the middle and the final stage
 * appears. That stage is built with the rest but stays hidden until then.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.CeilingArt;
using Designs = GoodAsNew.LivingRoom.CeilingDesignsArt;

namespace GoodAsNew.LivingRoom;

/// <summary>Stop the leak, mend the wiring, the pipe and the beam, clean up, then choose a ceiling and a chandelier.</summary>
public sealed partial class CeilingScene() : MiniGameScene(LivingRoomScenes.Plan)
{
    /// <summary>All that the new ceiling will cover.</summary>
    private Node works = null!;

    protected override void Wire()
    {
        // The choice saved by the wall job, which comes earlier in the Plan, picks the variant of
        // both wall pictures, so the room keeps its paper.
        var paper = Run.Preferences.GetInt(LivingRoomKeys.Wall);
        Sprites([Art.OldPlaster, Art.Paper.Variant(paper), Art.LeftWall.Variant(paper)]);
        // This has to be set before the builders below run, since they use it as a parent.
        works = Group();
        Sprite(Art.Plumbing, works);
        var catchers = Group();
        var (tap, wheel) = Valve(catchers);
        var (screws, glove) = JunctionBox();
        var (tapPipe, puzzle, wrench) = Pipe();
        var (glue, wood) = Beam();
        var dirt = Dirt();
        var final = FinalStage();

        Chain(tap, wheel, screws, glove, tapPipe, puzzle, wrench, glue, wood);
        wrench.Then(() => catchers.Dissolve(0.5f));
        // The cleaning isn't chained to the wood: it waits for the player to press the button,
        // which hides itself before it activates the sponge.
        wood.NextBtn.OnClick(wood.NextBtn.Hide).OnClick(dirt.Activate);
        // The pan waits 1.2 seconds and takes 0.6, so the final stage appears about 1.8 seconds
        // after the hatch is latched.
        Link(dirt, Web(), Hatch()).Then(() => Camera.MoveTo(default, 0.6f).Delayed(1.2f).Eased(Ease.InOutSine).Then(final.Node.Show));
    }

    private (Glue, FixWood) Beam()
    {
        var marks = Group().Hidden();
        Sprite[] beads = [.. Art.Splits.Select(at => Sprite(Art.GlueBead, works).At(at))];
        // Hints, beads and squeeze clips are all made from Art.Splits in the same order, so one
        // index means the same split in each. Tags count from 1: the hint at Splits[0] gets
        // HintTag followed by 1.
        var glue = Step(new Glue
        {
            Tool = Tools.Make(ToolsArt.GlueTube),
            PosIn = Art.BeamRest,
            CamPos = Art.BeamView,
            GlueParentObj = marks,
            GlueHints = [.. Art.Splits.Select((at, index) =>
                Pulsing(Sprite(Art.SplitMark, marks).At(at)).Tagged($"{Glue.HintTag}{index + 1}").With(Collider.Box(0.3f, 0.8f)))],
            GlueAnims = [.. beads.Select(ToolClips.Squeeze)],
            DragHint = Hints.Drag(Art.BeamRest, Art.Splits[1]),
        });
        // AnimationFunctions.ReactiveTool reaches this script through GlueHandler.Instance when a
        // tool clip ends, so it has to be in the scene before the glue is used.
        Script(new GlueHandler { glue = glue });

        // The camera stands at BeamView during this step, so the tray is moved to the same X to be
        // in the middle of the view.
        var tray = Tools.Tray().Set(tray => tray.X = Art.BeamView.X);
        var fitted = Sprite(Art.FittedWood, works).Hidden();
        ToolClips.Knock(fitted, Art.Mallet, Art.Splits);
        // The plank exists twice: a loose one resting in the tray at RestScale, and the fitted
        // one, hidden in its place on the beam.
        return (glue, Step(new FixWood
        {
            CamPos = Art.BeamView,
            Bar = tray,
            Part = tray.Stack(Art.NewWood).Scaled(FixWood.RestScale),
            Slot = fitted,
            SlotHint = Pulsing(Sprite(Art.WoodMark)).Hidden(),
            GlueMarks = beads,
            winsound = Sound(Sounds.WallItemPlaced),
            winParticel = Particles(Effects.StarBurst, fitted.Position),
            NextBtn = Buttons.Ok(),
            DragHint = Hints.Drag(Art.TrayRest, fitted.Position),
        }));
    }

    private RemoveDirt Dirt()
    {
        var stains = Step(new DrawHandler
        {
            Mask = Mask(Art.Dirt, parent: works),
            DustSound = Sound(Sounds.SoapBuffer),
            SoundEffect = Sound(Sounds.RewardSound),
            DustPar = Particles(Effects.Bubbles with { Rate = 30, Seconds = 0.2f }),
        });
        var sponge = Step(new RemoveDirt
        {
            Tool = Tools.Make(ToolsArt.Sponge),
            PosIn = Art.SpongeRest,
            CameraPos = default,
            DirtScach = stains,
            DragHint = Hints.Rub(Art.SpongeRest, Art.DirtWork),
        });
        // Only the sponge is returned and linked. The stains are a step of their own, and their
        // end is what sends the sponge back.
        stains.Then(sponge.MoveBackDirtTool);
        return sponge;
    }

    private RepaiCeiling Web()
    {
        var web = works.Add(new Bendable(Art.Web, Art.WebBones));
        // The duster lives in this frame's coordinates, so Tools.Exit is converted with ToLocal
        // before it can serve as the place to leave by. The dust hangs on the duster and so
        // follows it.
        var frame = Group(Art.SweepFrame);
        var duster = frame.Place(Tools.Make(ToolsArt.Duster));
        return Step(new RepaiCeiling
        {
            Creak = web,
            AllBones = web.Bones,
            Spider = Sprite(Art.Spider, works),
            Tool = duster,
            PosOut = frame.ToLocal(Tools.Exit),
            Dust = Particles(Effects.Dust, parent: duster),
            WebSound = Sound(Sounds.DusterSweep),
        });
    }

    private Step Hatch()
    {
        var door = Sprite(Art.Hatch, works).Set(door => door.Scale = new(1, 0.76f));
        var keeper = Sprite(Art.Keeper, works);
        // HandleGrip is given for the handle before this turn, so the circling hand below adds the
        // rotation to the grip's angle: a grip straight to the right, at 0, would start the hand
        // at 125.
        var handle = Sprite(Art.Handle, works).Turned(125);
        // This target has a collider but no picture, and it is tied to the latch by its name, as
        // no property set below refers to it.
        Group().Named(RotClock.HandelTarget).With(Collider.Box(Art.HandleStop));
        var stars = Particles(Effects.StarBurst, keeper.Position);
        var latch = Step(new RotClock
        {
            Handle = handle,
            Grip = Art.HandleGrip.Moved(-handle.Position),
            // The hand goes round from the grip, where the handle has to be taken.
            Indication = CircleHint(handle.Position, 1.5f, from: handle.Rotation + Angle.Of(Art.HandleGrip.Centre - handle.Position)),
            ItemPicSound = Sound(Sounds.ValveSqueak),
            TaskCompleteSound = Sound(Sounds.HatchLatch),
        });
        // The door was squeezed to 0.76 of its height; once the handle is home it springs to full
        // size.
        return latch.Then(stars.Play).Then(() => door.ScaleTo(1, 0.45f).Eased(Ease.OutBounce));
    }

    private IsomatricControl FinalStage()
    {
        var stage = Group(Designs.Skim.Place);
        var chandelier = Sprite(Designs.Chandelier[0]).Hidden();
        var celebration = Effects.Celebration(chandelier.Picture.Area);
        // The light is a child of the celebration, so it is seen only while that is shown.
        Sprite(Designs.Light, celebration);
        // The sway keeps an even 1.5 degrees a second, taking one second out, two across and one
        // back, and ends at 0 where it began. Its Animator starts disabled, so the chandelier
        // hangs still at first.
        var sway = new Clip(4) { Loops = true }.Turn(chandelier, (0, 0), (1, 1.5f), (3, -1.5f), (4, 0));
        var control = stage.Hidden().Attach(new IsomatricControl
        {
            Ceiling = Sprite(Designs.Skim, stage),
            CeilingEffectImage = Sprite(Designs.Design[0], stage).Faded(),
            Chandchandelier = chandelier,
            CeilingOption = Designs.Design,
            ChandchandelierOption = Designs.Chandelier,
            CeilingBtns = new(Designs.Swatch),
            chandelierBtns = new(Designs.Sample),
            OkBtn = Buttons.Next(),
            ceilingParticle = Twinkles(Designs.Skim.Area, Sounds.Stars),
            Chandierparticle = Twinkles(chandelier.Picture.Area, Sounds.CrystalChime),
            FinalParticle = celebration,
            ChandANim = chandelier.Attach(new Animator(sway) { Enabled = false }),
            Creak = works,
        });
        // The ceiling is chosen before the chandelier, and each choice brings its own preference
        // key and the method that shows it.
        control.Ending
            .Choose(control.CeilingBtns, LivingRoomKeys.Ceiling, control.SetCeiling)
            .Choose(control.chandelierBtns, LivingRoomKeys.Chandchandelier, control.SetChandchandelier);
        // The panel opens when the ceiling is confirmed, between the two choices; confirming the
        // chandelier has no such handler here.
        control.CeilingBtns.Confirmed += () => AdCanvas._instance.OpenPanel();
        return control;
    }

    private Node Twinkles(Rect area, SoundClip sound) =>
        Effects.WhenShown(Effects.Sparkles with { Area = area.Size * 0.8f }, World, area.Centre).Sounding(sound);

    /// <summary>The circling hand, inside arrows that go round with it.</summary>
    private Node CircleHint(Vector2 centre, float radius, float from = 90)
    {
        // The arrows are a child at the hint's own origin, so they move and hide with the hand.
        var hint = Hints.Circle(centre, radius, from);
        hint.Add(new Sprite(Art.Arrows)).At(default).With(new Z());
        return hint;
    }

    /// <summary>
    /// The mark swells to 1.07 and is back at 1 after a second, so the loop has no jump. The same
    /// sprite is returned, so a call can wrap one as it is made.
    /// </summary>
    private static Sprite Pulsing(Sprite mark) => mark.With(new Animator(new Clip(1) { Loops = true }.Scale(mark, (0, 1), (0.5f, 1.07f), (1, 1))));
}
