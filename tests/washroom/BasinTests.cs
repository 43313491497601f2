/*
 * Plays the basin's steps and checks that each ends and reports the right number of times, even
 * when clips, timers and continued rubbing all try to end it. `Before` plays the walkthrough up to
 * a chosen step, so that step is met in the state a player would find; `Enter` only opens the
 * scene, for tests that look at its parts or press the canvas's buttons directly. Completions are
 * counted through `Then` and reports by `Reported`, and the two are compared separately because
 * either could repeat without the other.
 */
using GoodAsNew.Common;
using GoodAsNew.Playtest;
using GoodAsNew.Washroom;

namespace GoodAsNew.Tests;

public class BasinTests
{
    [Fact]
    public void The_hair_comes_out_once_though_both_its_clip_and_its_time_end_it()
    {
        var player = Before<hairRemoveSink>();
        var step = player.Find<hairRemoveSink>();
        var fired = 0;
        step.Then(() => fired++);
        player.Drag(step.Tool, step.TargetObj);

        // The clip's relay comes early, twice; the step's own time comes 3 s after the grasp and finds it over.
        player.Wait(1);
        var relay = step.target1Anim.Node.Get<VirtualAnimation>()!;
        relay.End();
        relay.End();
        // With the second already waited this makes 3.1 s from the drag, just past the step's own
        // time, so both endings have come when the sound is checked.
        player.Wait(2.1f);

        Assert.False(step.ToolinScene.IsPlaying);
        player.Wait(2);
        Assert.Equal((1, 1), (Reported(player, "Drain_hair"), fired));
    }

    [Fact]
    public void The_polish_goes_on_once_and_unreported_when_the_cloth_is_out_of_the_way()
    {
        var player = Before<Shiner>();
        var step = player.Find<Shiner>();
        List<bool> parked = [];
        // Each completion adds one entry, so the single `true` expected below proves two things:
        // the step ended once, and the cloth was already parked at 100 or beyond at that moment.
        step.Then(() => parked.Add(step.Tool.Position.X >= 100));
        // The count is taken after the earlier steps have sent their reports, so any rise is the
        // polish's own.
        var reports = player.Session.Reports.Count;

        player.Step<Shiner>(shiner => player.Drag(shiner.Tool, shiner.TargetObj));
        player.Wait(1);

        Assert.Equal([true], parked);
        Assert.Equal(reports, player.Session.Reports.Count);
    }

    [Theory]
    [InlineData(typeof(SopeSpry), "SinkBubbles")]
    [InlineData(typeof(ShowerColliderWork), "BubbleRemove")]
    public void A_bubble_step_ends_once_however_long_it_is_rubbed(Type kind, string label)
    {
        var player = Before(kind);
        var step = (BubbleScrub)player.Scene.Components<Step>().First(found => found.GetType() == kind);
        var fired = 0;
        step.Then(() => fired++);
        var area = kind == typeof(SopeSpry) ? BasinArt.BowlArea : BasinArt.BowlArea.Moved(new(0, -1.1f));

        // The first rub stops as soon as the step begins to end; the second goes on for about 120
        // frames more, so the tool keeps meeting bubbles during and after the ending.
        player.Rub(step.Tool, area, () => step.IsEnding);
        var more = player.Session.Run.Frame + 120;
        player.Rub(step.Tool, area, () => player.Session.Run.Frame > more);
        player.Wait(2);

        // Enough bubbles that nobody hunts for the last one, and they all went with the step.
        Assert.True(step.AllBubbles.Length >= step.count + 3);
        Assert.Equal((1, 1), (Reported(player, label), fired));
    }

    /// <summary>Picked out of order, each patch is lifted once, the tongs come back smaller and held by one drag, and the third ends the step.</summary>
    [Fact]
    public void The_algae_picked_out_of_order_end_the_step_once_with_the_tongs_back_smaller_between()
    {
        var player = Before<algeaWork>();
        var step = player.Find<algeaWork>();
        var fired = 0;
        step.Then(() => fired++);
        Node[] order = [step.TargetObj3, step.TargetObj1, step.TargetObj2];

        foreach (var (target, i) in order.Select((target, i) => (target, i)))
        {
            player.Drag(step.Tongs, target);
            // After the third patch the step is over and the tongs are not awaited, so only the
            // first two picks check their return.
            if (i < order.Length - 1)
            {
                // Being visible is not enough: the tongs can be dragged again only once they carry
                // a `ToolDrag`.
                player.Until(() => step.Tongs.Scale.X > 0 && step.Tongs.Get<ToolDrag>() != null, "the tongs never come back");
                // After the first pick this reads (1, 0.7, 1). A drag left over from the pick
                // before would make the last number 2, and two drags would move the same tool.
                Assert.Equal((i + 1, 0.7f, 1), (step.count, step.Tongs.Scale.X, step.Tongs.Components.OfType<ToolDrag>().Count()));
                Assert.True(Vector2.Distance(step.Tongs.Position, step.PosIn) < 0.01f);
            }
        }

        player.Wait(3);
        Assert.Equal((3, true, 1, 1), (step.count, step.IsDone, Reported(player, "AlgeaRemoved"), fired));
    }

    [Fact]
    public void What_a_clip_ends_plays_once_and_the_algae_lie_apart()
    {
        var player = Enter();
        var algae = player.Find<algeaWork>();
        // Gathers the animators whose node carries a relay, that is, those whose clips can call
        // back into a step. The exact count of six makes a relay that is added or lost show up
        // here.
        var clips = player.Scene.Components<Animator>()
            .Where(animator => animator.Node.Get<AnimationFunctions>() != null || animator.Node.Get<VirtualAnimation>() != null).ToList();
        Node[] targets = [algae.TargetObj1, algae.TargetObj2, algae.TargetObj3];

        Assert.Equal(6, clips.Count);
        // A looping clip would call its relay again on each round.
        Assert.All(clips, animator => Assert.False(animator.Clip!.Loops));
        Assert.All(targets, target => Assert.True(Vector2.Distance(target.WorldPosition, algae.PosIn) > 1));
        Assert.All(targets, target => Assert.All(targets.Where(other => other != target), other => Assert.True(target.DistanceTo(other) > 1)));
    }

    [Fact]
    public void The_job_is_done_once_a_visit_however_often_the_mirror_is_confirmed()
    {
        var player = Enter();
        var canvas = player.Find<FadeInOutSinkEffect>();

        // Two presses fall in one frame and a third comes after the job is finished, so both a
        // repeat at once and a late one are covered.
        canvas.MirorOkBtn();
        canvas.MirorOkBtn();
        player.Wait(3);
        canvas.MirorOkBtn();
        player.Wait(1);

        var store = player.Session.Run.Preferences;
        Assert.Equal((1, 1, 1), (store.GetInt(Keys.WLevel), store.GetInt(WashroomKeys.WashroomSink), Reported(player, "Complete")));
        Assert.True(canvas.NextBtn.IsActive);
    }

    [Fact]
    public void A_pipe_left_unmended_is_not_stored_as_mended()
    {
        var player = Enter();
        var canvas = player.Find<FadeInOutSinkEffect>();

        canvas.ShowEffectSideView();
        player.Wait(3.5f);
        Assert.True(canvas.RepairBtn.IsActive);
        // The view goes back to the front with the repair button offered but not pressed.
        canvas.ShowEffectFront();
        player.Wait(4);

        Assert.False(canvas.RepairBtn.IsActive);
        // The default of -1 tells a key that was never written from a stored 0, so even a stored
        // "not mended" would fail.
        Assert.Equal(-1, player.Session.Run.Preferences.GetInt(WashroomKeys.SinkPipeFixed, -1));
    }

    private static Player Enter()
    {
        var session = new Session(SceneNames.Basin);
        session.Advance();
        return new(session, Style.Careful);
    }

    /// <summary>A player who has played the basin up to the start of a step.</summary>
    private static Player Before<T>() where T : Component => Before(typeof(T));

    /// <summary>
    /// `TakeWhile` stops at the entry for the wanted step, so that step is left unplayed. For a
    /// type missing from the walkthrough, every step would be played and the wait below would then
    /// run out with "never starts".
    /// </summary>
    private static Player Before(Type kind)
    {
        var player = Enter();
        foreach (var (_, play) in BasinWalkthrough.Steps(player).TakeWhile(entry => entry.Step != kind))
        {
            play();
        }

        player.Until(() => player.Scene.Components<Step>().Any(found => found.GetType() == kind && found.HasStarted), $"{kind.Name} never starts");
        return player;
    }

    /// <summary>
    /// Compares the whole payload, scene name included, so the same label sent under another
    /// scene's name is not counted.
    /// </summary>
    private static int Reported(Player player, string label) =>
        player.Session.Reports.Count(report => report.Payload == $"{{\"{SceneNames.Basin}\":\"{label}\"}}");
}
