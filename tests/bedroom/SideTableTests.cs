/*
 * Plays the side-table scene through a session fed with pointer input and checks when each tool
 * step opens its mask, slides the camera and ends the job. The tests share one path: ClearTrash
 * gets the trash out of the way, Underway picks up the running step, Press takes hold of the tool,
 * Hover or RubUntil works the mask and Let releases. The order matters, because a mask takes
 * strokes only after its tool is there, and only from the tool that is held. The helpers steer by
 * the step's own state and the live camera, so they keep working after the slide.
 */
using GoodAsNew.Bedroom;
using GoodAsNew.Common;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class SideTableTests
{
    private readonly Session session;
    private readonly Player player;

    /// <summary>
    /// xUnit builds this class anew for each test, so every test starts from the walkthrough's
    /// starting store and none sees another's progress.
    /// </summary>
    public SideTableTests()
    {
        session = new Session(SceneNames.SideTable, Walkthrough.For(SceneNames.SideTable).StartingStore());
        session.StartServices();
        session.Advance();
        player = new Player(session, Style.Careful);
    }

    private Preferences Store => session.Run.Preferences;

    /// <summary>
    /// Looked up on each use, because Next replaces the running scene and a stored camera would
    /// belong to the old one.
    /// </summary>
    private Camera Camera => session.Run.Scene.Camera;

    private int Reported(string label) => session.Reported(SceneNames.SideTable, label);

    /// <summary>Each tool is called in by the step before, in the frame its own step begins: its mask stays open after the start sequence.</summary>
    [Fact]
    public void A_tool_called_in_with_its_step_still_works_once_the_start_sequence_is_over()
    {
        ClearTrash();
        var plane = Underway<Table_Randha>();
        player.Wait(2);
        Assert.True(plane.Mask.TakesInput, "the start sequence closed the plane's mask");
        Rub(plane, 0.5f);
        Assert.True(plane.Mask.Erased > 0, "the plane planes nothing");

        Finish(plane);
        var buffer = Underway<Table_BuffingMachine>();
        player.Wait(2);
        Assert.True(buffer.Mask.TakesInput, "the start sequence closed the buffer's mask");
        Rub(buffer, 0.5f);
        Assert.True(buffer.Mask.Erased > 0, "the buffer polishes nothing");
    }

    /// <summary>A finger still down from the plane, where the buffer comes to rest, polishes nothing until it takes the buffer.</summary>
    [Fact]
    public void A_finger_still_down_from_the_plane_works_nothing_with_the_buffer_it_does_not_hold()
    {
        ClearTrash();
        var plane = Underway<Table_Randha>();
        player.Until(() => plane.Mask.TakesInput, "the plane never comes");
        Press(plane.DragObj.WorldPosition);
        // RubUntil never lifts the pointer, so the finger is still down when the plane's step
        // ends, which is the state under test.
        RubUntil(plane, () => plane.IsEnding);
        var buffer = player.Scene.Components<Table_BuffingMachine>().First();
        var spot = buffer.Mask.Sprite.WorldBounds.Centre;
        Hover(spot, 3);
        Assert.True(buffer.Mask.TakesInput, "the buffer never comes");
        // The pointer has to move as well as be down: a mask that listened to the bare pointer
        // would lose something on this stroke.
        Hover(spot + new Vector2(1, 0), 1);
        Assert.Equal(0f, buffer.Mask.Erased);
    }

    /// <summary>A step that is only begun keeps its mask shut until its tool is called in.</summary>
    [Fact]
    public void A_mask_takes_no_stroke_until_its_tool_is_there()
    {
        Assert.All(player.Scene.Components<TableToolWork>(), step => Assert.False(step.Mask.TakesInput));
        ClearTrash();
        var plane = Underway<Table_Randha>();
        // Underway returns as soon as the step has begun, which is before its tool arrives, so the
        // mask must still be shut here.
        Assert.False(plane.Mask.TakesInput);
        player.Until(() => plane.Mask.TakesInput, "the plane never comes");
        Assert.All(player.Scene.Components<TableToolWork>().Where(step => step != plane), step => Assert.False(step.Mask.TakesInput));
    }

    [Fact]
    public void Past_half_the_camera_slides_once_and_a_release_rests_the_tool_where_it_looks_with_its_lean_kept()
    {
        ClearTrash();
        var plane = Underway<Table_Randha>();
        player.Until(() => plane.Mask.TakesInput, "the plane never comes");
        Press(plane.DragObj.WorldPosition);
        // Stopping just past 0.4 leaves room for the last hover to overshoot without reaching the
        // half at which the camera slides.
        RubUntil(plane, () => plane._progress > 0.4f);
        Assert.Equal((false, 0f), (plane.isCameraMoved, Camera.X));

        RubUntil(plane, () => plane.isCameraMoved);
        // The slide has to come before progressValue is reached, or the step would end with the
        // camera still on the first half.
        Assert.InRange(plane._progress, 0.5f, plane.progressValue);
        Let();
        // Read straight after the release, so that the later comparison shows the return to rest
        // did not level the tool.
        var lean = plane.DragObj.Rotation;
        Assert.NotEqual(0, lean);
        player.Wait(1.2f);

        Assert.Equal(TableToolWork.SlideX, Camera.X, 3);
        // The rest itself has moved to Pos2; the dragged node goes back to zero within it and
        // keeps only its rotation.
        Assert.Equal(plane.Pos2, plane.Tool.WorldPosition);
        Assert.Equal(Vector2.Zero, plane.DragObj.Position);
        Assert.Equal(lean, plane.DragObj.Rotation, 3);
        Assert.False(plane.IsEnding);

        // A slide happens once: the rest of the work leaves the camera where it is.
        Press(plane.DragObj.WorldPosition);
        RubUntil(plane, () => plane.IsEnding);
        Assert.Equal(TableToolWork.SlideX, Camera.X, 3);
    }

    /// <summary>However the first half was done, what is left of the table after the slide is on the screen, enough to pass the threshold.</summary>
    [Fact]
    public void After_the_slide_enough_of_every_mask_is_on_the_screen_to_finish_it()
    {
        // The left edge of the view once the camera stands at SlideX; whatever lies further left
        // can no longer be rubbed.
        var left = TableToolWork.SlideX - Camera.View.Width / 2;
        foreach (var step in player.Scene.Components<TableToolWork>())
        {
            var (bounds, covered, off) = (step.Mask.Sprite.WorldBounds, 0, 0);
            for (var x = bounds.Left; x < bounds.Right; x += 0.1f)
            {
                for (var y = bounds.Bottom; y < bounds.Top; y += 0.1f)
                {
                    if (step.Mask.HasWorkAt(new(x, y)))
                    {
                        covered++;
                        off += x < left ? 1 : 0;
                    }
                }
            }

            // A step may end with a share of 1 - progressValue undone, and only half of that may
            // be off the screen. With a threshold of 0.9 and 1000 covered points, fewer than 50
            // may lie left of the edge. A mask without any covered point fails too, since 0 < 0 is
            // false.
            Assert.True(off < (1 - step.progressValue) * covered * 0.5f, $"{off} of {covered} points are left off the screen");
        }
    }

    [Fact]
    public void The_last_pass_ends_the_job_once_without_a_Complete_and_Next_leads_back_to_the_bedroom()
    {
        var level = Store.GetInt(Keys.BedroomLevel);
        ClearTrash();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            // Asking for the base type finds whichever tool step is running. Finish waits for
            // IsDone, so the next round meets the following step.
            var step = Underway<TableToolWork>();
            Finish(step);
            // The step ends at a threshold below 1, so a value of exactly 1 shows that the ending
            // clears the remainder.
            Assert.Equal(1f, step.Mask.Erased);
            Assert.False(step.Mask.TakesInput);
            Assert.Equal(1, Reported(step.EventName));
        }

        player.Wait(2);
        var canvas = player.Find<TableCanvas>();
        Assert.True(canvas.NextBtn.IsActive);
        // The level is already counted before Next is pressed.
        Assert.Equal((1, level + 1, 0), (Store.GetInt(BedroomKeys.TableWorking), Store.GetInt(Keys.BedroomLevel), Reported("Complete")));
        Assert.Equal(Table_BuffingMachine.EndSize, Camera.Size, 3);

        // Called directly and then through the button, so leaving twice must not raise the level a
        // second time.
        canvas.clickOnLevelSelection();
        canvas.NextBtn.Get<Button>()!.Click();
        session.Advance(2);
        Assert.Equal((level + 1, SceneNames.BedroomSelection), (Store.GetInt(Keys.BedroomLevel), session.Run.Scene.Name));
    }

    /// <summary>Let go early, the tool goes back to its rest and is taken again; slow, short strokes plane as well as long ones.</summary>
    [Fact]
    public void A_tool_let_go_early_goes_back_and_slow_short_strokes_work()
    {
        ClearTrash();
        var plane = Underway<Table_Randha>();
        player.Until(() => plane.Mask.TakesInput, "the plane never comes");
        var rest = plane.DragObj.WorldPosition;
        Press(rest);
        Hover(rest + new Vector2(0.5f, 2), 0.1f);
        Let();
        player.Wait(0.6f);
        Assert.Equal(rest, plane.DragObj.WorldPosition);

        Press(rest);
        var target = SideTableArt.TableWorn.Area.Centre;
        // Even jerks aim 0.2 left of the centre and odd ones 0.2 right, each 0.05 higher than the
        // last, so jerk 11 ends at (0.2, 0.55). Each point is held for two quarter seconds.
        for (var jerk = 0; jerk < 12; jerk++)
        {
            Hover(target + new Vector2(jerk % 2 * 0.4f - 0.2f, jerk * 0.05f), 0.25f);
            Hover(target + new Vector2(jerk % 2 * 0.4f - 0.2f, jerk * 0.05f), 0.25f);
        }

        Assert.True(plane.Mask.Erased > 0.01f, "slow, short strokes plane nothing");
    }

    private void ClearTrash() => player.Step<Table_TrashWork>(step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));

    /// <summary>Rubs the mask until its step ends, and lets go.</summary>
    private void Finish(TableToolWork step)
    {
        player.Until(() => step.Mask.TakesInput, $"{step.EventName}'s tool never comes");
        Press(step.DragObj.WorldPosition);
        RubUntil(step, () => step.IsEnding);
        Let();
        player.Until(() => step.IsDone, $"{step.EventName} never completes");
    }

    /// <summary>
    /// Swings about the mask's centre by sin(9t): for 0.5 seconds the offsets are 0, 0.78, 0.97,
    /// 0.43 and -0.44. It presses and releases by itself, so the finger must be up beforehand.
    /// </summary>
    private void Rub(TableToolWork step, float seconds)
    {
        Press(step.DragObj.WorldPosition);
        var area = step.Mask.Sprite.WorldBounds;
        for (var t = 0f; t < seconds; t += 0.1f)
        {
            Hover(area.Centre + new Vector2(MathF.Sin(t * 9), 0), 0.1f);
        }

        Let();
    }

    /// <summary>Rubs row after row over what is still to do on the screen, until the condition holds.</summary>
    private void RubUntil(TableToolWork step, Func<bool> done)
    {
        var area = step.Mask.Sprite.WorldBounds;
        for (var frame = 0; !done(); frame++)
        {
            // The counter rises once per hover of 0.15 seconds, not once per frame; the limit
            // turns endless rubbing into a failed test.
            Assert.True(frame < 60 * Run.FramesPerSecond, "the work never gets there");
            // Tries the centres of a 20 by 20 grid from the top left: i = 45 is column 5, row 2,
            // at 0.275 of the width and 0.125 of the height from the top. The first point with
            // work left on the screen wins, and the centre serves when there is none.
            var point = Enumerable.Range(0, 400).Select(i => new Vector2(area.Left + (i % 20 + 0.5f) * area.Width / 20, area.Top - (i / 20 + 0.5f) * area.Height / 20))
                .FirstOrDefault(point => step.Mask.HasWorkAt(point) && Camera.View.Contains(point), area.Centre);
            Hover(point, 0.15f);
        }
    }

    private T Underway<T>() where T : Step
    {
        player.Until(() => player.Scene.Components<T>().Any(step => step.IsUnderWay), $"{typeof(T).Name} never starts");
        return player.Scene.Components<T>().First(step => step.IsUnderWay);
    }

    private void Press(Vector2 world)
    {
        session.Point(Camera.ToScreen(world), down: true);
        session.Advance(2);
    }

    private void Let()
    {
        session.Point(session.Pointer, down: false);
        session.Advance();
    }

    /// <summary>
    /// Projects the world point afresh each frame, so the finger stays on it while the camera
    /// moves. Any positive time gives at least one frame, and the pointer is left down.
    /// </summary>
    private void Hover(Vector2 world, float seconds)
    {
        for (var frame = 0; frame < seconds * Run.FramesPerSecond; frame++)
        {
            session.Point(Camera.ToScreen(world), down: true);
            session.Advance();
        }
    }
}
