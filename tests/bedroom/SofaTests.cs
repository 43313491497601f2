/*
 * Plays the sofa scene through a session with pointer input and checks its coats, crust, vacuum
 * and ending. SofaWalkthrough.PlayBefore brings the scene up to a step given by its index,
 * Underway fetches that step, and the test then works it by hand so that it can look at states
 * halfway. Where a test hands the rest of the work to the player, it first lifts its own pointer.
 * Session and player drive the same run, so frames advanced through either count for both.
 */
using GoodAsNew.Bedroom;
using GoodAsNew.Common;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class SofaTests
{
    /// <summary>The walkthrough's steps, counted from 0: the degreaser's spreading and the last coat.</summary>
    private const int Spreading = 2, Crusting = 3, Painting = 5;

    private readonly Session session;
    private readonly Player player;

    public SofaTests()
    {
        session = new Session(SceneNames.Sofa, Walkthrough.For(SceneNames.Sofa).StartingStore());
        session.StartServices();
        session.Advance();
        player = new Player(session, Style.Careful);
    }

    private Preferences Store => session.Run.Preferences;

    private int Reported(string label) => session.Reported(SceneNames.Sofa, label);

    [Fact]
    public void A_coat_begins_bare_and_a_first_stroke_does_not_finish_it_only_a_nearly_whole_coat_does()
    {
        SofaWalkthrough.PlayBefore(player, Spreading);
        var step = Underway<ScratchRestoreWork>();
        player.Until(() => step.Mask.TakesInput, "the degreaser never takes input");
        // For a coat that is put on, Erased runs the other way: 1 is bare and 0 is whole, so the
        // step is done when it reaches 0.
        Assert.Equal(1, step.Mask.Erased);

        // One short stroke where the mask was whole before it was cleared: a fraction read from before the clearing would end it.
        var start = step.Mask.Sprite.WorldBounds.Centre;
        Press(step._DragObj!.End);
        Hover(start, 0.3f);
        Hover(start + Vector2.UnitX, 0.3f);
        player.Wait(0.5f);
        Assert.False(step.IsEnding);
        // Below 0.99 the stroke has left some coat, and above 0.2 it is far from whole, so the
        // step had no ground to end.
        Assert.InRange(step.Mask.Erased, 0.2f, 0.99f);

        // The finger is lifted before Scratch, which takes the tool up again by itself.
        session.Point(session.Pointer, down: false);
        session.Advance();
        player.Scratch(step._tool, step.Mask);
        player.Wait(1.5f);
        Assert.Equal((true, 0f, 1), (step.IsDone, step.Mask.Erased, Reported("SpreadDegreaser")));
    }

    [Fact]
    public void The_camera_follows_the_crust_to_the_right_once_half_is_off_and_the_crust_ends_only_past_its_threshold()
    {
        SofaWalkthrough.PlayBefore(player, Crusting);
        var step = Underway<ScratchRemoveWork>();
        player.Until(() => step.Mask.TakesInput, "the crust never takes input");
        var camera = session.Run.Scene.Camera;
        Assert.Equal(SofaScene.CrustLeft.X, camera.X, 2);

        // Row by row, a frame at a time, until just over half of it is off.
        var area = step.Mask.Sprite.WorldBounds;
        Press(step._DragObj!.End);
        for (var frame = 0; step.Mask.Erased <= step.ObjMove; frame++)
        {
            Assert.True(frame < 40 * Run.FramesPerSecond, "the crust never comes half off");
            // Each row takes 90 frames, and after 8 rows, at frame 720, the sweep starts again at
            // the top.
            var row = frame / 90 % 8;
            var along = frame % 90 / 90f;
            // Even rows run left to right and odd rows back, so the stroke never jumps across the
            // crust. Frame 135 is row 1 at half its length: the middle of the width, 1.5/8 of the
            // height below the top.
            Hover(new(area.Left + area.Width * (row % 2 == 0 ? along : 1 - along), area.Top - area.Height * (row + 0.5f) / 8), 1f / Run.FramesPerSecond);
        }

        // The last stroke must not overshoot AutoComp, or the step would end and the check on the
        // camera would mean nothing.
        Assert.InRange(step.Mask.Erased, step.ObjMove, step.AutoComp);
        // Keeps the finger down for a second while the camera travels; the world point is taken
        // once, before it sets off.
        Hover(camera.FromScreen(session.Pointer), 1);
        Assert.False(step.IsEnding);
        Assert.Equal(SofaScene.CrustRight.X, camera.X, 2);

        session.Point(session.Pointer, down: false);
        session.Advance();
        player.Scratch(step._tool, step.Mask);
        player.Wait(1.5f);
        Assert.Equal((true, 1), (step.IsDone, Reported("DryLayerRemove")));
    }

    [Fact]
    public void Lumps_touched_together_are_both_taken_a_lump_is_taken_once_and_the_last_sends_the_vacuum_away()
    {
        SofaWalkthrough.PlayBefore(player, 1);
        var step = Underway<VaccumMudWork>();
        player.Wait(1.5f);
        // The nozzle is the cleaner's child that carries VaccumCol; the lumps are handed this node
        // as the place to go.
        var nozzle = step.VaccumCleaner.Children.First(child => child.Get<VaccumCol>() != null);

        step.MudTrash[0].triggered(nozzle);
        step.MudTrash[1].triggered(nozzle);
        // The first lump is touched again with no frame in between, so counter must stop at 2 and
        // not reach 3.
        step.MudTrash[0].triggered(nozzle);
        player.Wait(1.5f);
        Assert.Equal((2, false, false), (step.counter, step.MudTrash[0].col.Enabled, step.MudTrash[0].Node.Shown));

        foreach (var mud in step.MudTrash.Skip(2))
        {
            mud.triggered(nozzle);
        }

        player.Wait(0.3f);
        // The last touch does not end the step at once: the lump still has to be taken in and the
        // cleaner sent away.
        Assert.False(step.IsEnding);
        player.Wait(2);
        Assert.Equal((true, 1, false), (step.IsDone, Reported("VaccumClean"), step.VaccumCleaner.Shown));
    }

    [Fact]
    public void The_sofa_is_stored_and_counted_once_a_visit_however_often_its_end_and_Next_are_called()
    {
        var level = Store.GetInt(Keys.BedroomLevel);
        // PlayBefore stops ahead of the index it is given, so one past the last coat plays that
        // coat too.
        SofaWalkthrough.PlayBefore(player, Painting + 1);
        var canvas = player.Find<SofaUI>();
        player.Until(() => canvas.Ending.IsDone, "the sofa never ends");
        // The ending has already run, so this repeated call must add neither a level nor a second
        // "Complete".
        canvas.NextBtnArrive();
        player.Wait(1);
        Assert.Equal((1, level + 1, 1), (Store.GetInt(BedroomKeys.SofaWorking), Store.GetInt(Keys.BedroomLevel), Reported("Complete")));

        var next = canvas.NextBtn.Get<Button>()!;
        next.Click();
        next.Click();
        canvas.NextBtn_Click();
        session.Advance(2);
        // By now the canvas belongs to a scene that has been left, and a late call on it must
        // still change nothing.
        canvas.NextBtn_Click();
        session.Advance(2);

        Assert.Equal((level + 1, 1), (Store.GetInt(Keys.BedroomLevel), Reported("Complete")));
        Assert.Equal(SceneNames.BedroomSelection, session.Run.Scene.Name);
    }

    /// <summary>
    /// Waits until a step of this type has begun and returns it; its mask may still be closed, so
    /// callers wait for TakesInput before a stroke.
    /// </summary>
    private T Underway<T>() where T : Step
    {
        player.Until(() => player.Scene.Components<T>().Any(step => step.IsUnderWay), $"{typeof(T).Name} never starts");
        return player.Scene.Components<T>().First(step => step.IsUnderWay);
    }

    private void Press(Vector2 world)
    {
        session.Point(session.Run.Scene.Camera.ToScreen(world), down: true);
        session.Advance(2);
    }

    /// <summary>
    /// Moves the finger to the world point and holds it there by projecting it again each frame, as
    /// the camera may be moving.
    /// </summary>
    private void Hover(Vector2 world, float seconds)
    {
        for (var frame = 0; frame < seconds * Run.FramesPerSecond; frame++)
        {
            session.Point(session.Run.Scene.Camera.ToScreen(world), down: true);
            session.Advance();
        }
    }
}
