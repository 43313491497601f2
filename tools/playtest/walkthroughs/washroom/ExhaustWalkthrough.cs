using GoodAsNew.Washroom;

namespace GoodAsNew.Playtest;

public sealed class ExhaustWalkthrough() : MiniGameWalkthrough(SceneNames.Exhaust)
{
    protected override string[] Labels =>
        ["GrillOpen", "SmokeWork", "BlowerWork", "HammerWork", "MotorOutWork", "MotorPlace", "WireGame", "LidPlace", "Complete"];

    /// <summary>Where the smoker is held, below the hive so that the hive is in view while the smoke rises into it.</summary>
    private static readonly Vector2 Below = new(0.4f, -1.4f);

    protected override Dictionary<string, int> Results => new() { [WashroomKeys.Lid] = 2 };

    protected override void Play(Player player)
    {
        player.Step<LidOpenWork>(step => step.Bolts.ToList().ForEach(bolt => player.Drag(step.ScrewDriver, bolt)));
        player.Step<SmokeWork>(step => player.Drag(step.SmokeBottle, step._Hive.WorldPosition + Below));
        player.Step<BlowerWork>(step => player.Visit(step.Blower, () => Spots(step), () => step.IsEnding));
        player.Step<HammerWork>(step => player.Drag(step.Hammer, step.Fan));
        player.Step<MotorOutWork>(step => player.Tap(step.Motor));
        player.Step<MotorPlace>(step => player.Drag(step.Motor, step.EndPoint));
        player.Step<MiniGameController>(step => Wire(player, step));
        player.Step<LidPlace>(step => player.Drag(step.Lid, step.EndPoint.WorldPosition));

        var canvas = player.Find<ExhaustCanvas>();
        player.Step("Grill", () => player.Choose(canvas.Lid_Panel, 2));
        player.Leave(canvas.NextBtn);
    }

    private static IEnumerable<Vector2> Spots(BlowerWork step)
    {
        if (step.point1_bool)
        {
            yield return step.LeavePoint1;
        }

        if (step.point2_bool)
        {
            yield return step.Nest.WorldPosition;
        }
    }

    /// <summary>
    /// Draws each wire round the ring from its plug to its socket. A sloppy player first lets a wire go half-way, which
    /// takes it away, and then draws the next wire's too far, off the board, so that it must be drawn again.
    /// </summary>
    private static void Wire(Player player, MiniGameController puzzle)
    {
        player.Until(() => puzzle.Node.Scale.X >= 1, "the board never pops up");
        WireSwitch[] terminals = [.. player.Scene.Components<WireSwitch>()];
        foreach (var line in puzzle.Lines)
        {
            var plug = terminals.First(terminal => terminal._Line == line && terminal._tag == WireSwitch.StartPoint);
            var socket = terminals.First(terminal => terminal._Line == line && terminal._tag == WireSwitch.EndPoint);
            var round = Arc(puzzle.ExhaustMain.WorldPosition, plug.Node.WorldPosition, socket.Node.WorldPosition).ToList();
            if (player.IsSloppy)
            {
                player.Stroke(plug.Node, round.Take(round.Count / 2));
            }

            player.Stroke(plug.Node, round, () => line.Done);
            if (!line.Done)
            {
                throw player.Session.Failure($"the wire from {plug.Node} never reached its socket");
            }
        }
    }

    /// <summary>Points round the ring, clockwise, from one terminal to the other.</summary>
    private static IEnumerable<Vector2> Arc(Vector2 centre, Vector2 from, Vector2 to)
    {
        var (start, end) = (Angle.Of(from - centre), Angle.Of(to - centre));
        var sweep = (start - end + 360) % 360;
        var radius = Vector2.Distance(from, centre);
        for (var turned = 10f; turned < sweep; turned += 10)
        {
            yield return centre + Angle.Direction(start - turned) * radius;
        }

        yield return to;
    }
}
