/*
 * Plays the house scene of the garden frame by frame and checks its order of events, its stored
 * choices and its resistance to repeated input. xUnit builds the class anew for each case, so each
 * starts from a fresh session on the walkthrough's starting store. Most tests let the player act
 * and wait, and drop to raw pointer calls where a gesture must stop at an exact point; both move
 * the same session, so their frames add up. Later bars open only after the knocking out and the
 * earlier bars, which the helpers play through first.
 */
using GoodAsNew.Common;
using GoodAsNew.Lawn;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class HouseTests
{
    /// <summary>The bars in the order they open, counted from 0: the paint's, then the ceiling's.</summary>
    private const int PaintBar = 4, CeilingBar = 5;

    private readonly Session session;
    private readonly Player player;

    public HouseTests()
    {
        session = new Session(SceneNames.House, Walkthrough.For(SceneNames.House).StartingStore());
        session.StartServices();
        session.Advance();
        player = new Player(session, Style.Careful);
    }

    private Preferences Store => session.Run.Preferences;

    private HouseUI Ui => player.Find<HouseUI>();

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 2)]
    public void The_garden_shows_the_path_and_the_fountain_top_with_its_water_chosen_in_the_earlier_scenes(int path, int top)
    {
        // The scene gets a session of its own because the path and top must be in the store before
        // it loads; the one from the constructor is already running. One number picks both the
        // fountain's top and its water, so top 2 expects the third picture of each set.
        var store = Walkthrough.For(SceneNames.House).StartingStore();
        store.SetInt(LawnKeys.PathNumber, path);
        store.SetInt(LawnKeys.TopNumber, top);
        var garden = new Session(SceneNames.House, store);
        garden.Advance(2);
        var ui = garden.Run.Scene.Components<HouseUI>().Single();
        Assert.Equal((HouseArt.Path[path], HouseArt.Fountain[top], HouseArt.Water[top]), (ui._Path.Picture, ui._Fountain.Picture, ui._Water.Picture));
    }

    [Fact]
    public void The_hammer_let_go_short_hops_back_keeping_its_tilt_and_knocks_out_nothing_until_it_reaches_the_door()
    {
        var step = Underway<HouseWindowObj>();
        player.Until(() => step.HammerDrag is { Enabled: true, HasStarted: true }, "the hammer is never handed over");
        var (rest, door) = (step._Hammer.Position, step.Door.WorldPosition);

        // A short jerk of a unit towards the door, let go, only makes it hop back.
        var end = step.HammerDrag.End;
        player.Stroke(step._Hammer, [end + Vector2.Normalize(door - end)]);
        player.Wait(0.6f);
        Assert.False(step.IsEnding);
        Stage.Near(rest, step._Hammer.Position);

        // Slowly, a little at a time, towards the door and then to the left, staying just outside the hammer's reach.
        Press(step.HammerDrag.End);
        // The aim lies on the line from the door to the hammer's end, 0.3 beyond the reach, so the
        // hammer comes as near as it can without setting to work.
        var aim = door + Vector2.Normalize(step.HammerDrag.End - door) * (HouseWindowDrag.Reach + 0.3f);
        Hover(aim, 2);
        Hover(aim + new Vector2(0, 0.2f), 0.5f);
        // The tilt is read while the hammer is still held, to be compared after the hop back; the
        // check that it isn't 0 keeps the comparison from passing on a hammer that never tilted.
        var tilt = step._Hammer.Rotation;
        Release();
        player.Wait(0.5f);
        Assert.NotEqual(0, tilt);
        Assert.Equal((false, true), (step.IsEnding, step.Door.Shown));
        Assert.Equal(tilt, step._Hammer.Rotation, 1);
        Stage.Near(rest, step._Hammer.Position);

        // Taken up again and carried to the door, it knocks it out.
        player.Drag(step._Hammer, step.Door);
        Assert.True(step.IsEnding);
    }

    [Fact]
    public void The_knocking_out_swaps_the_windows_behind_the_black_then_fires_its_event_before_its_panel_and_report()
    {
        var step = Underway<HouseWindowObj>();
        var (fade, panel) = (ScreenFading.instance.Sp, AdCanvas._instance.ContinueBtn);
        var heard = new List<string>();
        // The text is put together when the event fires, not here, so it freezes what was on the
        // screen and reported at that moment.
        step.Then(() => heard.Add(
            $"black {fade.Alpha > 0.99f}, round window {step.Window2.Shown}, openings {step.BlackWindow.Shown} {step.BlackWindow1.Shown}, " +
            $"panel {panel.Shown}, reported {session.Reported(SceneNames.House, "HouseWindow")}"));
        player.Drag(step._Hammer, step.Door);

        // The door goes 2.2 s after the hammer reaches it, the upstairs window 3 s later, and the fade begins at 6.5 s.
        player.Wait(2.1f);
        Assert.Equal((true, true), (step.Door.Shown, step.Window1.Shown));
        player.Wait(0.2f);
        Assert.Equal((false, true), (step.Door.Shown, step.Window1.Shown));
        player.Wait(2.8f);
        Assert.True(step.Window1.Shown);
        player.Wait(0.2f);
        Assert.False(step.Window1.Shown);
        player.Wait(1.6f);
        Assert.Empty(heard);
        player.Wait(0.2f);

        Assert.Equal(["black True, round window False, openings True False, panel False, reported 0"], heard);
        Assert.Equal((true, true, 1), (panel.Shown, step.IsDone, session.Reported(SceneNames.House, "HouseWindow")));
        Assert.False(step._Hammer.Shown);
    }

    [Fact]
    public void Bringing_the_hammer_in_again_lands_it_at_its_rest_still_in_the_hand_and_once_it_is_at_work_changes_nothing()
    {
        var step = Underway<HouseWindowObj>();
        player.Until(() => step.HammerDrag is { Enabled: true, HasStarted: true }, "the hammer is never handed over");
        step.startWorking();
        player.Wait(1.2f);
        Stage.Near(HouseArt.HammerRest, step._Hammer.Position);
        player.Drag(step._Hammer, step.Door);
        Assert.True(step.IsEnding);

        step.startWorking();
        // 7.5 s outlasts the whole knocking out, so a second run started by the repeated call
        // would show up as a second report.
        player.Wait(7.5f);
        Assert.Equal((true, false, 1), (step.IsDone, step.Door.Shown, session.Reported(SceneNames.House, "HouseWindow")));
    }

    [Theory]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 2, 0 }, 0)]
    [InlineData(new[] { 0, 2 }, 2)]
    public void The_ceiling_bar_that_opens_is_the_last_chosen_paints_and_its_pick_comes_from_that_paints_set(int[] paints, int opens)
    {
        PlayUpTo(PaintBar);
        var bar = Ui.PaintPanel;
        player.Until(() => bar.IsActive, "the paint bar never opens");
        foreach (var paint in paints)
        {
            player.Tap(bar.Slots[paint]);
        }

        player.Wait(1.2f);
        player.Tap(bar.Ok);
        var ceilings = Ui.CielingPanels;
        player.Until(() => ceilings[opens].IsActive, "the paint's ceiling bar never opens");
        player.Wait(0.5f);
        // Exactly one bar may be open: for paint 2 the expected row is false, false, true.
        Assert.Equal([.. Enumerable.Range(0, 3).Select(paint => paint == opens)], ceilings.Select(chooser => chooser.IsActive));
        Assert.True(Ui.oldHouse.Shown);

        player.Tap(ceilings[opens].Slots[2]);
        // The sets stand in the order of the paints, so that the paint's index finds its set:
        // paint 1 with slot 2 expects the third yellow ceiling.
        Picture[][] sets = [Ui.GreyCielingSp, Ui.YellowCielingSp, Ui.RedCielingSp];
        Assert.Equal((2, sets[opens][2], false), (Store.GetInt(LawnKeys.CielingNumber), Ui.Cieling.Picture, Ui.oldHouse.Shown));
    }

    [Fact]
    public void The_house_and_the_whole_garden_are_stored_once_a_visit_however_often_the_last_tick_its_end_and_Next_are_tapped()
    {
        // Read before any bar is played, so that the rise of one covers the whole visit.
        var level = Store.GetInt(Keys.LawnLevel);
        PlayUpTo(CeilingBar);
        var bar = Ui.CielingPanels[Store.GetInt(LawnKeys.PaintNumber)];
        player.Until(() => bar.IsActive, "the ceiling bar never opens");
        player.Tap(bar.Slots[1]);
        player.Wait(1.2f);
        // The button is clicked directly, twice with no frame between, which is closer together
        // than taps with the pointer can come.
        var tick = bar.Ok.Get<Button>()!;
        tick.Click();
        tick.Click();
        session.Advance();
        Assert.Equal((1, 1, level + 1), (Store.GetInt(Keys.LawnComplete), Store.GetInt(LawnKeys.HouseWorking), Store.GetInt(Keys.LawnLevel)));

        Ui.NextBtnArrive();
        Ui.NextBtnArrive();
        player.Wait(1);
        Assert.Equal((level + 1, 1), (Store.GetInt(Keys.LawnLevel), session.Reported(SceneNames.House, "Complete")));

        var next = Ui.NextBtn.Get<Button>()!;
        next.Click();
        next.Click();
        Ui.NextBtn_Click();
        session.Advance(2);
        Assert.Equal((level + 1, 1, SceneNames.LawnSelection), (Store.GetInt(Keys.LawnLevel), session.Reported(SceneNames.House, "Complete"), session.Run.Scene.Name));
    }

    /// <summary>Knocks out the door and windows, and picks and confirms the designs of the bars before this one.</summary>
    private void PlayUpTo(int bar)
    {
        // Bars 0 to bar - 1 are dressed, and the caller waits for the bar itself to open: 5
        // dresses 0 to 4, so the paint is already stored when the ceiling's bar is looked up by
        // it.
        HouseWalkthrough.Knock(player);
        var ui = Ui;
        for (var before = 0; before < bar; before++)
        {
            HouseWalkthrough.Dress(player, ui, before);
        }
    }

    private T Underway<T>() where T : Step
    {
        // The step is looked up again after the wait, so this must be called before the step
        // wanted has ended.
        player.Until(() => player.Scene.Components<T>().Any(step => step.IsUnderWay), $"{typeof(T).Name} never starts");
        return player.Scene.Components<T>().First(step => step.IsUnderWay);
    }

    private void Press(Vector2 world)
    {
        session.Point(session.Run.Scene.Camera.ToScreen(world), down: true);
        session.Advance(2);
    }

    private void Release()
    {
        // Lifts the pointer where it already is, so that letting go adds no movement of its own.
        session.Point(session.Pointer, down: false);
        session.Advance();
    }

    private void Hover(Vector2 world, float seconds)
    {
        // The screen point is worked out anew each frame, which keeps the pointer on the same
        // world point even if the camera moves. A part of a frame counts as a whole one.
        for (var frame = 0; frame < seconds * Run.FramesPerSecond; frame++)
        {
            session.Point(session.Run.Scene.Camera.ToScreen(world), down: true);
            session.Advance();
        }
    }
}
