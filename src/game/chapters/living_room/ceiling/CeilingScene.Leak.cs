/*
 * Builds the steps that stop the leak and mend what it damaged. Valve, JunctionBox and Pipe each
 * make the sprites, effects and sounds of one part, register its steps and return them, and Wire
 * chains them in order of play. They hang their pictures on the works node, so Wire has to create
 * it first. Steps that follow one another share parts by reference, as when the pipe's broken
 * pieces go from TabPipe to PipePuzzel.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.CeilingArt;

namespace GoodAsNew.LivingRoom;

// The first half of the job: the valve, the junction box that the leak has soaked, and the burst pipe.
public sealed partial class CeilingScene
{
    /// <summary>Added to a part's place, this puts it below the screen, ready to fly in.</summary>
    private static readonly Vector2 Below = new(0, -13);

    /// <summary>
    /// The base for the water effects here, each changing a copy through "with": the last drops
    /// raise the rate to 40, and the glove's splash sets it to 0 and sends a burst of 9 instead.
    /// </summary>
    private static readonly ParticleStyle Splashes = Effects.Drops with { Rate = 16, Speed = (1.5f, 3) };

    private (TabWheel, NullWheelController) Valve(Node catchers)
    {
        var valve = Sprite(Art.Valve, works);
        var tap = Step(new TabWheel
        {
            Wheel = valve,
            Camerapos = valve.Position,
            Indicator = Hints.Tap(valve.Position),
            NullTabSound = Sound(Sounds.MetalClink),
        });

        // These go in catchers and not in works because Wire dissolves catchers on its own once
        // the wrench is done, while the works have to stay for the later repairs.
        Sprites([Art.Bucket, Art.Pan], catchers);
        var lastDrops = Splashes with { Area = Art.Burst.Size / 2, Direction = -90, Rate = 40, Seconds = 1.2f };
        // The wheel is added as a part of its plate, so hiding the plate here keeps both out of
        // sight.
        var closeUp = Sprite(Art.WheelPlate).Hidden();
        return (tap, Step(new NullWheelController
        {
            WheelObj = closeUp,
            Wheel = closeUp.AddPart(Art.Wheel),
            Indicator = CircleHint(valve.Position, 2),
            waterEffects = [.. Art.Pools.Select(Ripple)],
            AllwaterParticel = [.. Art.Leak.Select(Leak)],
            WaterStopParticleEffect = Effects.WhenShown(lastDrops, World, Art.Burst.Centre).Sounding(Sounds.PipeGurgle),
            WaterSound = Group().Sounding(Sounds.RunningWater),
            WheelMoveSound = Sound(Sounds.ValveSqueak),
        }));

        WaterEffect Ripple(Vector2 pool)
        {
            var ring = Sprite(Art.Wave, catchers).At(pool);
            return ring.Attach(new WaterEffect { ParentSprite = ring, ChildSprite = ring.AddPart(Art.Wave) });
        }

        // The stream and its two splashes, one at the node's origin and one at the stream's bottom
        // edge, hang on one node, so the step holds a whole leak as a single item.
        Node Leak(Picture picture)
        {
            var leak = Group(picture.Place);
            var stream = Sprite(picture, leak);
            // The stream narrows to 0.72 of its width at 0.11 seconds and is full again at 0.22,
            // so the loop restarts without a jump.
            var waver = new Clip(0.22f) { Loops = true }.Stretch(stream, (0, Vector2.One), (0.11f, new(0.72f, 1)), (0.22f, Vector2.One));
            stream.Attach(new Animator(waver));
            Effects.WhenShown(Splashes with { Direction = -90, Spread = 80 }, leak).Ordered(10).Show();
            Effects.WhenShown(Splashes, leak, new(0, picture.Bounds.Bottom)).Ordered(10).Show();
            return leak;
        }
    }

    /// <summary>
    /// The box's parts are shared out between two steps: ScrewTool takes the shell, old cover and
    /// old screws, and Glove takes the back, the wet spots and the new cover and screws, which wait
    /// hidden below the screen.
    /// </summary>
    private (ScrewTool, Glove) JunctionBox()
    {
        var frame = Group(Art.BoxFrame, works).Scaled(2);
        var box = Sprite(Art.BoxShell, works);
        var inside = Sprite(Art.BoxBack, works);
        var screwdriver = Step(new ScrewTool
        {
            Tool = Tools.Make(ToolsArt.Screwdriver),
            PosIn = Art.BoxRest,
            CameraPos = Art.BoxView,
            ElectricBox = box,
            ElectricBoxHint = Pulsing(Sprite(Art.BoxTarget)).Hidden(),
            DamageBoxFront = Sprite(Art.OldCover, works),
            ScrewAnim = [.. Sprites(Art.OldScrew, works).Select(ToolClips.Unscrew)],
            TriggerSound = Sound(Sounds.Ratchet),
            DragHint = Hints.Drag(Art.BoxRest, box.Position),
        });

        // Infinite Seconds means that the sparks don't run out by themselves. They are shown
        // during wiring, before the glove's turn, and Glove receives them as Electricity_Partile.
        var sparks = Effects.Dust with { Pictures = [Art.Spark], Colours = [Colour.White], Rate = 9, Seconds = float.PositiveInfinity, Growth = 0.6f };
        var shortCircuit = Effects.WhenShown(sparks with { Life = (0.2f, 0.4f), Speed = (2, 5) }, World, Art.Spark.Place).Ordered(25);
        shortCircuit.Sounding(Sounds.ShortCircuit).Show();
        return (screwdriver, Step(new Glove
        {
            Tool = Tools.Make(Art.Glove),
            PosIn = Art.Glove.Place,
            Spots = [.. Art.WetSpots.Select(Spot)],
            BoxBack = inside,
            FixedBosFront = Spare(Art.NewCover, frame),
            FixedScrews = [.. Art.NewScrew.Select(screw => Spare(screw, frame))],
            CleanedBox = Sprite(Art.ClosedBox, works).Hidden(),
            Electricity_Partile = shortCircuit,
            Splash = Particles(Splashes with { Burst = 9, Rate = 0 }),
            WipeSound = Sound(Sounds.Towel),
            DragHint = Hints.Drag(Art.Glove.Place, Art.WetSpots[^1]),
        }));

        WetSpot Spot(Vector2 at)
        {
            // The drops are parts of the patch, so they pulse along with it.
            var patch = Pulsing(Sprite(Art.Wet, works).At(at));
            return new(patch, [.. Art.WaterDrop.Select(drop => patch.AddPart(drop))]);
        }
    }

    private (TabPipe, PipePuzzel, Ranch) Pipe()
    {
        var frame = Group(Art.PipeFrame, works).Scaled(1.6f).Turned(-22);
        // The frame is scaled and turned, so the sagging place is set in world coordinates; as a
        // local position it would land elsewhere. The turns do count from the frame's -22: 7
        // brings the long piece to -15, and -9 the short one to -31.
        var longPiece = Sprite(Art.LongBroken, frame).Scaled(0.96f).Turned(7).Set(piece => piece.WorldPosition = Art.Sagging);
        var shortPiece = Sprite(Art.ShortBroken, frame).Scaled(0.96f).Turned(-9);
        Node[] nuts = [.. Art.Nut.Select((nut, index) => Spare(nut, frame).Scaled(1).Turned(index < 2 ? -16 : 16))];
        var tap = Step(new TabPipe
        {
            Pipe = Group().Hidden().With(Collider.Box(Art.Burst)),
            Pieces = [longPiece, shortPiece],
            HandIndicator = Hints.Tap(Art.Sagging),
            CameraPos = Art.PipeView,
        });

        // The board starts hidden at its waiting place. The black layer below takes the board's
        // order less one, so it covers the scene but not the board.
        var board = Sprite(PipePuzzleArt.Board).At(PipePuzzleArt.BoardWaiting).Hidden();
        var puzzle = Step(new PipePuzzel
        {
            PuzzelBox = board,
            Tiles = PipeBoard.Tiles(board),
            BlackLayer = World.Add(new Block(Camera.View.Grown(2)) { Colour = Colour.Black, Order = board.Order - 1 }).Faded(),
            TapHint = Hints.Tap(PipePuzzleArt.Route[1]),
            PipeBrokenPart1 = longPiece,
            PipeBrokenPart2 = shortPiece,
            LongPipleFixedPart = Art.LongFixed,
            ShortPipleFixedPart = Art.ShortFixed,
            Nuts = nuts,
            BoxClickSound = Sound(Sounds.PipeTurn),
            CorrectRotationSound = Sound(Sounds.SoapBubbles),
            PipesFitSound = Sound(Sounds.MetalClink),
            PipeRepairdParticle = Effects.SparklesOver(Art.Burst),
        });

        // The clips split the nuts so that each is tightened once: nuts[1..], all but the first,
        // at the first joint, and nuts[..1], the first alone, at the second. The two hints follow
        // the same order of joints.
        return (tap, puzzle, Step(new Ranch
        {
            Tool = Tools.Make(ToolsArt.Wrench),
            PosIn = Art.PipeRest,
            CamPos = Art.PipeView,
            RanchAnim = [ToolClips.Tighten(Art.Joints[0], nuts[1..]), ToolClips.Tighten(Art.Joints[1], nuts[..1])],
            hint1 = Pulsing(Sprite(Art.Target).At(Art.Joints[0])).Hidden(),
            hint2 = Pulsing(Sprite(Art.Target).At(Art.Joints[1])).Hidden(),
            DragHint = Hints.Drag(Art.PipeRest, Art.Joints[0]),
        }));
    }

    /// <summary>
    /// The shift is made in world coordinates so that a part starts 13 units straight down whatever
    /// its frame. A local shift in the pipe's frame, scaled by 1.6 and turned, would be 20.8 units
    /// long and slanted.
    /// </summary>
    private Sprite Spare(Picture picture, Node frame) => Sprite(picture, frame).Set(part => part.WorldPosition += Below).Hidden();
}
