using GoodAsNew.Baked;
using GoodAsNew.Common;
using GoodAsNew.Lawn;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class GrassTests
{
    private readonly Session session = new(SceneNames.Grass, Walkthrough.For(SceneNames.Grass).StartingStore());

    public GrassTests() => session.Advance(2);

    private Scene Scene => session.Run.Scene;

    private Sound Loop => ((AudioService)Audio_Manager._instance.AudioService).MusicSource;

    /// <summary>
    /// The axe works within 2 of the bush's right half and the saw within 3 of the front tree, strictly, measured in the plane
    /// of the screen from the tool's working end: held just outside, on the way in from its rest, it is still the player's.
    /// </summary>
    [Theory]
    [InlineData(false, 1.95f, true)]
    [InlineData(false, 2.05f, false)]
    [InlineData(true, 2.95f, true)]
    [InlineData(true, 3.05f, false)]
    public void A_tool_sets_to_work_only_strictly_within_its_radius_of_its_stem(bool saw, float distance, bool works)
    {
        LawnStep step = saw ? SawReady() : AxeReady();
        var (drag, stem) = saw ? ((LawnToolDrag)Find<TreeCuttingObj>()._ChainSawDrag, Find<TreeCuttingObj>().RightStem) : (Find<BushCuttingObj>()._AxeDrag, Find<BushCuttingObj>().RightStem);

        // On the line from the working end at rest to the stem, so that the end comes ever nearer and never passes closer.
        var way = Vector2.Normalize(drag.End - stem.WorldPosition);
        Hold(drag.End, stem.WorldPosition + way * distance, frames: 240);

        Assert.Equal(works, step.IsEnding);
        if (!works)
        {
            Assert.Equal(distance, Vector2.Distance(drag.End, stem.WorldPosition), 2);
        }

        Assert.Equal(!works, drag.Node.Get<ToolDrag>() != null);
    }

    /// <summary>The bush's end: black screen, then its event, then the cup's panel, then its report, each once.</summary>
    [Fact]
    public void The_bush_fires_its_event_behind_the_black_before_its_panel_opens_and_before_it_reports()
    {
        var step = AxeReady();
        var heard = new List<string>();
        var fade = ScreenFading.instance.Sp;
        step.Then(() => heard.Add($"event: black {fade.Alpha > 0.99f}, panel {AdCanvas._instance.ContinueBtn.Shown}, reported {Reported()}"));

        Carry(step, step._AxeDrag, step.RightStem);
        session.Advance(Frames(5.95f) - 3);
        Assert.Empty(heard);
        session.Advance(Frames(0.2f));

        Assert.Equal(["event: black True, panel False, reported 0"], heard);
        Assert.True(AdCanvas._instance.ContinueBtn.Shown);
        Assert.Equal(1, Reported());
        Assert.True(Find<TreeCuttingObj>().HasStarted);

        int Reported() => session.Reported(SceneNames.Grass, nameof(BushCuttingObj));
    }

    /// <summary>
    /// The axe and the saw stay whole on the screen through their work, on both halves of the bush and on both trees, until
    /// they set off for the edge; and each felled half fades out as it drops, so that nothing of it slides over the lawn or
    /// stays behind.
    /// </summary>
    [Theory]
    [InlineData(false, 5.4f)]
    [InlineData(true, 6.9f)]
    public void A_tool_stays_whole_on_the_screen_at_work_and_what_it_fells_fades_as_it_drops(bool saw, float working)
    {
        LawnStep step = saw ? SawReady() : AxeReady();
        var (tool, drag, right, left) = step is TreeCuttingObj tree
            ? (tree.ChainSawSp, (ToolDrag)tree._ChainSawDrag, tree.RightStem, tree.LeftStem)
            : (Find<BushCuttingObj>().AxeSp, Find<BushCuttingObj>()._AxeDrag, Find<BushCuttingObj>().RightStem, Find<BushCuttingObj>().LeftStem);
        var cut = new List<string>();
        session.FrameEnded += () =>
        {
            var (view, drawn) = (Scene.Camera.View, tool.WorldBounds);
            if (!step.IsDone && !(view.Contains(new(drawn.Left, drawn.Bottom)) && view.Contains(new(drawn.Right, drawn.Top))))
            {
                cut.Add($"{drawn} out of {view}");
            }
        };

        Carry(step, drag, right);
        session.Advance(Frames(working));
        Assert.Empty(cut);
        Assert.Equal(0, right.Alpha, 2);
        session.Advance(Frames(1.2f));
        Assert.Equal((0f, 0f), (right.Alpha, left.Alpha));
    }

    /// <summary>
    /// The saw runs from the pick-up: let go short of the tree it falls silent and still; brought to the tree it runs on through
    /// the front trunk, pauses for 1.05 s while it moves to the old one, runs again there, and stops as it leaves.
    /// </summary>
    [Fact]
    public void The_saw_runs_from_its_pick_up_stops_when_let_go_short_and_runs_on_through_its_work()
    {
        var step = SawReady();
        var (drag, chain) = (step._ChainSawDrag, step._ChainSawAnim);
        var rest = step._ChainSaw.Position;

        session.Point(Scene.Camera.ToScreen(drag.End), down: true);
        session.Advance(2);
        Assert.Equal((true, true, Sounds.ChainSaw), (Loop.IsPlaying, chain.Enabled, Loop.Clip));
        Hold(null, drag.End + new Vector2(0, 0.8f), frames: 30);
        session.Point(session.Pointer, down: false);
        session.Advance(Frames(0.5f));
        Assert.Equal((false, false, false), (Loop.IsPlaying, chain.Enabled, step.IsEnding));
        Stage.Near(rest, step._ChainSaw.Position);

        Carry(step, drag, step.RightStem);
        session.Point(session.Pointer, down: false);
        var running = new List<bool>();
        for (var frame = 0; frame < Frames(8); frame++)
        {
            session.Advance();
            running.Add(Loop.IsPlaying && chain.Enabled);
        }

        // Runs, pauses, runs, stops: three changes, the pause of 1.05 s, and then silence.
        var changes = running.Zip(running.Skip(1), (before, after) => before != after).Select((changed, frame) => (changed, frame)).Where(c => c.changed).Select(c => c.frame).ToList();
        Assert.True(running[0]);
        Assert.Equal(3, changes.Count);
        Assert.InRange(changes[1] - changes[0], Frames(1.05f) - 2, Frames(1.05f) + 2);
        Assert.False(running[^1]);
    }

    /// <summary>
    /// The path chooser stores the latest pick and shows it; its tick, clicked twice, ends the job once, however often it is
    /// confirmed, so that "LawnLevel" rises by one and no job of the garden is skipped. Next, clicked twice, leads on once.
    /// </summary>
    [Fact]
    public void The_path_chooser_chimes_and_shows_the_latest_pick_and_a_double_click_ends_the_job_once()
    {
        var ui = Find<GrassUI>();
        var level = session.Run.Preferences.GetInt(Keys.LawnLevel);
        ui.PathPanel_Work();
        session.Advance(Frames(0.6f));

        Click(ui.PathPanel.Slots[1]);
        Assert.Contains(session.Run.Overlay.Tree().OfType<Sound>(), sound => sound.Clip == Sounds.Stars && sound.IsPlaying);
        Click(ui.PathPanel.Slots[0]);
        session.Advance(Frames(0.5f));
        Click(ui.PathPanel.Ok, twice: true);
        ui.NextBtnArrive();
        session.Advance(Frames(1));

        var store = session.Run.Preferences;
        Assert.Equal((0, 1, level + 1), (store.GetInt(LawnKeys.PathNumber), store.GetInt(LawnKeys.GrassWorking), store.GetInt(Keys.LawnLevel)));
        Assert.Equal(1, session.Reported(SceneNames.Grass, "Complete"));
        Assert.Contains(Scene.World.Tree().OfType<Sprite>(), path => path.IsActive && path.Picture == GrassArt.Path[0]);
        Assert.True(ui.NextBtn.IsActive);

        Click(ui.NextBtn, twice: true);
        session.Advance(Frames(1));
        Assert.Equal((SceneNames.LawnSelection, level + 1), (Scene.Name, store.GetInt(Keys.LawnLevel)));
        Assert.Single(session.Visited, SceneNames.LawnSelection);
    }

    /// <summary>
    /// The drone flies only while a finger is held, and waits where it is when the finger lifts, the hand coming back; a finger
    /// already down as it arrives moves nothing. Carried past x 6, it finishes once, and the fed lawn shows behind the black.
    /// </summary>
    [Fact]
    public void The_drone_flies_only_while_a_fresh_press_is_held_and_finishes_once_past_six()
    {
        var saw = SawReady();
        Carry(saw, saw._ChainSawDrag, saw.RightStem);
        var step = Find<DroneFly>();
        Until(() => step.HasStarted);

        session.Point(Scene.Camera.ToScreen(GrassArt.HoldSpot), down: true);
        Until(() => step.droneFlying);
        var x = step.Drone.Position.X;
        session.Advance(30);
        Assert.Equal((x, false), (step.Drone.Position.X, step.DroneAnim.Enabled));

        session.Point(session.Pointer, down: false);
        session.Advance();
        Hold(GrassArt.HoldSpot, GrassArt.HoldSpot, frames: 60);
        Assert.True(step.Drone.Position.X > x + 0.5f);
        Assert.False(step.HandAnim.Shown);
        session.Point(session.Pointer, down: false);
        session.Advance();
        x = step.Drone.Position.X;
        session.Advance(30);
        Assert.Equal((x, true), (step.Drone.Position.X, step.HandAnim.Shown));

        Hold(GrassArt.HoldSpot, GrassArt.HoldSpot, frames: 1);
        Until(() => step.IsEnding);
        Assert.True(step.Drone.Position.X > DroneFly.FlownAway);
        Assert.False(step.droneFlying);
        session.Advance(Frames(0.6f));
        Assert.False(step.DamageGrass.Shown || step.Patches.Shown);
        session.Advance(Frames(3));
        Assert.Equal(1, session.Reported(SceneNames.Grass, nameof(DroneFly)));
        Assert.True(Find<PatchPlaced>().HasStarted);
    }

    private static int Frames(float seconds) => (int)MathF.Ceiling(seconds * Run.FramesPerSecond);

    private T Find<T>() where T : Component => Scene.Components<T>().Single();

    private BushCuttingObj AxeReady()
    {
        var step = Find<BushCuttingObj>();
        Until(() => step._AxeDrag is { Enabled: true, HasStarted: true });
        return step;
    }

    private TreeCuttingObj SawReady()
    {
        var bush = AxeReady();
        Carry(bush, bush._AxeDrag, bush.RightStem);
        session.Point(session.Pointer, down: false);
        var step = Find<TreeCuttingObj>();
        Until(() => step._ChainSawDrag is { Enabled: true, HasStarted: true });
        return step;
    }

    private void Until(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < Frames(30), "it never comes");
            session.Advance();
        }
    }

    /// <summary>Takes the tool up and carries its working end onto the stem, until the work begins.</summary>
    private void Carry(Step step, ToolDrag drag, Node stem)
    {
        session.Point(Scene.Camera.ToScreen(drag.End), down: true);
        session.Advance();
        Until(() =>
        {
            session.Point(Scene.Camera.ToScreen(stem.WorldPosition), down: true);
            return step.IsEnding;
        });
    }

    /// <summary>Presses at a world point, if one is given, and holds the pointer at another for a while.</summary>
    private void Hold(Vector2? from, Vector2 to, int frames)
    {
        if (from is { } start)
        {
            session.Point(Scene.Camera.ToScreen(start), down: true);
            session.Advance();
        }

        session.Point(Scene.Camera.ToScreen(to), down: true);
        session.Advance(frames);
    }

    private void Click(Node button, bool twice = false)
    {
        for (var click = 0; click < (twice ? 2 : 1); click++)
        {
            var at = button is Sprite sprite ? sprite.WorldBounds.Centre : button.WorldPosition;
            session.Point(Scene.Camera.ToScreen(at, button.Layer), down: true);
            session.Advance(3);
            session.Point(session.Pointer, down: false);
            session.Advance(3);
        }
    }
}
