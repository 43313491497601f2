/*
 * Checks the exhaust scene's bolts, job completion and wire puzzle by playing it through a
 * Session: world positions become pointer positions, frames are advanced, and components,
 * preferences and reports are then compared. xUnit builds a new instance for each fact, so the
 * session field isn't shared between tests. Press has to come before Glide, which starts from
 * wherever the pointer is, and Drag joins the two with a rest and a release.
 */
using GoodAsNew.Common;
using GoodAsNew.Playtest;
using GoodAsNew.Washroom;

namespace GoodAsNew.Tests;

public class ExhaustTests
{
    private readonly Session session = new(SceneNames.Exhaust, Walkthrough.For(SceneNames.Exhaust).StartingStore());

    public ExhaustTests() => session.Advance(2);

    private Scene Scene => session.Run.Scene;

    [Fact]
    public void Two_bolts_within_reach_in_one_frame_start_one_turn()
    {
        var step = Started<LidOpenWork>();
        var (first, second) = (step.Bolts[0], step.Bolts[1]);
        // The bolts now lie 0.4 apart, so the midpoint the driver is dragged to is 0.2 from both.
        second.WorldPosition = first.WorldPosition + new Vector2(0.4f, 0);
        var driver = step.ScrewDriver.Get<ToolDrag>()!;

        // Straight up between the two, so that both come within reach in the same frame.
        Drag(driver.End, (first.WorldPosition + second.WorldPosition) / 2);
        session.Advance(60);

        Assert.Equal((1, 2), (step.BoltCount, step.Bolts.Count));
        Assert.Single(Scene.Components<RotateObj>());
    }

    [Fact]
    public void The_job_completes_once_however_often_its_tick_comes()
    {
        var canvas = new Player(session, Style.Careful).Find<ExhaustCanvas>();
        canvas.Lid_Work();
        session.Advance(30);
        // No frame passes between these two calls, so the second meets whatever state the first
        // one left at once.
        canvas.LidNext();
        canvas.LidNext();
        session.Advance(30);

        Assert.Equal(6, session.Run.Preferences.GetInt(Keys.WLevel));
        Assert.Single(session.Reports, report => report.Payload.Contains("Complete"));
        Assert.True(canvas.NextBtn.Shown);
    }

    [Fact]
    public void A_wire_connects_only_at_its_own_socket_and_stops_growing_off_the_board()
    {
        var (puzzle, terminals) = Board();
        var green = terminals.Where(terminal => terminal is GreenSwitch).ToArray();
        var redSocket = terminals.Single(terminal => terminal is RedSwitch && terminal._tag == WireSwitch.EndPoint);
        var (plug, socket) = (Node(green, WireSwitch.StartPoint), Node(green, WireSwitch.EndPoint));
        var line = puzzle.Lines[0];

        // Onto the red socket, and let go there: nothing connects, and the green wire is taken away.
        Drag(plug, redSocket.Node.WorldPosition);
        Assert.Equal((0, false, 0), (line._renderer.Points.Count, GreenSwitch.OnComplete, puzzle.counter));

        // Off the board and back: the wire grows no more, and still connects at its socket with a straight last stretch.
        Press(plug);
        Glide(new(0, 1.9f));
        Glide(new(0, 2.9f));
        // Taken at the far end, with the pointer still down, so that points added on the way back
        // would raise the count.
        var drawn = line._renderer.Points.Count;
        Glide(new(0.8f, 1.5f));
        Assert.Equal(drawn, line._renderer.Points.Count);
        Glide(socket);
        // The socket connects before the release: one point joins those already drawn, and letting
        // go below adds none.
        Assert.Equal((drawn + 1, true, 1), (line._renderer.Points.Count, GreenSwitch.OnComplete, puzzle.counter));
        session.Point(session.Pointer, down: false);
        session.Advance(2);
        Assert.Equal(drawn + 1, line._renderer.Points.Count);
    }

    private (MiniGameController Puzzle, WireSwitch[] Terminals) Board()
    {
        var puzzle = new Player(session, Style.Careful).Find<MiniGameController>();
        puzzle.Activate();
        session.Advance(60);
        return (puzzle, [.. Scene.Components<WireSwitch>()]);
    }

    /// <summary>
    /// Pass the terminals of one colour only: red and green both have an EndPoint, and Single
    /// throws on a second match.
    /// </summary>
    private static Vector2 Node(WireSwitch[] terminals, string tag) => terminals.Single(terminal => terminal._tag == tag).Node.WorldPosition;

    /// <summary>
    /// A missing component fails the pattern just as an unstarted one does, so both are waited for,
    /// up to 120 frames. Running out of frames isn't reported here, but Single throws if there is
    /// no T or more than one.
    /// </summary>
    private T Started<T>() where T : ToolStep
    {
        for (var i = 0; i < 120 && Scene.Components<T>().FirstOrDefault() is not { HasStarted: true }; i++)
        {
            session.Advance();
        }

        session.Advance(60);
        return Scene.Components<T>().Single();
    }

    private void Press(Vector2 world)
    {
        session.Point(Scene.Camera.ToScreen(world), down: true);
        session.Advance(2);
    }

    /// <summary>Moves the pressed pointer in small steps, as a finger does.</summary>
    private void Glide(Vector2 world)
    {
        var from = Scene.Camera.FromScreen(session.Pointer);
        // The last step is 20 / 20 = 1, so the pointer lands on the target itself after 20 frames.
        for (var i = 1; i <= 20; i++)
        {
            session.Point(Scene.Camera.ToScreen(Vector2.Lerp(from, world, i / 20f)), down: true);
            session.Advance();
        }
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        Glide(to);
        // Rests on the target with the pointer down, so that the scene has 20 frames to react
        // before the release.
        session.Advance(20);
        session.Point(session.Pointer, down: false);
        session.Advance(2);
    }
}
