/*
 * Sets up the whole car wash: the front of the car, the controller, and the steps that the player
 * goes through. Wire builds the nodes first, then the controller that takes them, then the steps.
 * The mud, the tape and the hanging lamp are linked directly to one another, starting from the
 * controller's Introduced event. When the lamp breaks off, the controller begins its Ending, the
 * chain that runs the rest, from the headlights to the new windscreen and on through SideSteps.
 * Each builder makes its sprites at once, though its step may be played much later.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Backyard.CarWashArt;

namespace GoodAsNew.Backyard;

/// <summary>Wash and mend Gran's old car: its front, its roof, its inside, a wheel and its paint, choosing new parts as they go on.</summary>
public sealed partial class CarWashScene() : MiniGameScene(BackyardScenes.Plan)
{
    /// <summary>Where the camera looks at the car's front, for the scrubbing, the stickers and the paint.</summary>
    private static readonly Vector2 FrontView = new(-1.12f, -3.12f);

    /// <summary>
    /// The front view and, within it, the car. What hangs on the car rocks with it when a new part
    /// goes on; what hangs on the front stays still.
    /// </summary>
    private Node front = null!, car = null!;
    /// <summary>
    /// Set by Bonnet and kept for the paint's step, which fades the old bonnet away under the new
    /// coat.
    /// </summary>
    private Sprite bonnet = null!;
    /// <summary>
    /// Left at 0 and right at 1, filled by Mirrors. NewWindscreen pairs them by position with the
    /// new mirrors, so the order must match.
    /// </summary>
    private readonly Sprite[] oldMirrors = new Sprite[2];

    /// <summary>Which way, and how far, the hanging lamp is pulled to tear it off: a little further than it must go.</summary>
    public static readonly Vector2 PullLamp = new(-0.6f, -1.3f);

    /// <summary>Where the camera stands while the lamps are seen to, so that both of them are on the screen whole.</summary>
    private const float OnBothLamps = -1;

    /// <summary>How far a screw rises as it comes out.</summary>
    private static readonly Vector2 ScrewOut = new(0, 0.35f);
    /// <summary>
    /// Set in the middle of Wire; Lamps and the chain read it, so they can only be built after it.
    /// </summary>
    private CarWashControler canvas = null!;

    /// <summary>
    /// The order matters: the side and tyre groups before the controller that takes them, and the
    /// controller before the lamps and the chain.
    /// </summary>
    protected override void Wire()
    {
        front = Group();
        Sprite(Art.Yard, front);
        Sprite(Art.CarShadow, front);

        // The car's parts hang from one group at the origin, so that it can rock as a whole as new parts go on.
        car = Group(parent: front);
        Sprites([Art.OldWheels, Art.DirtyBody], car);
        // Made ahead of its step because the controller needs its node: it hides the mud and the
        // lamps at the start and shows them when the opening framing is over.
        var mud = Mask(Art.Mud, 0.7f, car);
        var lights = Group(parent: car);
        BuildSide();
        BuildTyreView();
        canvas = Controller(mud.Node, lights);

        // These first steps do not go through the ending. The mud's work waits for Introduced, the
        // tape for the mud, and the lamp for the tape.
        var mudWork = FrontMud(mud);
        var (tape, lamp) = Lamps(lights);
        canvas.Introduced += mudWork.Activate;
        mudWork.Then(tape.Activate);
        tape.Then(() =>
        {
            // Slides the camera sideways only, so that its height stays as the earlier step left
            // it.
            Camera.MoveXTo(OnBothLamps, 0.3f);
            lamp.StartFunc();
        });

        // Built before the chain, so the nest and the leaves join the car ahead of the old grill
        // and the other parts, though their turn comes after the pot.
        var blower = Leaves();
        // Only wired here: nothing runs until the broken lamp makes the controller call
        // Ending.Begin. The arguments are evaluated now, in this order, so Windscreen has filled
        // glass before NewWindscreen takes it.
        canvas.Ending
            .Choose(canvas.HeadLightBtnsObj, BackyardKeys.HeadLightVariant, canvas.SetHeadLightVariation)
            .Then(Grill())
            .Choose(canvas.GrillBtns, BackyardKeys.GrillVariant, canvas.SetGrillVariation)
            .Then(Bumper())
            .Choose(canvas.BumperBtns, BackyardKeys.BumperVariant, canvas.SetBumperVariation)
            .Then(Bonnet())
            .Then(Screws())

            // What lies on the windscreen goes before the windscreen does, so that nothing is left over an empty frame.
            .Then(Trash())
            .Then(Bag())
            .Then(Pot())
            .Then(blower)
            .Then(Windscreen(out var glass))
            .Then(NewWindscreen(glass));
        // Last, because it adds its steps to the end of the same chain.
        SideSteps(canvas.Ending, blower);
    }

    private RemoveCarTrash Trash()
    {
        var bin = Tools.Bin();
        // A gentle rocking, 0 to 4 degrees and back each half second, which starts and ends at the
        // same angle so that the loop has no jump.
        var waiting = new Clip(0.5f) { Loops = true }.Turn(bin, (0, 0), (0.25f, 4), (0.5f, 0));
        var pieces = Pieces(Art.Can, Art.Bottle, Art.Paper, Art.Wrapper);
        return Step(new RemoveCarTrash
        {
            DustBin = bin,
            PosIn = Art.BinRest,
            DraggableTrash = pieces,
            DustBinPar = Particles(Effects.Puff, parent: bin),
            Camera = Camera,
            DustbineAnim = bin.Attach(new Animator(waiting) { Enabled = false }),
            DragHint = Hints.Drag(Art.Can.Place, Art.BinRest),
        });
    }

    private RemoveBag Bag() => Step(new RemoveBag
    {
        Bag = Sprite(Art.Bag, car),
        camera = Camera,
        Particles = Particles(Effects.Puff with { Colours = [Colour.Hex(0xb8b8a8)] }),
        BagSound = Sound(Sounds.Whoosh),
        Hand = Hints.Tap(Art.Bag.Place),
    });

    private PotWorking Pot()
    {
        // Two sprites of one picture: the pot on the car, and a hidden one on the drive. The
        // second hangs on the front, not on the car, so it does not rock with the car.
        var pot = Sprite(Art.Pot, car);
        var placed = Sprite(Art.Pot, front).At(Art.PotPlace).Hidden();
        // The pot grows from nothing past its size, to 1.15 at 0.5 seconds with the knock, and is
        // back at 1 by 0.8; then it sways and stands straight at 2.
        var settle = new Clip(PotWorking.Settling - 0.1f) { Ease = Ease.OutBack }
            .Scale(placed, (0, 0), (0.5f, 1.15f), (0.8f, 1))
            .Turn(placed, (0.8f, 0), (1.2f, -6), (1.6f, 4), (2, 0))
            .At(0.5f, () => OneShot.Play(Sounds.WoodKnock));
        var step = Step(new PotWorking
        {
            Pot = pot,
            particle = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0x6cb85a), Colour.Hex(0x7a4a24)] }),
            PotAnimator = placed.Attach(new Animator(settle) { Enabled = false }),
            PotSound = Sound(Sounds.Whoosh),
            Hand = Hints.Tap(Art.Pot.Place),
        });

        // Once it has perked up, it is carried off with the rest of the rubbish, and leaves the drive clear.
        step.Then(() => placed.FadeAway(0.8f));
        return step;
    }

    /// <summary>
    /// The mist is a child of the blower and so moves with it. The nest and both sets of leaves
    /// hang on the car, and the hint leads to the same spot as LeavePoint1.
    /// </summary>
    private CarBlowerWork Leaves()
    {
        var blower = Tools.Make(ToolsArt.Blower);
        return Step(new CarBlowerWork
        {
            Blower = blower,
            PosIn = Art.BlowerRest,
            Nest = Sprite(Art.Nest, car),
            EndPoint = Art.LeafDrop,
            LeavePoint1 = Group(Art.LeafSpot, car),
            AllLeaves_1 = Sprites(Art.LeafA, car),
            AllLeaves_2 = Sprites(Art.LeafB, car),
            BlowerPar = Particles(Effects.Mist with { Colours = [Colour.Hex(0xffffff, 0.6f)], Direction = 90 }, parent: blower),
            BlowerSound = Sound(Sounds.VaccumCleaner),
            LeafDrops = Sound(Sounds.Duster),
            Camera = Camera,
            DragHint = Hints.Drag(Art.BlowerRest, Art.LeafSpot),
        });
    }

    /// <summary>
    /// Needs side, tyreView, overWheel and fitted, so both Build methods must have run. The parts
    /// to be chosen are made hidden, with their first design; the controller swaps the picture and
    /// shows them when the player picks.
    /// </summary>
    private CarWashControler Controller(Node mud, Node lights)
    {
        // One pick sets two pictures in two cases: the left and right headlights, and the tyre
        // close up and on the car. Each pair of arrays is read with the same index, so they must
        // keep the same order and length.
        return Script(new CarWashControler
        {
            Dragger = PullingPoint(),
            SideView = side,
            TyreView = tyreView,
            TyreBtns = Picker(CarTyreArt.Tyre),
            Tyre = Sprite(CarTyreArt.Tyre[0], tyreView).Hidden(),
            tyreMian = Sprite(Art.Wheels[0], car).Hidden(),
            TyreOptions = CarTyreArt.Tyre,
            TyreOptionsMain = Art.Wheels,
            fitedTyre = fitted,
            PaintSpry = Sprite(Art.PaintTin, front).Hidden(),
            PaintBtns = Picker(Art.Paint),
            CarBody = Sprite(Art.Paint[0], car).Hidden(),
            paintOptions = Art.Paint,
            RoofBtns = Picker(Art.Roof),
            RoofBody = Sprite(Art.Roof[0], car).Hidden(),
            RoofOptions = Art.Roof,
            sunroof = Sprite(Art.Sunroof, car).Hidden(),
            sunroofBtn = SunroofButton(),
            Body2 = overWheel,
            SeatBtns = Picker(CarSideArt.Seat),
            Seat = Sprite(CarSideArt.Seat[0], side).Hidden(),
            SeatOptions = CarSideArt.Seat,
            HeadLightBtnsObj = Picker(Art.HeadlightLeft),
            L_OldLight = Sprite(Art.LeftLampOld, lights).Hidden(),
            L_HeadLight = Sprite(Art.HeadlightLeft[0], lights).Hidden(),
            R_HeadLight = Sprite(Art.HeadlightRight[0], lights).Hidden(),
            Body = car,
            L_HeadLightOptions = Art.HeadlightLeft,
            R_HeadLightOptions = Art.HeadlightRight,
            BumperBtns = Picker(Art.Bumper),
            Bumper = Sprite(Art.Bumper[0], car).Hidden(),
            BumperOptions = Art.Bumper,
            GrillBtns = Picker(Art.Grill),
            Grill = Sprite(Art.Grill[0], car).Hidden(),
            GrillOptions = Art.Grill,
            FrontView = front,
            _TransitionImage = new(),
            cemera = Camera,
            FrontMud = mud,
            Lights = lights,
            finalParticle = Effects.Celebration(Art.CarArea),
            FinalBtn = Buttons.Next(),
        });

        Chooser Picker(Picture[] designs)
        {
            // Every picker has sparkles of its own, at the middle of the car.
            var chooser = new Chooser(designs, hasOk: false);
            return chooser.Sparkling(Particles(Effects.Sparkles, Art.CarArea.Centre), Sounds.PartFit);
        }
    }

    private MudRemover FrontMud(ScratchMask mud)
    {
        var brush = Tools.Make(ToolsArt.ScrubBrush);
        // FrontView and 4.35 are the same framing as the one the controller's opening moves to, so
        // the camera has no need to shift between them. A change to one should be made to the
        // other.
        return Step(new MudRemover
        {
            Mask = mud,
            DragObj = brush,
            Tool = brush,
            PosIn = Art.ScrubRest,
            PosOut = Art.ToolExit,
            Camera = Camera,
            ToolInScene = Sound(Sounds.Whoosh),
            EventName = "FrontMud",
            MoveValue = FrontView,
            camerasize = 4.35f,
            IsToShowAd = false,
            RubParticles = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0x7a5a34), Colour.Hex(0x4e3820)] }, parent: brush),
            StrokeSound = Sound(Sounds.Brush),
            DragHint = Hints.Rub(Art.ScrubRest, Art.MudArea),
        });
    }

    /// <summary>
    /// Returns the two steps in the order of play. The tape's step holds both pictures of the left
    /// lamp, the taped one and the open one, which the controller made hidden; that is why canvas
    /// must exist by now.
    /// </summary>
    private (RemoveType Tape, RightHeadLight Lamp) Lamps(Node lights)
    {
        var taped = Sprite(Art.LeftLampTaped, lights);
        var tape = lights.Add(new Bendable(Art.Tape, Art.TapeBones));
        var peel = Step(new RemoveType
        {
            Tape = tape,
            closeHeadLight = taped,
            OpenHeadLight = canvas.L_OldLight,
            Hint = Hints.Tap(Art.Tape.Place),
            Untap = Sound(Sounds.TapePeel),
            camera = Camera,
        });

        var lamp = Sprite(Art.RightLampOld, lights);
        // It hangs still until it is pulled off; then it falls.
        var falls = new Solid { Damping = 0.6f, Kinematic = true };
        // The hinge is anchored in the lamp's own coordinates, worked out from where the lamp
        // stands now. While the body is kinematic, gravity does not move it.
        lamp.With(falls).With(new Hinge { Anchor = lamp.ToLocal(Art.LampHinge) });
        var breaking = lamp.Attach(new BreakJoints());
        // Attached to the lamp and not made through Step: Wire starts it with StartFunc, and its
        // end is the break of the joint.
        var hanging = lamp.Attach(new RightHeadLight { Hint = Hints.Drag(Art.RightLampOld.Place, Art.RightLampOld.Place + PullLamp).Hidden() });
        var creak = Sound(Sounds.LampCreak);
        hanging.Grabbed += creak.Play;
        // The drag is ended first, so that the finger no longer holds the lamp, and only then is
        // the body freed to fall. The fade of 1.5 seconds runs during the fall. The last call
        // opens the choice of headlights and begins the chain, so without it the game would stop
        // here.
        breaking.OnBreak += () =>
        {
            hanging.DestoyDrag();
            falls.Kinematic = false;
            OneShot.Play(Sounds.BumperDrop);
            lamp.FadeAway(1.5f);
            canvas.ShowHeadLightBtns();
        };
        return (peel, hanging);
    }

    private GrillRemover Grill() => Step(new GrillRemover
    {
        Grill = Sprite(Art.GrillOld, car),
        Indicator = Hints.Tap(Art.GrillOld.Place),
        grillRemoveSound = Sound(Sounds.GrillRattle),
        camera = Camera,
    });

    private RopeCutter Bumper()
    {
        // Each rope has its own hint, spark and chips, placed at that rope, so the two cuts can be
        // shown separately. The drag hint leads to the right rope.
        var cutter = Tools.Make(Art.Cutter);
        var right = Sprite(Art.RopeRight, car);
        var left = Sprite(Art.RopeLeft, car);
        // A description only; each Particles call below makes a separate emitter from it.
        var chips = Effects.Crumbs with { Colours = [Colour.Hex(0xd8b878), Colour.Hex(0xa8844a)], Rate = 14 };
        return Step(new RopeCutter
        {
            Cutter = cutter,
            PosIn = Art.CutterRest,
            PosOut = Art.ToolExit,
            Bumper = Sprite(Art.BumperOld, car),
            HandIndicator = Hints.Carry(Art.Cutter, Art.CutterRest, Art.RopeRight.Place),
            HandIndiCatorBack = Hints.Carry(Art.Cutter, Art.CutterRest, Art.RopeLeft.Place),
            RightRope = right,
            LeftRope = left,
            R_CutterEffect = Sprite(Art.SnipSpark, car).At(Art.RopeRight.Place).Hidden(),
            L_CutterEffect = Sprite(Art.SnipSpark, car).At(Art.RopeLeft.Place).Hidden(),
            RightCutterParti = Particles(chips, Art.RopeRight.Place),
            LeftCutterParti = Particles(chips, Art.RopeLeft.Place),
            cuttingSound = Sound(Sounds.RopeSaw),
            DropSound = Sound(Sounds.BumperDrop),
            camera = Camera,
            DragHint = Hints.Carry(Art.Cutter, Art.CutterRest, Art.RopeRight.Place),
        });
    }

    private BonnetRepair Bonnet()
    {
        var hammer = Tools.Make(ToolsArt.Hammer);
        // The hammer is raised to 40 degrees, strikes at -25 after 0.45 seconds, and is level
        // again at 0.7. The bang is set at the moment of the strike.
        var blow = new Clip(BonnetRepair.Blow)
            .Turn(hammer, (0, 0), (0.25f, 40), (0.45f, -25), (0.7f, 0))
            .At(0.45f, () => OneShot.Play(Sounds.DentBang));
        // Kept in the field as well as in the local of the same name, which hides the field for
        // the rest of the method.
        var bonnet = this.bonnet = Sprite(Art.Bonnet[0], car);
        var step = Step(new BonnetRepair
        {
            BonnetShapes = Art.Bonnet,
            Bonnet = bonnet,
            Hummer = hammer,
            HummerAnim = hammer.Attach(new Animator(blow) { Enabled = false }),
            handAnim = Hints.Tap(Art.BonnetHammer),
            PosIn = Art.BonnetHammer,
            PosOut = Art.HammerOut,
            HummerHitEffect = Particles(Effects.Puff with { Colours = [Colour.Hex(0xb8a68a)] }, Art.Screws),
            body = car,
            Camera = Camera,
            RightMirror = Mirrors(),
        });
        // Added once the step exists, at the same 0.45 seconds as the bang, so that the puff, the
        // sound and the blow fall together. If the strike is moved, all three times must be.
        blow.At(0.45f, step.PlayParticle);
        hammer.Attach(new Hummer { HummerObj = hammer, BonnetRepair = step });
        return step;
    }

    /// <summary>The left mirror stands; the right one hangs by its hinge until the bonnet's blows are over.</summary>
    private Solid Mirrors()
    {
        // Filled here, while the bonnet is being built, which comes before the new windscreen in
        // the chain.
        oldMirrors[0] = Sprite(Art.MirrorLeft, car);
        var right = oldMirrors[1] = Sprite(Art.MirrorRight, car).With(Collider.Box());
        // It is still until the bonnet's blows are over; then it drops to hang from its hinge.
        var solid = new Solid { Damping = 0.8f, Kinematic = true };
        // Anchored where the hinge is on the mirror as it stands, so once the body is freed it
        // swings about that point and does not fall away.
        right.With(solid).With(new Hinge { Anchor = right.ToLocal(Art.MirrorHinge) });
        return solid;
    }

    /// <summary>
    /// The wrench goes to the left screw, where its twin starts and then crosses to the right one; each screw, once out, lifts off
    /// and is gone.
    /// </summary>
    private ScrewRanch Screws()
    {
        var (left, right) = (Sprite(Art.ScrewLeft, car), Sprite(Art.ScrewRight, car));
        var wrench = Tools.Make(ToolsArt.Wrench);
        var twin = Group(parent: car).Hidden();
        // The twin starts where the wrench must stand to hold the left screw; onRight is the same
        // for the right screw.
        var working = twin.Add(new Sprite(ToolsArt.Wrench)).At(Tools.Landing(wrench, Art.ScrewLeft.Place, 0));
        var onRight = Tools.Landing(wrench, Art.ScrewRight.Place, 0);
        // Three pulls on the left screw, at 0.5, 1.4 and 2.3 seconds, and it rises and fades from
        // 2.6 to 3.2. The wrench crosses by 3.6, pulls at 4.1, 5 and 5.9, and the right screw goes
        // from 6.1 to 6.7. The last key is at 7, so Screwing less 0.2 must not be shorter. Each
        // ratchet shares its time with a pull.
        var ratchet = new Clip(ScrewRanch.Screwing - 0.2f)
            .Move(working, (0, working.Position), (3.2f, working.Position), (3.6f, onRight), (7, onRight))
            .Turn(working, (0, 0), (0.5f, -50), (0.9f, 0), (1.4f, -50), (1.8f, 0), (2.3f, -50), (2.8f, 0),
                (3.6f, 0), (4.1f, -50), (4.5f, 0), (5, -50), (5.4f, 0), (5.9f, -50), (6.4f, 0))
            .At(0.5f, () => OneShot.Play(Sounds.Ratchet)).At(1.4f, () => OneShot.Play(Sounds.Ratchet)).At(2.3f, () => OneShot.Play(Sounds.Ratchet))
            .Move(left, (2.6f, left.Position), (3.2f, left.Position + ScrewOut))
            .Fade(left, (2.6f, 1), (3.2f, 0))
            .Move(right, (6.1f, right.Position), (6.7f, right.Position + ScrewOut))
            .Fade(right, (6.1f, 1), (6.7f, 0))
            .At(4.1f, () => OneShot.Play(Sounds.Ratchet)).At(5, () => OneShot.Play(Sounds.Ratchet)).At(5.9f, () => OneShot.Play(Sounds.Ratchet));
        return Step(new ScrewRanch
        {
            Wrench = wrench,
            PosIn = Art.WrenchRest,
            TargetObj = Group(Art.ScrewLeft.Place, car),
            outlineIndicatorL = left,
            outlineIndicatorR = right,
            ScrewAnimation = twin.Attach(new Animator(ratchet) { Enabled = false }),
            CameraObj = Camera,
            DragHint = Hints.Drag(Art.WrenchRest, Art.ScrewLeft.Place),
        });
    }

    private mirrorBroken Windscreen(out Node[] glass)
    {
        var shards = Sprites(Art.Shard, car);
        var hammer = Tools.Make(ToolsArt.Hammer);
        // Windscreen, left side, right side: NewWindscreen takes them by index, so this order must
        // be kept. They are made hidden, while the shards are still there.
        glass = [Sprite(Art.Windscreen, car).Hidden(), Sprite(Art.SideGlassLeft, car).Hidden(), Sprite(Art.SideGlassRight, car).Hidden()];
        var glitter = Effects.Crumbs with { Colours = [Colour.Hex(0xe8f8ff), Colour.Hex(0xa6dcf4)], Burst = 10 };
        // One burst of glitter for each shard, in the order of the shards and at the place where
        // each stands now, so an index means the same piece in both arrays.
        return Step(new mirrorBroken
        {
            Hammer = hammer,
            posOut = Art.HammerOut,
            HummerPositions = Art.HammerAt,
            MirrorParts = shards,
            hitEffect = Particles(Effects.Puff with { Colours = [Colour.Hex(0xffffff, 0.8f)] }),
            Hint = Hints.Tap(Art.HammerAt[0]),
            camera = Camera,
            BreakingMirror = [.. shards.Select(shard => Particles(glitter, shard.WorldPosition))],
            GlassBroken = Sound(Sounds.GlassSmash),
        });
    }

    private Placewinshidld NewWindscreen(Node[] glass)
    {
        var bar = Sprite(Art.Bar).At(Art.BarOut).Hidden();
        // A child of the bar, at 0.6 of its size, so it comes in with the bar. Its collider is a
        // little larger than the picture, which makes it easier to take hold of.
        var windscreen = Sprite(Art.NewWindscreen, bar).At(default).Scaled(0.6f);
        windscreen.With(Collider.Box(Art.NewWindscreen.Bounds.Grown(0.1f)));

        // With the new glass come new mirrors, so that the car is whole from here to its celebration.
        var mirrors = Sprites([Art.MirrorLeftNew, Art.MirrorRightNew], car);
        // They share the places of the old mirrors, so they stay hidden until the new glass is in.
        Array.ForEach(mirrors, mirror => mirror.Hide());
        var step = Step(new Placewinshidld
        {
            Windshield = windscreen,
            Bar = bar,
            BarIn = Art.BarIn,
            targetHint = Sprite(Art.WindscreenMark, car).Hidden(),
            winsound = Sound(Sounds.GlassFit),
            frontM = glass[0],
            sideM = glass[1],
            backM = glass[2],
            DragHint = Hints.Drag(Art.BarIn, Art.WindscreenMark.Place),
        });
        // Runs when the new glass is fitted, long after Mirrors has filled the array of old ones.
        step.Then(() =>
        {
            // Zip pairs left with left and right with right. The old mirror fades in 0.3 seconds
            // while the new one pops up from nothing in 0.5, so the place is not left bare for
            // long.
            foreach (var (old, mended) in oldMirrors.Zip(mirrors))
            {
                old.FadeAway(0.3f);
                mended.Scaled(0).Show();
                mended.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
            }
        });
        return step;
    }
}
