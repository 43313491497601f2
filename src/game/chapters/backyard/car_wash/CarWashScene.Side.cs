/*
 * Builds the car's side view and adds its steps to the ending: the door, the seat's two covers,
 * the soap, the choice of a seat, and the old and new steering wheels. BuildSide makes the hidden
 * group that the other builders hang their sprites on, so it runs before them and before the
 * controller is made. SideSteps needs that controller, because the views change and the seat is
 * chosen through it. It then leads back to the front for the stickers and the rust, and hands the
 * same ending to the tyre's steps and the paint's.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Backyard.CarSideArt;

namespace GoodAsNew.Backyard;

// The car's side: the door, the seat and the steering wheel.
public sealed partial class CarWashScene
{
    /// <summary>Where the camera takes in all of the car's front.</summary>
    private static readonly Vector2 OnTheStickers = new(-1.1f, -2.2f);

    /// <summary>Which way, and how far, the hand pulls each of the seat's sheets: away from its hinges.</summary>
    public static readonly Vector2 PullLowSheet = new(-2, 0.5f), PullUpSheet = new(-1.5f, 1.5f);

    /// <summary>
    /// Where the camera stands as the side comes out of the dark, as the door's step frames it, with the ground of the drawing
    /// down to the screen's foot.
    /// </summary>
    public static readonly (Vector2 At, float Size) SideFramed = (new(-2.59f, -0.4f), 7.56f);

    /// <summary>
    /// Null until BuildSide has run. The controller takes it as its SideView and hangs the chosen
    /// seat on it, so the whole side is shown or hidden by this one node.
    /// </summary>
    private Node side = null!;

    /// <summary>
    /// Called by Wire before Controller, which reads the group at once. It starts hidden, since the
    /// game opens at the front and the controller's view switch shows it later.
    /// </summary>
    private void BuildSide()
    {
        side = Group().Hidden();
        Sprites([Art.SideYard, Art.SideShadow, Art.SideBody, Art.Dashboard], side);
    }

    /// <summary>The point that pulls the seat's sheets: it follows the finger, and a spring from it pulls the sheet held.</summary>
    private Node PullingPoint()
    {
        // Kinematic, so that the spring's pull moves the sheet and does not drag the point itself
        // along.
        var point = Group().With(new Solid { Kinematic = true });
        point.Attach(new Spring { Frequency = 2, Damping = SeatSheet.PullDamping });
        point.Add(new Stroke { Colour = Colour.Hex(0xfff4d8, 0.9f), Width = 0.06f, Order = 60, Shown = false });
        return point;
    }

    /// <summary>
    /// Adds to the chain that Wire has begun, so the calls here set the order of play.
    /// </summary>
    private void SideSteps(SceneEnding ending, CarBlowerWork before)
    {
        // Built ahead of the chain because the view switch takes door.Activate as its callback:
        // the door's work starts only when the side has come out of the dark, and the chain goes
        // on once the door is done.
        var door = Door();
        // The chain starts only the lower cover. For the upper one it has an empty start and just
        // waits for its end, since the lower cover holds it as Upseat.
        var (low, up) = SeatCovers();
        ending
            .Then(() => canvas.ShowEffectSideView(door.Activate, SideFramed), goOn => door.Then(goOn))
            .Then(low)
            .Then(() => { }, goOn => up.Then(goOn))
            .Then(Soap())
            .Choose(canvas.SeatBtns!, Keys.SeatVariant, canvas.SetSeatVariation)
            .Then(OldWheel())
            .Then(NewWheel());

        // Held in a variable for the same reason as the door: its ShowStart runs when the front is
        // visible again, with the camera already set at size 5.2 during the black.
        var stickers = Stickers();
        ending
            .Then(() => canvas.ShowEffectFrontView(stickers.ShowStart, (OnTheStickers, 5.2f)), goOn => stickers.Then(goOn))
            .Then(Rust());
        // The tyre goes before the paint, as the paint's first step switches from the tyre view
        // back to the front.
        TyreSteps(ending);
        PaintSteps(ending);
    }

    private DoorHummer Door()
    {
        var hammer = Tools.Make(ToolsArt.Hammer, side);
        var broken = Sprite(Art.DoorBroken, side);
        // Four blows in two seconds: the hammer reaches -20 degrees at 0.25, 0.75, 1.25 and 1.75,
        // and each bang is set at the same moment. The broken door meanwhile sags from 6 to 20
        // degrees. The two equal Move keys hold the hammer beside the door throughout, so a change
        // to the swing's times must be made to the sounds too.
        var knock = new Clip(2) { Loops = true }
            .Move(hammer, (0, Art.DoorAt + new Vector2(0.9f, 0.4f)), (2, Art.DoorAt + new Vector2(0.9f, 0.4f)))
            .Turn(hammer, (0, 30), (0.25f, -20), (0.5f, 30), (0.75f, -20), (1, 30), (1.25f, -20), (1.5f, 30), (1.75f, -20), (2, 30))
            .Turn(broken, (0, 6), (0.25f, 9), (0.5f, 6), (1, 12), (1.5f, 16), (2, 20))
            .At(0.25f, () => OneShot.Play(Sounds.DentBang)).At(0.75f, () => OneShot.Play(Sounds.DentBang))
            .At(1.25f, () => OneShot.Play(Sounds.DentBang)).At(1.75f, () => OneShot.Play(Sounds.DentBang));
        return Step(new DoorHummer
        {
            Hammer = hammer,
            BrokenDoor = broken,
            PosIn = Art.SideHammerRest,
            PosOut = Tools.OffRight,
            Door = Group(Art.DoorAt, side),
            Main_Anim = hammer.Attach(new Animator(knock) { Enabled = false }),
            HammerHitSound = Sound(Sounds.GrillRattle),
            sideviewDoor = Sprite(Art.DoorNew, side).Hidden(),
            camera = Camera,
            DragHint = Hints.Drag(Art.SideHammerRest, Art.DoorAt),
        });
    }

    /// <summary>
    /// The upper cover is built first because the lower one takes it as Upseat; the pair is
    /// returned in the order of play.
    /// </summary>
    private (SeatCover Low, UpSeatCover Up) SeatCovers()
    {
        Sprite(Art.SeatOld, side);
        var dust = Particles(Effects.Puff with { Burst = 14, Colours = [Colour.Hex(0xd8d0c0, 0.8f)] });
        // Its hinges lie side by side, half a HingeSpan apart, while the lower sheet's lie one
        // above the other, a full HingeSpan apart.
        var upper = Sheet(Art.CoverUp, Art.UpHinge, new(SeatSheet.HingeSpan / 2, 0)).Hidden();
        var up = Step(new UpSeatCover
        {
            Cover = upper,
            Dragger = Hints.Drag(Art.CoverUp.Place, Art.CoverUp.Place + PullUpSheet),
            Dust = dust,
        });
        var low = Step(new SeatCover
        {
            Cover = Sheet(Art.CoverLow, Art.LowHinge, new(0, SeatSheet.HingeSpan)),
            Dragger = Hints.Drag(Art.CoverLow.Place, Art.CoverLow.Place + PullLowSheet),
            Upseat = up,
            Dust = dust,
        });
        return (low, up);

        // Hinged at two points of its edge to the seat's cloth, which gives like elastic: pulled, the sheet stretches and swings
        // towards the finger; let go, it springs back; only a long pull tears a hinge, and then the other goes too.
        Sprite Sheet(Picture picture, Vector2 hinge, Vector2 span)
        {
            var sheet = Sprite(picture, side).With(Collider.Box());
            sheet.With(new Solid { Damping = SeatSheet.Damping });
            // One hinge at each end of the span: with a span of (0, s) they lie s/2 above and s/2
            // below the hinge point.
            foreach (var end in new[] { 1, -1 })
            {
                var at = hinge + end * span / 2;
                var cloth = Group(at, side).With(new Solid { Mass = SeatSheet.ClothMass, Damping = SeatSheet.Damping });
                // A fixed post holds the cloth by a spring, and the sheet is hinged to the cloth.
                // Hinged straight to the post at two points, the sheet could neither stretch nor
                // swing.
                Group(at, side).With(new Solid { Kinematic = true })
                    .Attach(new Spring { To = cloth.Get<Solid>(), Anchor = SeatSheet.Hold, Frequency = SeatSheet.ClothFrequency, Damping = 1 });
                // The anchor is in the sheet's own coordinates, so the sheet must already stand in
                // its place when it is worked out.
                sheet.Attach(new Hinge { Anchor = sheet.ToLocal(at), To = cloth.Get<Solid>(), BreakForce = SeatSheet.BreakForce });
            }

            sheet.Attach(new ObjDragger());
            return sheet;
        }
    }

    private RubSeat Soap()
    {
        // The same sprite is given to the step twice, as the mask to rub and as TargetImage, and
        // is hidden until its turn.
        var fresh = Mask(Art.SeatFresh, 0.5f, side);
        fresh.Sprite.Hide();
        var soap = Tools.Make(ToolsArt.Soap);
        return Step(new RubSeat
        {
            Mask = fresh,
            Sope = soap,
            PosIn = Art.SoapRest,
            ToolSound = Sound(Sounds.Whoosh),
            TargetImage = fresh.Sprite,
            camera = Camera,
            name = "SeatPaint",
            StrokeParticles = Particles(Effects.Bubbles with { Seconds = 0.2f, Rate = 24 }, parent: soap),
            StrokeSound = Sound(Sounds.SoapBuffer),
            DragHint = Hints.Rub(Art.SoapRest, Art.SeatArea),
        });
    }

    private ChangeSteering OldWheel()
    {
        // The rig stands at the wheel's place, so its children are placed relative to that: the
        // wheel at zero and the column at the difference of the two places. The wobble can then
        // turn the wheel about its own middle.
        var rig = Group(Art.WheelOld.Place, side);
        var column = Sprite(Art.Column, rig).At(Art.Column.Place - Art.WheelOld.Place).Turned(8);
        var wheel = Sprite(Art.WheelOld, rig).At(default);
        var screw = Sprite(Art.SteerScrew, side);
        var driver = Tools.Make(ToolsArt.Screwdriver);
        var wobble = new Clip(1.2f).Turn(wheel, (0, 0), (0.3f, 8), (0.6f, -8), (0.9f, 6), (1.2f, 0));
        var turning = new Clip(0.3f) { Loops = true }.Turn(screw, (0, 0), (0.3f, -180)).At(0, () => OneShot.Play(Sounds.Ratchet));
        return Step(new ChangeSteering
        {
            camera = Camera,
            Tool = driver,
            PosIn = Art.DriverRest,
            screwAnim = screw.Attach(new Animator(turning) { Enabled = false }),
            SteeringRemoveAnim = rig.Attach(new Animator(wobble) { Enabled = false }),
            BackBone = column,
            FrontBone = wheel,
            hint = Hints.Drag(Art.DriverRest, Art.SteerScrew.Place).Hidden(),
            DragHint = Hints.Drag(Art.DriverRest, Art.SteerScrew.Place),
        });
    }

    private placeSteering NewWheel()
    {
        // The wheel to be dragged is a child of the bar, at 0.6 of its size, and travels with it.
        // The fitted wheel is a separate hidden sprite.
        var bar = Sprite(Art.SteerBar, side).At(Art.SteerBarOut).Hidden();
        var wheel = Sprite(Art.WheelNew, bar).At(default).Scaled(0.6f);
        wheel.With(Collider.Box(Art.WheelNew.Bounds.Grown(0.1f)));
        return Step(new placeSteering
        {
            Wheel = wheel,
            FixWoodAnim = Sprite(Art.WheelFitted, side).Hidden(),
            Bar = bar,
            BarIn = Art.SteerBarIn,
            PosOut = default,
            targetHint = Sprite(Art.WheelMark, side).Hidden(),
            winsound = Sound(Sounds.PartFit),
            DragHint = Hints.Drag(Art.SteerBarIn, Art.WheelFitted.Place),
        });
    }
}
