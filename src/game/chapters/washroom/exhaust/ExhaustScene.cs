/*
 * Assembles the whole exhaust job in Wire, which creates the room, the canvas and all the steps
 * before play begins, then ties them together by callbacks. The bolts, the hive and the leaves
 * form one chain, whose end starts the hammer; the hammer leads a second run through motor, wiring
 * and grill, whose end opens the chooser. The housing, the new motor and the fitted grill are made
 * once in Wire and handed to the stages that need them, so those stages act on the same sprites.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Washroom.ExhaustArt;

namespace GoodAsNew.Washroom;

/// <summary>Open the fan, clear out the bees and the leaves, put in a new motor and fan, wire them, and choose a grill.</summary>
public sealed partial class ExhaustScene() : MiniGameScene(WashroomScenes.Plan)
{
    /// <summary>Where the smoker's hint holds it, under the hive.</summary>
    private static readonly Vector2 UnderHive = new(0.4f, -1.4f);

    protected override void Wire()
    {
        Sprite(Art.Room);
        var stains = Sprite(Art.WallStains);
        var wear = Sprite(Art.WallWear);
        var housing = Sprite(Art.Housing);
        // Lies transparent over the old housing until the ending completes, when it fades in as
        // the stains and the wear fade out.
        var bright = housing.Stack(Art.CleanHousing).Faded();
        var fitted = Sprite(Art.FittedGrill[0]).Hidden();
        var canvas = Script(new ExhaustCanvas
        {
            Lid_Panel = new(Art.GrillChoice),
            FittedGrill = fitted,
            GrillStyles = Art.FittedGrill,
            Sparkles = Particles(Effects.Sparkles, Art.ExhaustArea.Centre),
            FinalPar = Effects.Celebration(Art.ExhaustArea),
            NextBtn = Buttons.Next(),
        });

        var (oldMotor, oldFan) = (Sprite(Art.OldMotor), Sprite(Art.OldFan));
        var motor = Tools.Make(Art.Motor);
        // Kept in a local because two later moments need it: the end of the bolts switches on its
        // fan animator, and the end of the first chain calls its Start_work.
        var hammer = Hammer(oldFan);
        var bolts = Bolts();

        // Behind the grill the old fan is only heard; it is seen to wobble once the grill is off.
        bolts.Then(() => hammer.FanAnim.Enabled = true);
        Chain(bolts, Hive(), Leaves(housing)).Then(hammer.Start_work);
        Link(hammer, MotorOut(oldMotor), MotorIn(motor), WirePuzzle(housing, motor), Grill(fitted)).Then(canvas.Lid_Work);

        // The tick leads here through LidNext, Final_Scene and Ending.Complete, so the room turns
        // clean only once the choice is confirmed, not as styles are tried.
        canvas.Ending.Choose(canvas.Lid_Panel, WashroomKeys.Lid, canvas.LidClick, marked: true).Completed += () =>
        {
            stains.FadeAway(1);
            wear.FadeAway(1);
            bright.FadeTo(1, 1);
        };
        canvas.Lid_Panel.Confirmed += canvas.LidNext;
    }

    private LidOpenWork Bolts()
    {
        var grill = Sprite(Art.Grill);
        var driver = Tools.Make(ToolsArt.Screwdriver);
        var twin = driver.Stack(ToolsArt.Screwdriver).Hidden();
        // Narrowing the twin to 0.55 of its width and back makes the flat picture seem to spin
        // about its long axis.
        var twist = new Clip(0.3f) { Loops = true }.Stretch(twin, (0, Vector2.One), (0.15f, new(0.55f, 1)), (0.3f, Vector2.One));
        // Tools are placed by their origin, so taking off the picture's centre puts that centre on
        // Ready. The step's PosIn and the hint's start both use this value and must agree.
        var rest = LidOpenWork.Ready - ToolsArt.Screwdriver.Bounds.Centre;
        return Step(new LidOpenWork
        {
            PosIn = rest,
            ScrewDriver = driver,
            TurningDriver = twin,
            ScrewDrivAnim = twin.Attach(new Animator(twist) { Enabled = false }),
            Lid = grill,
            Bolts = [.. Art.Bolts.Select(at => Sprite(Art.Bolt, grill).At(at))],
            DriverSound = Sound(Sounds.NutTurn),
            BoltDust = Particles(Effects.Puff with { Colours = [Colour.Hex(0x9a8a66, 0.7f)], Size = (0.3f, 0.6f) }),
            DragHint = Hints.Drag(rest, Art.Bolts[0], hold: 0.3f),
        });
    }

    private SmokeWork Hive()
    {
        var hive = Sprite(Art.Hive);
        var smoker = Tools.Make(Art.Smoker);
        var hum = Sound(Sounds.ExhaustBees);
        hum.PlaysWhenShown = true;
        // Only the third walk is marked hori; after its first walk that bee slows from 2 to 4 up
        // to 4 to 7, as BeeWalkAnim sets.
        var walkers = Art.BeeWalk.Select((walk, index) => Walker(walk, index == 2)).ToArray();
        hive.Attach(new HiveObj { AllBee_walk = walkers, AllBee_fly = [.. Art.BeeFly.Select(Flyer)], _Hive = hive, BeesSound = hum });
        // HiveObj must already be attached to the hive, as it is just above, or the Get below
        // would find nothing.
        return Step(new SmokeWork
        {
            SmokeBottle = smoker,
            _Hive = hive,
            HiveObj = hive.Get<HiveObj>()!,
            FiredColor = Colour.Hex(0x8a8070),
            SmokePar = Particles(Effects.Dust with
            {
                Colours = [Colour.Hex(0xf2f0ec, 0.6f), Colour.Hex(0xc8c4bc, 0.55f)],
                Rate = 18,
                Size = (0.25f, 0.5f),
                Growth = 1.4f,
                Seconds = float.PositiveInfinity,
                Area = new(0.3f, 0.3f),
                Spread = 25,
                Speed = (1.5f, 2.6f),
                Lift = -0.5f,
            }, parent: smoker),
            FireSound = Sound(Sounds.Puffing),
            DragHint = Hints.Drag(SmokeWork.Ready, hive.Position + UnderHive, hold: SmokeWork.Smoking),
        });

        BeeWalkAnim Walker(Vector2[] walk, bool hori)
        {
            var bee = Sprite(Art.Bee).At(walk[^1]).Scuttling();
            return bee.Attach(new BeeWalkAnim { Bug = bee, AllPoints = walk, Hori = hori });
        }

        Sprite Flyer(Vector2 at, int index)
        {
            var bee = Sprite(Art.Bee).At(at);
            // Each bee takes 0.3 s longer than the one before, so they drift out of step, and odd
            // ones fly mirrored. Index 1 takes 1.9 s with sway -1: it is 0.5 to the left at 0.475
            // s, 0.6 above its start at 0.95 s, and back at 1.9 s.
            var (round, sway) = (1.6f + index * 0.3f, index % 2 == 0 ? 1 : -1);
            bee.Attach(new Animator(new Clip(round) { Loops = true }
                .Move(bee, (0, at), (round / 4, at + new Vector2(0.5f * sway, 0.3f)), (round / 2, at + new Vector2(0, 0.6f)),
                    (round * 3 / 4, at + new Vector2(-0.5f * sway, 0.3f)), (round, at))
                .Turn(bee, (0, -20 * sway), (round / 2, 20 * sway), (round, -20 * sway))));
            return bee;
        }
    }

    private BlowerWork Leaves(Sprite housing)
    {
        var blower = Tools.Make(ToolsArt.Blower);
        var nest = Sprite(Art.Nest);
        var leaves = Group();
        // The nest must exist first, as its position is the second point; the first point becomes
        // the blower's LeavePoint1.
        var heap = leaves.Attach(new LeavesObj { AllPoints = [Art.LeafSpot, nest.Position], Leave_Sprites = Art.DryLeaf });
        var all = Sprites(heap.Leave_Sprites, leaves);
        // The leaves are split by the sign of X, so each belongs to one spot and is blown out
        // once; a leaf at exactly 0 goes with the nest. The hint starts at SmokeWork.Ready because
        // BlowerWork sets its own PosIn there.
        return Step(new BlowerWork
        {
            Blower = blower,
            Nest = nest,
            EndPoint = Art.BlownAway,
            LeavePoint1 = heap.AllPoints[0],
            AllLeaves_1 = [.. all.Where(leaf => leaf.Position.X < 0)],
            AllLeaves_2 = [.. all.Where(leaf => leaf.Position.X >= 0)],
            Dust = Sprite(Art.HousingDust, housing),
            BlowerPar = Particles(Effects.Dust with { Rate = 40, Seconds = float.PositiveInfinity, Spread = 20, Speed = (2, 4), Lift = 0 },
                ToolsArt.Blower.End, blower),
            BlowerSound = Sound(Sounds.VaccumCleaner),
            DragHint = Hints.Drag(SmokeWork.Ready, Art.LeafSpot),
        });
    }
}
