/*
 * Plays the fountain job: a first hammer pass, a second one, the filling with the bottle, and the
 * choice of a top. The tests find the step components in the scene, wait for a tool to arrive,
 * drag it with the player, and compare positions, flags, stored keys and reports. The steps hand
 * over to one another, so the test of the second pass has to play the first before its hammer
 * comes. The top's panel is also opened by a direct call, which spares that test the earlier
 * steps.
 */
using GoodAsNew.Common;
using GoodAsNew.Lawn;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class FountainTests
{
    private readonly Session session;
    private readonly Player player;

    public FountainTests()
    {
        var store = Walkthrough.For(SceneNames.Fountain).StartingStore();
        // Set before the session is built, so that the scene already finds it on loading; a later
        // test expects Path[2] because of it.
        store.SetInt(LawnKeys.PathNumber, 2);
        session = new Session(SceneNames.Fountain, store);
        session.StartServices();
        session.Advance();
        player = new Player(session, Style.Careful);
    }

    private Preferences Store => session.Run.Preferences;

    private T Find<T>() where T : Component => player.Find<T>();

    [Fact]
    public void The_first_hammer_and_the_bottle_come_as_their_steps_are_shown_and_the_second_hammer_only_when_the_scene_calls_it()
    {
        var (brake, hammer, fill) = (Find<FountainBrakeObj>(), Find<FountainHammerObj>(), Find<FountainGapFillObj>());
        // Nothing has been called yet, so the first hammer must come on its own. The same 1.2 s is
        // allowed for each arrival below.
        player.Wait(1.2f);
        Assert.Equal((true, true), (brake._Hammer.Shown, brake.HammerDrag.Enabled));
        Stage.Near(FountainBrakeObj.Arrival, brake._Hammer.Position);

        // Shown, the second pass waits; only its call brings its hammer, and that to its own place.
        hammer.Activate();
        player.Wait(2);
        // Two seconds is longer than an arrival takes, so a hidden hammer here means that it was
        // not called and not that it is still on its way.
        Assert.Equal((false, false), (hammer._Hammer.Shown, hammer._FountainDrag.Enabled));
        hammer.startWorking();
        player.Wait(1.2f);
        Assert.Equal((true, true), (hammer._Hammer.Shown, hammer._FountainDrag.Enabled));
        Stage.Near(FountainHammerObj.Arrival, hammer._Hammer.Position);

        // The bottle comes by itself, and the brake's and the bottle's calls bring their tools in again.
        fill.Activate();
        player.Wait(1.2f);
        Stage.Near(FountainArt.BottleRest, fill._Bottle.Position);
        foreach (var (step, tool, arrival) in new (Action Call, Node Tool, Vector2 At)[]
        {
            (brake.startWorking, brake._Hammer, FountainBrakeObj.Arrival),
            (fill.startWorking, fill._Bottle, FountainArt.BottleRest),
        })
        {
            // Hidden and moved to the origin first, so that being shown at the arrival point can
            // only be the work of the call.
            tool.Hide();
            tool.Position = default;
            step();
            player.Wait(1.2f);
            Assert.True(tool.Shown);
            Stage.Near(arrival, tool.Position);
        }
    }

    [Fact]
    public void The_first_pass_cracks_two_stones_then_finishes_behind_the_black_with_its_event_first_and_its_hammer_leaves()
    {
        var brake = Find<FountainBrakeObj>();
        var (fade, panel) = (ScreenFading.instance.Sp, AdCanvas._instance.ContinueBtn);
        var heard = new List<string>();
        // Notes the state at the moment the event fires: the screen is black and the last stone
        // gone, but the panel is not yet shown and nothing is reported. The checks after the wait
        // then find both done.
        brake.Then(() => heard.Add($"black {fade.Alpha > 0.99f}, panel {panel.Shown}, reported {Reported(nameof(FountainBrakeObj))}, last stone {brake.Stone3.Shown}"));
        var (cracks, cracking) = (0, false);
        session.FrameEnded += () =>
        {
            // Counts the starts of the sound and not the frames it plays: only a change from
            // silent to playing adds one, so two cracked stones give 2.
            cracks += brake.BreakItmSound.IsPlaying && !cracking ? 1 : 0;
            cracking = brake.BreakItmSound.IsPlaying;
        };

        player.Wait(1.2f);
        player.Drag(brake._Hammer, brake.Stone1);
        // A single drag to the first stone sets the whole pass going; the second stone breaks
        // without further input.
        Assert.True(brake.IsEnding);
        var started = session.Run.Frame;
        player.Until(() => heard.Count > 0, "the first pass never finishes", seconds: 10);

        // 6.4 s of blows, then half a second until the screen is black.
        Assert.InRange((session.Run.Frame - started) / (float)Run.FramesPerSecond, 6.8f, 7.1f);
        Assert.Equal(["black True, panel False, reported 0, last stone False"], heard);
        Assert.Equal((true, 1, 2), (panel.Shown, Reported(nameof(FountainBrakeObj)), cracks));
        Assert.False(brake.Stone1.Shown || brake.Stone2.Shown);

        player.Wait(1);
        Assert.False(brake._Hammer.Shown);
        Assert.True(Find<FountainHammerObj>()._Hammer.Shown);
    }

    [Fact]
    public void The_second_pass_turns_the_view_after_its_first_stone_and_the_bottle_leaves_once_the_fountain_is_whole()
    {
        var (hammer, fill) = (Find<FountainHammerObj>(), Find<FountainGapFillObj>());
        int? broke = null, turned = null;
        // Stays null while the first stone is shown, then keeps the first frame on which it is
        // gone.
        session.FrameEnded += () => broke ??= hammer.Stone1.Shown ? null : session.Run.Frame;
        hammer.CamMov += () => turned = session.Run.Frame;
        // The first pass has to be played through here, because its end is what calls the second
        // hammer.
        var brake = Find<FountainBrakeObj>();
        player.Wait(1.2f);
        player.Drag(brake._Hammer, brake.Stone1);
        player.Until(() => hammer._FountainDrag is { Enabled: true, HasStarted: true }, "the second hammer never comes", seconds: 10);

        // This hammer lies near its stones, its head away from them: a short jerk of two units towards them, or a stroke on the
        // lawn beside it, let go, only makes it hop back, to be taken again.
        var end = hammer._FountainDrag.End;
        // A direction of length one, so the first stroke below goes exactly one and then two units
        // towards the stone.
        var towards = Vector2.Normalize(hammer.Stone1.WorldPosition - end);
        foreach (var stroke in new Vector2[][] { [end + towards, end + (towards * 2)], [end + new Vector2(0.8f, 0.1f), end + new Vector2(1.3f, 0.2f)] })
        {
            player.Stroke(hammer._Hammer, stroke);
            player.Wait(0.6f);
            // Neither stroke may begin the pass, and each must leave the hammer back at its
            // arrival point, or the real drag that follows would start from the wrong place.
            Assert.False(hammer.IsEnding);
            Stage.Near(FountainHammerObj.Arrival, hammer._Hammer.Position);
        }

        player.Drag(hammer._Hammer, hammer.Stone1);
        player.Until(() => hammer.IsDone, "the second pass never finishes", seconds: 10);
        // The view turns 0.3 s after the stone breaks, compared to one decimal, so a few frames
        // either way are accepted.
        Assert.Equal(0.3f, (turned!.Value - broke!.Value) / (float)Run.FramesPerSecond, 1);
        Assert.Equal(1, Reported(nameof(FountainHammerObj)));

        // The view comes back behind the black, for the bottle.
        player.Wait(1.2f);
        Assert.Equal((Camera.UsualSize, Vector2.Zero), (session.Run.Scene.Camera.Size, session.Run.Scene.Camera.Position));
        player.Drag(fill._Bottle, fill.GapFillDrag.Stone);
        player.Until(() => fill.IsDone, "the filling never finishes", seconds: 10);
        Assert.Equal((true, false), (fill.NewFountain.Shown, fill.WashedFountain.Shown));

        // Settled on the crack, small and leaning, whatever its breathing was doing when it got there.
        Assert.True(fill._Bottle.Shown);
        // Scale and rotation are compared with fixed values, so any breathing left over from the
        // moment of arrival would show up here.
        Assert.Equal(FountainGapFillObj.AtTheCrack, fill._Bottle.Scale.X, 3);
        Assert.Equal(FountainGapFillObj.Leaning, fill._Bottle.Rotation, 3);

        player.Wait(1);
        Assert.False(fill._Bottle.Shown);
        Assert.True(Find<FountainUI>().TopPanel.Shown);
    }

    [Fact]
    public void The_path_is_the_one_chosen_on_the_lawn_the_last_top_picked_is_kept_and_the_job_counts_once_however_often_it_ends()
    {
        var ui = Find<FountainUI>();
        Assert.Equal(FountainArt.Path[2], ui._Path.Picture);
        var level = Store.GetInt(Keys.LawnLevel);

        ui.TopPanel_Work();
        player.Wait(0.5f);
        player.Tap(ui.TopPanel.Slots[0]);
        // The second tap replaces the first pick before anything is confirmed. The top and the
        // water take picture 2, but the water stays at alpha 0 until the tick.
        player.Tap(ui.TopPanel.Slots[2]);
        player.Wait(0.5f);
        Stage.Near(FountainUI.TopInPlace, ui.TopFountain.Position);
        Assert.Equal((FountainArt.Top[2], FountainArt.Water[2], 0f), (ui.TopFountain.Picture, ui._Water.Picture, ui._Water.Alpha));

        // A double click on the tick, and the ending called again: once a visit.
        var ok = ui.TopPanel.Ok.Get<Button>()!;
        ok.Click();
        ok.Click();
        ui.NextBtnArrive();
        player.Wait(1);
        ui.NextBtnArrive();
        // Two clicks and two calls of the ending must store the top as 2, raise the level by one
        // and report Complete once.
        Assert.Equal((2, level + 1, 1, 1), (Store.GetInt(LawnKeys.TopNumber), Store.GetInt(Keys.LawnLevel), Store.GetInt(LawnKeys.FountianWorking), Reported("Complete")));
        Assert.Equal((1f, true), (ui._Water.Alpha, ui.NextBtn.Shown));

        var next = ui.NextBtn.Get<Button>()!;
        next.Click();
        next.Click();
        session.Advance(2);
        // The level was already raised by the tick, so pressing next twice must change the scene
        // and leave the level as it is.
        Assert.Equal((level + 1, SceneNames.LawnSelection), (Store.GetInt(Keys.LawnLevel), session.Run.Scene.Name));
    }

    /// <summary>
    /// Steps are reported under their type names, which is why callers pass nameof; the job as a
    /// whole uses "Complete".
    /// </summary>
    private int Reported(string label) => session.Reported(SceneNames.Fountain, label);
}
