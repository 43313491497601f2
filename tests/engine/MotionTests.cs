/*
 * Runs tweens, shakes, clips and films on a stage that is advanced by hand, and reads the node's
 * values at chosen frames. Sixty frames make one second, so a one-second motion is halfway after
 * 30. Nothing moves between calls to Advance, which lets the tests place checks just before and
 * after a moment that matters.
 */
namespace GoodAsNew.Tests;

public class MotionTests
{
    private readonly Stage stage = new();

    /// <summary>
    /// The usual ease gives 1 - 0.5 * 0.5 = 0.75 of the way at half time, hence 7.5 of 10. In the
    /// last case 630 frames are ten and a half passes: ten whole ones add up to 100 and the half
    /// adds 7.5.
    /// </summary>
    [Theory]
    [InlineData(1, Loop.Restart, 30, 7.5f)]
    [InlineData(2, Loop.Restart, 90, 7.5f)]
    [InlineData(2, Loop.Restart, 200, 10)]
    [InlineData(2, Loop.Yoyo, 200, 0)]
    [InlineData(3, Loop.Incremental, 200, 30)]
    [InlineData(Tween.Forever, Loop.Incremental, 630, 107.5f)]
    public void A_tween_eases_out_and_loops(int passes, Loop loop, int frames, float x)
    {
        var node = stage.Node();
        node.MoveXTo(10, 1).Looped(passes, loop);
        stage.Advance(frames);
        Assert.Equal(x, node.X, 0.01f);
    }

    [Fact]
    public void Turns_go_the_short_way_jumps_rise_by_their_power_and_no_time_means_at_once()
    {
        var (turner, jumper, instant) = (stage.Node().Turned(350), stage.Node(), stage.Node());
        turner.TurnTo(10, 1).Eased(Ease.Linear);
        jumper.JumpTo(new(4, 0), 2, 1);
        instant.ScaleTo(3, 0);
        stage.Advance(30);
        // From 350 to 10 the short way is 20 degrees upwards, so halfway is 360, not wrapped round
        // to 0.
        Assert.Equal(360, turner.Rotation, 0.01f);
        Assert.Equal(2, jumper.Y, 0.01f);
        Assert.Equal(new(3), instant.Scale);
    }

    [Fact]
    public void A_shake_of_scale_or_rotation_wanders_within_its_strength_and_dies_away_where_it_began()
    {
        var (swelling, rocking) = (stage.Node().Scaled(2), stage.Node().Turned(10));
        swelling.ShakeScale(1, 0.3f);
        rocking.ShakeTurn(40, 1);
        var (widest, furthest) = (0f, 0f);
        for (var frame = 0; frame < 60; frame++)
        {
            stage.Advance();
            widest = Math.Max(widest, Math.Abs(swelling.Scale.X - 2));
            furthest = Math.Max(furthest, Math.Abs(rocking.Rotation - 10));
        }

        // The peak must reach at least half the strength, so a shake that hardly moves fails too.
        // Sixty frames outlast both shakes, and the values must then be exactly the starting ones.
        Assert.InRange(widest, 0.5f, 1);
        Assert.InRange(furthest, 20, 40);
        Assert.Equal((new(2), 10), (swelling.Scale, rocking.Rotation));
    }

    [Fact]
    public void Bouncing_in_mirrors_bouncing_out_and_a_restarted_shake_begins_each_pass_from_the_start()
    {
        Assert.All([0.1f, 0.3f, 0.5f, 0.8f], t => Assert.Equal(1 - Ease.OutBounce.Apply(1 - t), Ease.InBounce.Apply(t), 0.0001f));

        var stem = stage.Node();
        // A pass lasts 18 frames. Frame 17 is near the end of the first, frame 19 is just into the
        // second and back near 0, and frame 109 is past all six, which end at 108.
        stem.TurnTo(-1.1f, 0.3f).Looped(6).Eased(Ease.InBounce);
        stage.Advance(17);
        Assert.Equal(-1.1f, stem.Rotation, 0.05f);
        stage.Advance(2);
        Assert.InRange(stem.Rotation, -0.1f, 0);
        stage.Advance(90);
        Assert.Equal(-1.1f, stem.Rotation);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_node_is_then_and_the_newer_of_two_wins()
    {
        var node = stage.Node();
        node.MoveXTo(-50, 5);
        node.MoveXTo(10, 1).Delayed(0.5f).Eased(Ease.Linear);
        stage.Advance(29);
        Assert.True(node.X < -5);
        // The second tween has begun by frame 31. Had it started from where the node was when it
        // was asked for, x would be above 0 by now.
        stage.Advance(2);
        Assert.True(node.X < -5);
        stage.Advance(59);
        Assert.Equal(10, node.X, 0.01f);
    }

    [Fact]
    public void Pausing_and_killing_go_by_node_and_leave_later_tweens_alone()
    {
        var node = stage.Node();
        var first = node.MoveXTo(1, 0.1f).Then(() => Assert.Fail("A killed tween must not complete."));
        node.KillTweens();
        stage.Advance();
        node.MoveYTo(1, 0.1f);
        // This tween is already dead, so killing it again must not touch the newer one on the same
        // node.
        first.Kill();
        node.PauseTweens();
        // Started after the pause, so it runs on while the move in y waits.
        node.ScaleTo(2, 0.1f);
        stage.Advance(10);
        Assert.Equal((0, 0, 2), (node.X, node.Y, node.Scale.X));
        node.ResumeTweens();
        stage.Advance(10);
        Assert.Equal(1, node.Y);
    }

    [Fact]
    public void A_clip_freezes_resumes_fires_its_end_once_and_can_be_rewound()
    {
        var (node, ends) = (stage.Node(), 0);
        var animator = node.Attach(new Animator(new Clip(1) { Ease = Ease.Linear }.Move(node, (0, default), (1, new(6, 0))).AtEnd(() => ends++)));
        stage.Advance(30);
        animator.Enabled = false;
        stage.Advance(100);
        Assert.Equal(3, node.X, 0.01f);

        animator.Enabled = true;
        // Thirty frames were played before the freeze, so the clip ends after 30 of these; the
        // other 70 must not fire the end again.
        stage.Advance(100);
        Assert.Equal((6, 1), (node.X, ends));

        animator.Rewind();
        // Rewinding puts the node back at once, with no frame in between.
        Assert.Equal(0, node.X);
        animator.SetFloat(Animator.Speed, 2);
        // At double speed 30 frames cover the whole second, which brings the second end.
        stage.Advance(30);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void A_film_is_prepared_played_and_ends_once()
    {
        var ends = 0;
        var film = stage.Node().Attach(new Film { Stage = stage.Node().Hidden(), Clip = new(1) });
        // Playing waits for Prepared, so the handler is added before Prepare is called.
        film.Prepared += film.Play;
        film.Ended += () => ends++;
        film.Prepare();
        stage.Advance(30);
        Assert.True(film.IsPlaying && film.Stage.Shown);
        stage.Advance(200);
        Assert.Equal(1, ends);
    }
}
