/*
 * Builds the later stages of the exhaust job, from hammering at the old fan to fitting the new
 * grill. Each method makes the sounds, hints and clips its stage needs and returns a configured
 * step or, for the wiring, a puzzle controller; the scene's Wire links them in playing order.
 * Sprites that several stages share are passed in, so the motor placed by MotorIn is the one
 * WirePuzzle receives as CleanMotor. All of it is built up front, so the puzzle's board starts
 * hidden and the hammer's animators start disabled.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Washroom.ExhaustArt;

namespace GoodAsNew.Washroom;

// The old fan and motor out, the new ones in and wired, and the new grill on.
public sealed partial class ExhaustScene
{
    /// <summary>The plugs' places on the ring, in degrees, in the order of the wires; each socket is a third of the way round, clockwise.</summary>
    private static readonly float[] PlugAngles = [160, 20, -80];

    /// <summary>
    /// Distance of the wire hints from the housing's position, used with PlugAngles. The terminals
    /// take no place from it, so a change here moves only the hints.
    /// </summary>
    private const float Ring = 2;

    private HammerWork Hammer(Sprite fan)
    {
        // The loop closes without a jump: -360 degrees looks the same as 0, and the shift ends
        // where it began.
        var wobble = new Clip(2.4f) { Loops = true, Ease = Ease.Linear }
            .Turn(fan, (0, 0), (0.8f, -100), (1, -110), (1.6f, -230), (2.4f, -360))
            .Shift(fan, (0, default), (0.3f, new(0.05f, -0.04f)), (0.6f, default), (1.5f, new(-0.04f, 0.05f)), (2.4f, default));
        var rattle = Sound(Sounds.ExhaustRattle);
        rattle.PlaysWhenShown = true;

        var hammer = Tools.Make(ToolsArt.Hammer);
        var at = HammerWork.AtTheFan;
        var crumbs = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0x9a927a), Colour.Hex(0x5c5644)] });
        // One loop lasts a third of HammerWork.Hammering, so three blows fit in that time. The
        // hammer reaches the fan at 0.3 s, when Knock is called; change those times together.
        var blows = new Clip(HammerWork.Hammering / 3) { Loops = true, }
            .Move(hammer, (0, at + new Vector2(0.5f, -0.2f)), (0.3f, at), (0.5f, at + new Vector2(0.5f, -0.2f)))
            .Turn(hammer, (0, -35), (0.3f, 5), (0.5f, -35))
            .At(0.3f, Knock);
        return Step(new HammerWork
        {
            Hammer = hammer,
            Fan = fan,
            FanAnim = fan.Attach(new Animator(wobble) { Enabled = false }),
            Main_Anim = hammer.Attach(new Animator(blows) { Enabled = false }),
            FanDistrubSound = rattle,
            HammerHitSound = Sound(Sounds.ExhaustKnock),
            DragHint = Hints.Drag(Tools.Rest, at),
        });

        void Knock()
        {
            crumbs.PlayAt(at);
            fan.ShakeTurn(6, 0.2f);
            Haptics.SoftImpact();
        }
    }

    private MotorOutWork MotorOut(Sprite motor) => Step(new MotorOutWork
    {
        Motor = motor,
        TapHint = Hints.Tap(motor.Position + Hints.TapBeside),
        DriverSound = Sound(Sounds.MotorPop),
    });

    private MotorPlace MotorIn(Sprite motor) => Step(new MotorPlace
    {
        Motor = motor,
        PosIn = Art.MotorRest,
        EndPoint = Art.Housing.Place,
        DriverSound = Sound(Sounds.NutTurn),
        DragHint = Hints.Drag(Art.MotorRest, Art.Housing.Place),
    });

    /// <summary>The ring round the new motor, with its new fan; it pops up on a node of its own, which is the puzzle's.</summary>
    private MiniGameController WirePuzzle(Sprite housing, Sprite motor)
    {
        var board = Group().Hidden();
        var wires = Group(parent: board);
        Sprite(Art.TerminalRing, wires);
        var burst = Particles(Effects.StarBurst);
        var drawing = Sound(Sounds.Rub);
        // Colours, plugs, sockets, switches and PlugAngles are matched by index: 0 is green, 1
        // red, 2 yellow.
        Colour[] colours = [Colour.Hex(0x49b85a), Colour.Hex(0xe5484d), Colour.Hex(0xf5c623)];
        Picture[] plugs = [Art.PlugGreen, Art.PlugRed, Art.PlugYellow], sockets = [Art.SocketGreen, Art.SocketRed, Art.SocketYellow];
        Func<LineExhaust, string, WireSwitch>[] switches =
        [
            (line, tag) => new GreenSwitch { _Line = line, _tag = tag },
            (line, tag) => new RedSwitch { _Line = line, _tag = tag },
            (line, tag) => new YellowSwitch { _Line = line, _tag = tag },
        ];

        // ToArray runs the local Wire once per colour; a lazy sequence would add fresh strokes at
        // each reading, and the puzzle and the terminals must share the same lines.
        var lines = colours.Select(Wire).ToArray();
        var puzzle = board.Attach(new MiniGameController
        {
            CleanFan = Sprite(Art.CleanFan, board),
            CleanMotor = motor,
            Wires = wires,
            ExhaustMain = housing,
            WireHints = [.. PlugAngles.Select(angle => Hints.Circle(housing.Position, Ring, angle))],
            Lines = lines,
            SparkSound = Sound(Sounds.ShortCircuit),
            FanSound = Sound(Sounds.ExhaustHum),
            Connected = Particles(Effects.Sparkles with { Area = new(3, 3) }, housing.Position),
        });

        // Needs the puzzle to exist, since each plug reports to its GetOn. A plug and its socket
        // share one line and differ by tag.
        for (var i = 0; i < lines.Length; i++)
        {
            var plug = Terminal(plugs[i], switches[i](lines[i], WireSwitch.StartPoint));
            plug.DrawSound = drawing;
            var socket = Terminal(sockets[i], switches[i](lines[i], WireSwitch.EndPoint));
            plug.OnDrawing += puzzle.GetOn;
            socket.OnConnected += () => burst.PlayAt(socket.Node.WorldPosition);
        }

        return puzzle;

        LineExhaust Wire(Colour colour)
        {
            // The darker stroke is wider and one order lower, so (0.25 - 0.15) / 2 = 0.05 of it
            // edges the wire on each side.
            var edge = wires.Add(new Stroke { Colour = new(colour.R * 0.45f, colour.G * 0.45f, colour.B * 0.45f), Width = 0.25f, Order = 21 });
            var wire = wires.Add(new Stroke { Colour = colour, Width = 0.15f, Order = 22 });
            return wire.Attach(new LineExhaust { _renderer = wire, Shade = edge });
        }

        WireSwitch Terminal(Picture picture, WireSwitch terminal) => Sprite(picture, wires).With(Collider.Circle(0.38f)).Attach(terminal);
    }

    /// <summary>
    /// The dragged lid is a sprite of its own; its target is the hidden fitted grill, which the
    /// canvas later restyles.
    /// </summary>
    private LidPlace Grill(Sprite fitted) => Step(new LidPlace
    {
        Lid = Tools.Make(Art.NewGrill),
        PosIn = Art.GrillRest,
        EndPoint = fitted,
        DriverSound = Sound(Sounds.NutTurn),
        DragHint = Hints.Drag(Art.GrillRest, Art.ExhaustHome),
    });
}
