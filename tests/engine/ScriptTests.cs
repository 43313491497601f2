/*
 * Checks when scripts wake, start, wait, resume and end, and how nodes keep their pose under a new
 * parent. Scripts write to one list, and a test compares it with the expected order after an exact
 * number of frames. xUnit builds a new instance for each test case, so the list starts empty. The
 * iterators at the end write on both sides of a single wait, which shows when a routine paused and
 * when it went on.
 */
namespace GoodAsNew.Tests;

public class ScriptTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void Every_wake_of_a_scene_precedes_every_start_and_hidden_nodes_wait_their_turn()
    {
        // Assigned inside the build callback, which runs when the scene is loaded, so it must not
        // be used before the first frame has played.
        Node late = null!;
        var stage = new Stage(build: scene =>
        {
            scene.World.Add(new Node()).Attach(new Probe(heard, "a"));
            late = scene.World.Add(new Node()).With(new Probe(heard, "late")).Hidden();
            scene.Ui.Add(new Node()).Attach(new Probe(heard, "b"));
        });
        stage.Run.LoadScene(Stage.Other);
        stage.Advance();
        // Wake and shown come as a pair for each node, world before interface, and the starts
        // follow. The hidden node adds nothing yet.
        Assert.Equal(["a wake", "a shown", "b wake", "b shown", "a start", "b start"], heard);

        heard.Clear();
        late.Show();
        stage.Advance();
        // Showing the node again repeats "shown" alone: wake and start have had their one turn.
        late.Reshow();
        stage.Advance();
        Assert.Equal(["late wake", "late shown", "late start", "late shown"], heard);
    }

    /// <summary>
    /// At 60 frames a second, half a second is 30 frames, and 10 when the clock runs three times as
    /// fast. A wait of zero still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.5f, 1, 30)]
    [InlineData(0.5f, 3, 10)]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_on_the_game_clock(float seconds, float timeScale, int frames)
    {
        var stage = new Stage();
        stage.Run.TimeScale = timeScale;
        stage.Node().Attach(new PointerHandler()).Play(Twice(seconds));
        // Stops one frame short, so the next one must be the frame that ends the wait. For the
        // zero wait this plays no frame, which proves that "before" was written inside Play.
        stage.Advance(frames - 1);
        Assert.Equal(["before"], heard);
        stage.Advance();
        Assert.Equal(["before", "after"], heard);
    }

    [Fact]
    public void A_sequence_with_no_waits_ends_at_once_whether_an_iterator_or_an_empty_collection()
    {
        var stage = new Stage();
        var owner = stage.Node().Attach(new PointerHandler());
        Assert.True(owner.Play([]).IsDone);
        Assert.True(owner.Play(Nothing()).IsDone);
        stage.Advance();

        static IEnumerable<Wait> Nothing()
        {
            yield break;
        }
    }

    [Fact]
    public void Hiding_a_node_ends_its_routines_but_not_its_delayed_calls_or_tweens()
    {
        var stage = new Stage();
        var script = stage.Node().Attach(new PointerHandler());
        script.Play(Twice(0.1f));
        script.After(0.1f, () => heard.Add("delayed"));
        script.Node.MoveXTo(3, 0.1f);
        script.Node.Reshow();
        script.Node.Hide();
        // The 0.1 seconds are over after 6 frames, so 20 leave ample time for a surviving routine
        // to write "after".
        stage.Advance(20);
        Assert.Equal(["before", "delayed"], heard);
        Assert.Equal(3, script.Node.X);
    }

    [Fact]
    public void A_scene_change_waits_for_the_end_of_the_frame_and_ends_all_that_the_scene_began()
    {
        var stage = new Stage();
        var script = stage.Node().Attach(new PointerHandler());
        var sound = stage.World.Add(new Sound(Baked.Sounds.Fire) { PlaysWhenShown = true });
        script.Play(Twice(0.1f));
        script.After(0.1f, () => heard.Add("delayed"));
        script.Node.MoveXTo(3, 0.1f).Then(() => heard.Add("tweened"));
        stage.Run.LoadScene(Stage.Other);
        // The load has only been requested here. The old scene stays alive until a frame is
        // played, so code after LoadScene can still use it.
        Assert.True(sound.IsPlaying && script.IsRunning);

        stage.Advance(20);
        Assert.Equal(["before"], heard);
        Assert.False(sound.IsPlaying);
        Assert.Null(stage.Run.Find<PointerHandler>());
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_changes_nothing()
    {
        var stage = new Stage();
        var scene = stage.Run.Scene;
        // Stage registers a single scene, under another name, so this lookup fails. It is logged
        // without an exception although the stage is strict by default.
        stage.Run.LoadScene("Attic");
        stage.Advance();
        Assert.Same(scene, stage.Run.Scene);
        Assert.Contains("Attic", Assert.Single(stage.Log));
    }

    [Fact]
    public void A_script_that_throws_is_logged_with_its_scene_and_only_ends_a_strict_run()
    {
        // Builds a stage whose next scene has two calls due at once, the first of which throws.
        // Nothing fails until frames are played, since the load waits for the end of a frame.
        Stage Failing(bool strict)
        {
            var stage = new Stage(strict, scene =>
            {
                var script = scene.World.Attach(new PointerHandler());
                script.After(0, () => throw new InvalidOperationException("Snapped"));
                script.After(0, () => heard.Add("next"));
            });
            stage.Run.LoadScene(Stage.Other);
            return stage;
        }

        var lenient = Failing(strict: false);
        lenient.Advance(5);
        Assert.Matches("Other.*Snapped", Assert.Single(lenient.Log));
        // The second call still ran, so one failure does not take the other pending calls down
        // with it.
        Assert.Equal(["next"], heard);
        Assert.Throws<ScriptException>(() => Failing(strict: true).Advance(5));
    }

    [Fact]
    public void A_cue_resumes_its_routine_inside_the_raise_but_never_in_the_frame_that_the_wait_began()
    {
        var stage = new Stage();
        var (cue, script, hidden) = (new Cue(), stage.Node().Attach(new PointerHandler()), stage.Node().Attach(new PointerHandler()));
        cue.Raise();
        script.Play(Awaiting(cue, "first"));
        hidden.Play(Awaiting(cue, "hidden"));
        hidden.Node.Hide();
        // Both waits began in this same frame, so the raise resumes nothing on the spot. The first
        // routine goes on in the next frame, while the hidden node's routine has ended and stays
        // silent.
        cue.Raise();
        Assert.Equal(["first waits", "hidden waits"], heard);

        stage.Advance();
        Assert.Equal(["first waits", "hidden waits", "first goes on"], heard);

        script.Play(Awaiting(cue, "second"));
        stage.Advance(3);
        cue.Raise();
        heard.Add("raised");
        stage.Advance(3);
        // "second goes on" stands before "raised", so the routine ran within the call to Raise and
        // not in a later frame.
        Assert.Equal(["second waits", "second goes on", "raised"], heard[3..]);
    }

    [Fact]
    public void The_end_of_a_clip_resumes_a_routine_after_the_events_at_its_end_and_again_at_each_loop()
    {
        var stage = new Stage();
        var node = stage.Node();
        var animator = node.Attach(new Animator(new Clip(0.5f) { Loops = true }.AtEnd(() => heard.Add("event"))));
        // The clip lasts 30 frames. Its end event fires at each loop, but the routine waits once,
        // so the second loop adds only "event".
        node.Attach(new PointerHandler()).Play(Twice(animator.Ended));
        stage.Advance(30);
        Assert.Equal(["before", "event", "after"], heard);
        stage.Advance(30);
        Assert.Equal(["before", "event", "after", "event"], heard);
    }

    /// <summary>
    /// Both axes are scaled by the same amount, apart from sign. Unequal amounts under a turned
    /// parent would shear the child, which a position, a turn and a scale cannot express in
    /// general.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, 1)]
    [InlineData(-0.5f, -0.5f)]
    public void Reparenting_keeps_the_pose_on_screen(float scaleX, float scaleY)
    {
        var stage = new Stage();
        var parent = stage.Node(3, 1).Turned(40).Set(node => node.Scale = new(scaleX, scaleY));
        var child = stage.Node(-1, 2).Turned(15).Scaled(0.7f);
        // A point away from the child's origin, so that a wrong turn or scale shows up as well as
        // a wrong position.
        var corner = child.ToWorld(new(1, 2));
        Stage.Near(corner, parent.Place(child).ToWorld(new(1, 2)));
    }

    [Fact]
    public void A_parent_scaled_to_nothing_leaves_its_children_usable()
    {
        var stage = new Stage();
        // A zero scale has no inverse, so a child's local pose cannot be found by dividing by it.
        var parent = stage.Node(3, 1).Scaled(0);
        var child = parent.Place(stage.Node(4, 1));
        stage.World.Place(parent.Place(stage.Node()));
        parent.SetScale(1);
        // The child lay 1 to the right of the parent at (3, 1), and that offset has survived the
        // time at zero scale.
        Stage.Near(new(4, 1), child.WorldPosition);
        Assert.All(stage.World.Tree(), node => Assert.False(float.IsNaN(node.WorldMatrix.GetDeterminant())));
    }

    /// <summary>
    /// An iterator runs nothing until it is stepped, so "before" marks the moment when Play takes
    /// the first step.
    /// </summary>
    private IEnumerable<Wait> Twice(Wait wait)
    {
        heard.Add("before");
        yield return wait;
        heard.Add("after");
    }

    private IEnumerable<Wait> Awaiting(Cue cue, string name)
    {
        heard.Add($"{name} waits");
        yield return cue;
        heard.Add($"{name} goes on");
    }
}
