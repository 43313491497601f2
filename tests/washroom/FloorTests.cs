/*
 * Checks that the floor scene's steps count, report and end once though their triggers repeat, and
 * how soon two tools are handed over. Enter opens the scene and returns a Session, for raw frames
 * and pointer input, with a Player that works on it. PlayTo plays the earlier steps in a fixed
 * order and returns the wanted step once its tool can be dragged. Hold then carries that tool by
 * pointer and overstays on purpose, after which counters, callbacks and reports are compared.
 */
using GoodAsNew.Common;
using GoodAsNew.Playtest;
using GoodAsNew.Washroom;

namespace GoodAsNew.Tests;

public class FloorTests
{
    /// <summary>
    /// Has to match the level in the walkthrough's starting store, since the completion test
    /// expects exactly one more, 5.
    /// </summary>
    private const int WLevelBefore = 4;

    [Fact]
    public void The_job_counts_once_however_often_its_completion_runs()
    {
        var (session, _) = Enter();
        var floor = session.Run.Scene.Components<BathFloor>().Single();

        // The completion is repeated both within one frame and again two seconds later, so a guard
        // that lasts only a moment would not pass.
        floor.ShowFinalParticleFun();
        floor.ShowFinalParticleFun();
        session.Advance(2 * Run.FramesPerSecond);
        floor.ShowFinalParticleFun();
        floor.NextBtnFunc();
        floor.NextBtnFunc();
        session.Advance(2);

        Assert.Equal(WLevelBefore + 1, session.Run.Preferences.GetInt(Keys.WLevel));
        Assert.Equal(1, Reported(session, "Complete"));
    }

    [Fact]
    public void The_hair_comes_out_once_however_long_the_strip_is_held_over_the_hole()
    {
        var (session, player) = Enter();
        var step = PlayTo<DrainHairRemove>(player, step => step.Hook);
        var ended = 0;
        // Registered before the strip is moved, so that an early end is counted too.
        step.Then(() => ended++);

        Hold(session, step.Hook, step.Hole.WorldPosition, frames: 90);
        player.Until(() => step.IsDone, "the hair never comes out");
        // Three more seconds give a second report or a second ending time to show up.
        session.Advance(3 * Run.FramesPerSecond);

        Assert.Equal((1, 1), (Reported(session, "DrainHair"), ended));
    }

    [Fact]
    public void A_scraped_patch_of_mud_counts_once()
    {
        var (session, player) = Enter();
        var step = PlayTo<mudRemover>(player, step => step.Scraper);
        var scraper = step.Scraper;

        // Round the patch by the tool's rest, which would count for itself.
        Vector2[] toTheFirst = [new(0.5f, -2), step.Mud1.WorldPosition];
        Hold(session, scraper, toTheFirst, framesEach: 40);
        Assert.Equal(1, step.count);
        // The scraper has to be active with a started ToolDrag again, because Hold reads that
        // component to find where to press.
        player.Until(() => scraper.Get<ToolDrag>() is { HasStarted: true } && scraper.IsActive, "the scraper never comes back", seconds: 10);
        session.Advance(Run.FramesPerSecond);
        Hold(session, scraper, toTheFirst, framesEach: 40);

        Assert.Equal(1, step.count);
        Assert.NotNull(scraper.Get<ToolDrag>());
        Assert.All(new[] { step.Mud1, step.Mud2, step.Mud3 }, mud => Assert.False(mud.Get<Animator>()!.Clip!.Loops));
    }

    [Fact]
    public void The_lather_completes_once_though_the_spray_goes_on_touching_bubbles()
    {
        var (session, player) = Enter();
        var step = PlayTo<SopeBubble>(player, step => step.Tool);
        var ended = 0;
        step.Then(() => ended++);

        // Enough bubbles that nobody has to hunt for the last one.
        Assert.True(step.AllBubbles.Length >= SopeBubble.TotalCount + 1 + 10, $"{step.AllBubbles.Length} bubbles");

        var area = FloorArt.FloorArea;
        // Sweeps the area in ten rows, turning at the ends: row 0 runs from 0 to 1 across at 0.95,
        // row 1 from 1 back to 0 at 0.85. That makes 20 points, at 30 frames each.
        var rows = Enumerable.Range(0, 10).SelectMany(row => new[] { area.At(row % 2, 1 - (row + 0.5f) / 10), area.At(1 - row % 2, 1 - (row + 0.5f) / 10) });
        Hold(session, step.Tool, rows, framesEach: 30);
        player.Until(() => step.IsDone, "the lather never completes");
        session.Advance(Run.FramesPerSecond);

        Assert.Equal((1, 1), (Reported(session, "FloorBubbles"), ended));
        // The count stops at TotalCount + 1 although the sweep still had bubbles to touch.
        Assert.Equal(SopeBubble.TotalCount + 1, step.count);
    }

    /// <summary>The scraper and the brush jump in for half a second and are handed over as they land.</summary>
    [Theory]
    [InlineData(typeof(mudRemover))]
    [InlineData(typeof(ScrubDust))]
    public void The_scraper_and_the_brush_are_handed_over_as_they_land(Type kind)
    {
        var (session, player) = Enter();
        // Compares the exact type, so a derived step would not match.
        var step = (ToolStep)player.Scene.Components<ToolStep>().Single(step => step.GetType() == kind);
        var tool = step is mudRemover mud ? mud.Scraper : ((ScrubDust)step).Scrubber;
        // Activates the step directly, without playing those before it, so that the frames counted
        // below begin here.
        step.Activate();
        var frames = 0;
        // The limit of 300 frames ends the loop if the tool never starts, and the range check then
        // fails unless 300 frames happen to last about half a second.
        for (; tool.Get<ToolDrag>() is not { HasStarted: true } && frames < 300; frames++)
        {
            session.Advance();
        }

        Assert.InRange(frames / (float)Run.FramesPerSecond, 0.48f, 0.56f);
    }

    private static (Session Session, Player Player) Enter()
    {
        var session = new Session(SceneNames.Floor, new FloorWalkthrough().StartingStore());
        session.Advance();
        return (session, new Player(session, Style.Careful));
    }

    /// <summary>Plays the steps before the one of this class as the walkthrough does, and waits for that one to hand its tool over.</summary>
    private static T PlayTo<T>(Player player, Func<T, Node> tool) where T : ToolStep
    {
        // Kept in the same sequence as the types in order below, whose index says how many of
        // these to play: DrainHairRemove is at 2, so the lid and the pliers come first. SopeBubble
        // is last and needs all five.
        Action[] before =
        [
            () => player.Step<RemoveLid>(step => player.Tap(step.Lid)),
            () => player.Step<PlierdrainRemove>(step => player.Drag(step.Pliers, step.Drain)),
            () => player.Step<DrainHairRemove>(step => player.Drag(step.Hook, step.Hole)),
            () => player.Step<mudRemover>(step =>
            {
                Sprite[] muds = [step.Mud1, step.Mud2, step.Mud3];
                // The positions are a function, so that patches which have gone or whose animation
                // is running drop out whenever it is evaluated again.
                player.Visit(step.Scraper, () => muds.Where(mud => mud.IsActive && !mud.Get<Animator>()!.Enabled).Select(mud => mud.WorldPosition), () => step.IsEnding);
            }),
            () => player.Step<ScrubDust>(step => player.Drag(step.Scrubber, step.Hints[0])),
        ];
        Type[] order = [typeof(RemoveLid), typeof(PlierdrainRemove), typeof(DrainHairRemove), typeof(mudRemover), typeof(ScrubDust), typeof(SopeBubble)];
        foreach (var play in before.Take(Array.IndexOf(order, typeof(T))))
        {
            play();
        }

        T? found = null;
        // The condition also stores what it finds, so found is set once the wait succeeds.
        player.Until(() => (found = player.Scene.Components<T>().FirstOrDefault(step => step.IsUnderWay)) != null, "it never starts");
        player.Until(() => tool(found!).Get<ToolDrag>() is { HasStarted: true }, "its tool never comes");
        return found!;
    }

    /// <summary>Presses on a tool's working end and carries it to each point in turn, staying a while at each, then lets go.</summary>
    private static void Hold(Session session, Node tool, IEnumerable<Vector2> points, int framesEach)
    {
        var camera = session.Run.Scene.Camera;
        // The press goes to the tool's End, so the tool needs its ToolDrag before this is called.
        session.Point(camera.ToScreen(tool.Get<ToolDrag>()!.End), down: true);
        session.Advance(2);
        foreach (var point in points)
        {
            var goal = camera.ToScreen(point);
            for (var frame = 0; frame < framesEach; frame++)
            {
                var way = goal - session.Pointer;
                // Moves at most 24 screen units a frame: with 240 to go the factor is 0.1, and
                // with 10 to go it is capped at 1 and lands on the goal. The 1e-3 keeps a distance
                // of zero from dividing by zero. A point farther than 24 * framesEach is not
                // reached before the next one is taken.
                session.Point(session.Pointer + way * Math.Min(24 / Math.Max(way.Length(), 1e-3f), 1), down: true);
                session.Advance();
            }
        }

        session.Point(session.Pointer, down: false);
        session.Advance(2);
    }

    private static void Hold(Session session, Node tool, Vector2 point, int frames) => Hold(session, tool, [point], frames);

    /// <summary>
    /// Matches the whole payload, so a label that merely contains this one isn't counted.
    /// </summary>
    private static int Reported(Session session, string label) =>
        session.Reports.Count(report => report.Payload == $"{{\"{SceneNames.Floor}\":\"{label}\"}}");
}
