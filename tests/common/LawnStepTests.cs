/*
 * Plays a small garden step on a simulated stage: a tool is carried to a stem, starts its work
 * within a radius, and the step finishes behind a black fade. The tests take their step, tool and
 * drag from Chopping, let frames pass until the tool has landed, and then move a finger. ChopDrag
 * calls the running Chop when it succeeds; Chop counts the call in Works and ends itself.
 */
using GoodAsNew.Baked;
using GoodAsNew.Common;

namespace GoodAsNew.Tests;

public class LawnStepTests
{
    private readonly Stage stage = new();
    private readonly List<string> heard = [];

    /// <summary>
    /// xUnit makes a new instance for each test case, so a case starts with its own stage and an
    /// empty list. The canvas and the cover must be there before a step ends, because its finish
    /// uses both.
    /// </summary>
    public LawnStepTests()
    {
        AdCanvas.Build(stage.Run.Scene.Ui);
        ScreenFading.Over(stage.Run.Scene);
    }

    /// <summary>
    /// With a radius of 3, the tool is aimed 3.05 or 2.95 straight below the stem, just outside the
    /// limit or just inside it.
    /// </summary>
    [Theory]
    [InlineData(3.05f, false)]
    [InlineData(2.95f, true)]
    public void A_garden_tool_starts_its_work_only_within_its_radius_and_then_leaves_the_hand_for_good(float distance, bool works)
    {
        var (step, tool, drag) = Chopping(radius: 3, straightens: true);
        stage.Advance(Frames(2));

        // The tool trails the finger and settles where it is aimed, coming ever nearer from outside the radius.
        var target = step.Stem.WorldPosition - new Vector2(0, distance);
        stage.Press(drag.End);
        stage.Move(target, frames: Frames(6));
        Assert.Equal(works ? 1 : 0, step.Works);
        Assert.Equal(!works, tool.Get<ToolDrag>() != null && tool.Get<Collider>() != null);
        Assert.False(drag.HandIndi.Shown && works);

        // Carried on to the stem, a tool short of it gets there; one at work can't be worked again.
        stage.Move(step.Stem.WorldPosition, frames: 20);
        stage.Release();
        Assert.Equal(1, step.Works);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tool_let_go_short_hops_back_to_its_start_straightened_or_keeping_its_tilt(bool straightens)
    {
        // The stem is at (0, 3) and the tool lands at (2, -3), so a drag to the right with a
        // radius of 0.5 can't start the work.
        var (step, tool, drag) = Chopping(radius: 0.5f, straightens);
        stage.Advance(Frames(2));
        var rest = tool.Position;

        stage.Press(drag.End);
        Assert.True(drag.HandIndi.Shown);
        stage.Move(drag.End + new Vector2(1.5f, 0), frames: 30);
        stage.Release();
        var tilt = tool.Rotation;
        Assert.NotEqual(0, tilt);
        Assert.False(drag.HandIndi.Shown);
        stage.Advance(Frames(0.4f));

        Stage.Near(rest, tool.Position);
        Assert.Equal(straightens ? 0 : tilt, tool.Rotation, 3);
        Assert.Equal(0, step.Works);
    }

    [Fact]
    public void A_step_arrives_after_the_zoom_then_finishes_behind_the_black_with_its_event_before_its_panel()
    {
        var (step, tool, drag) = Chopping(radius: 3, straightens: true);
        var fade = ScreenFading.instance.Sp;
        var panel = AdCanvas._instance.ContinueBtn;
        // The line is put together when the event fires, so it keeps the state of the cover and
        // the panel at that moment, which later asserts could not recover.
        step.Then(() => heard.Add($"event, black {fade.Alpha > 0.99f}, panel {panel.Shown}"));

        // The drag waits on the tool until the camera has zoomed and the tool has landed.
        stage.Advance(Frames(1.1f));
        Assert.Equal((false, 8.6f), (drag.Enabled, stage.Run.Scene.Camera.Size));
        stage.Advance(Frames(0.2f));
        Assert.True(drag.Enabled);
        Stage.Near(Chop.Landing, tool.Position);

        stage.Press(drag.End);
        // The loop stops in the frame the work starts, because the waits below are counted from
        // there. The limit of 120 frames makes a tool that doesn't arrive fail the next assert
        // instead of looping forever.
        for (var frame = 0; frame < 120 && step.Works == 0; frame++)
        {
            stage.Move(step.Stem.WorldPosition);
        }

        Assert.Equal(1, step.Works);
        stage.Advance(Frames(0.45f));
        Assert.Empty(heard);
        stage.Advance(Frames(0.1f));
        Assert.Equal(["event, black True, panel False"], heard);
        Assert.True(panel.Shown);

        // The cover clears again, and the step is done once.
        stage.Advance(Frames(1));
        Assert.Equal((0, true), (fade.Alpha, step.IsDone));
        Assert.Single(heard);
    }

    /// <summary>
    /// Rounds up, so a wait is not cut short by a part of a frame.
    /// </summary>
    private static int Frames(float seconds) => (int)MathF.Ceiling(seconds * Run.FramesPerSecond);

    private (Chop, Sprite, ChopDrag) Chopping(float radius, bool straightens)
    {
        var stem = stage.Node(0, 3);
        var tool = stage.World.Add(new Sprite(ToolsArt.Scraper)).At(new(4, -4)).Hidden();
        var drag = tool.Attach(new ChopDrag(radius, straightens) { Stem = stem, HandIndi = stage.Node().Hidden() });
        // The drag starts disabled, so finding it enabled later shows that the step's arrival has
        // handed the tool over.
        drag.Enabled = false;
        var step = stage.Node().Attach(new Chop { Tool = tool, Drag = drag, Stem = stem, Camera = stage.Run.Scene.Camera });
        return (step, tool, drag);
    }

    private sealed class ChopDrag(float radius, bool straightens) : LawnToolDrag(radius, straightens)
    {
        public required Node Stem { get; init; }

        protected override Node Target => Stem;

        /// <summary>
        /// The drag holds no reference to its step but looks up the one that is running, so it can
        /// only succeed while a Chop is under way.
        /// </summary>
        protected override void Succeed() => Step.Running<Chop>().Working();
    }

    private sealed class Chop : LawnStep
    {
        public static readonly Vector2 Landing = new(2, -3);

        public required Sprite Tool { get; init; }
        public required ChopDrag Drag { get; init; }
        public required Node Stem { get; init; }
        public required Camera Camera { get; init; }

        public int Works { get; private set; }

        public void Working()
        {
            Works++;
            End(Fell());
        }

        protected override IEnumerable<Wait> Begin() => Arrive(Tool, Drag, Landing, (Camera, 8.6f));

        /// <summary>
        /// There is no yield here, so the stem shakes and the tool leaves as soon as Fell is
        /// called, before End receives the sequence. Turning this into an iterator would put both
        /// off until the sequence is first advanced.
        /// </summary>
        private IEnumerable<Wait> Fell()
        {
            StemShake(Stem);
            Leave(Tool);
            return FinishBehindFade();
        }
    }
}
