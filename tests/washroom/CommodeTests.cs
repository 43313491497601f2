/*
 * Checks the commode's steps one at a time: each is started with `Activate` and then driven by the
 * pointer, by direct calls to `Reach` or by contacts delivered by hand. The `Hold`, `Carry` and
 * `Wait` helpers stand in for a player and work on the shared `session`. xUnit creates a new
 * instance of the class for each test case, so no test sees what another did to that session.
 * Results are read from the steps' own state, the reports and the store.
 */
using GoodAsNew.Common;
using GoodAsNew.Playtest;
using GoodAsNew.Washroom;

namespace GoodAsNew.Tests;

public class CommodeTests
{
    private readonly Session session;

    /// <summary>
    /// Runs before each test case. Two frames are advanced so that the scene is there before a test
    /// searches it for components.
    /// </summary>
    public CommodeTests()
    {
        session = new Session(SceneNames.Commode, Walkthrough.For(SceneNames.Commode).StartingStore());
        session.Advance(2);
    }

    private Scene Scene => session.Run.Scene;

    private Preferences Store => session.Run.Preferences;

    [Fact]
    public void The_job_is_done_once_a_visit_with_its_own_keys_whichever_control_ends_it()
    {
        var controller = Scene.Components<FadeInOutBathCommode>().Single();
        // Both levels are read first because the starting store may hold progress: the washroom's
        // must rise by one and the kitchen's must not move.
        var (level, kitchen) = (Store.GetInt(Keys.WLevel), Store.GetInt(Keys.KLevel));

        controller.SeatOkBtn();
        controller.SeatOkBtn();
        // Both controls are pressed repeatedly in one frame, and the seat's again 2 s later, so
        // neither a mix of the two nor a late press may count the job twice.
        for (var press = 0; press < 4; press++)
        {
            controller.OkBtnFunc();
        }

        Wait(2);
        controller.SeatOkBtn();
        Wait(1);
        Assert.Equal((1, level + 1, kitchen, 1), (Store.GetInt(WashroomKeys.WashroomCommode), Store.GetInt(Keys.WLevel), Store.GetInt(Keys.KLevel), Reported("Complete")));
        Assert.True(controller.NextBtn.IsActive);
    }

    [Fact]
    public void The_lather_and_the_rinse_have_bubbles_to_spare_and_the_mould_is_scraped_only_once()
    {
        var lather = Scene.Components<BubbleBrush>().Single();
        var rinse = Scene.Components<CommodeShawer>().Single();
        // One bubble past the total, and four more to spare, so a player need not hunt for the
        // last one.
        Assert.True(lather.AllBubbles.Length >= BubbleBrush.TotalCount + 1 + 4);
        Assert.True(rinse.AllBubbles.Length >= CommodeShawer.TotalBubbles + 1 + 4);

        var mould = Scene.Components<FungusRemove>().Single();
        // A looping clip would go on scraping after the patch is clean.
        Assert.All([mould.target1Anim, mould.target2Anim], scraping => Assert.False(scraping.Clip!.Loops));
    }

    [Theory]
    [InlineData(typeof(BubbleBrush), "CommodeBubbles")]
    [InlineData(typeof(CommodeShawer), "BubbleRemove")]
    public void A_bubble_step_ends_once_however_long_the_tool_goes_on_touching(Type type, string label)
    {
        var step = (BubbleScrub)Scene.Components<BubbleScrub>().Single(found => found.GetType() == type);
        step.Activate();
        Hold(step.Tool);

        // Three rounds offer far more touches than the step needs, many of them after it has begun
        // to end.
        for (var round = 0; round < 3; round++)
        {
            foreach (var bubble in step.AllBubbles)
            {
                var collider = bubble.Get<Collider>()!;
                // Switched on again so that a bubble already dealt with is offered as if touched
                // anew.
                collider.Enabled = true;
                step.Reach(collider);
            }

            session.Advance();
        }

        Wait(3);
        Assert.Equal((1, true), (Reported(label), step.IsDone));
    }

    [Fact]
    public void The_spray_ends_once_when_the_last_two_ants_fall_together()
    {
        var step = Scene.Components<CommodSpry>().Single();
        step.Activate();
        Hold(step.tool);
        var mist = (IContactListener)step.Mist.Get<ContactHandler>()!;
        // All but the last two ants are touched, three frames apart. After a second the step must
        // still be open, or the double touch below would prove nothing.
        foreach (var ant in step.Fly[..^2])
        {
            mist.Touched(ant.Get<Collider>()!);
            session.Advance(3);
        }

        Wait(1);
        Assert.False(step.IsEnding);

        // Both touches are delivered with no frame between them, so the second arrives before the
        // step has had a frame to react to the first.
        mist.Touched(step.Fly[^2].Get<Collider>()!);
        mist.Touched(step.Fly[^1].Get<Collider>()!);
        Wait(3);
        // The count must stand at exactly `Needed` and the report must have gone once, although
        // two ants fell together.
        Assert.Equal((CommodSpry.Needed, 1, true), (step.Count, Reported("LicesRemove"), step.IsDone));
    }

    [Fact]
    public void A_patch_of_mould_that_is_scraped_counts_no_more()
    {
        var step = Scene.Components<FungusRemove>().Single();
        step.Activate();
        Carry(step.Scraper, step.Hints[0].WorldPosition);
        Assert.Equal(1, step.count);

        Wait(3);
        // Once `Hints[0]` is scraped, a visit to `Hints[1]` must add nothing: the count stays at 1
        // and the step stays open. `Hints[2]` then brings the second count, which ends it.
        Carry(step.Scraper, step.Hints[1].WorldPosition);
        Wait(3);
        Assert.Equal((1, false), (step.count, step.IsEnding));

        Carry(step.Scraper, step.Hints[2].WorldPosition);
        Wait(4);
        Assert.Equal((2, 1, true), (step.count, Reported("FungusRemove"), step.IsDone));
        // Neither scraping animation may be left on show after the step.
        Assert.False(step.target1Anim.Node.IsActive || step.target2Anim.Node.IsActive);
    }

    [Fact]
    public void The_cleaner_stays_in_hand_once_its_zones_are_done_until_the_brush_comes()
    {
        var step = Scene.Components<Harpic>().Single();
        step.Activate();
        Hold(step.Bottle);
        // The zones are visited from last to first, so the step cannot depend on their order. The
        // pointer stays down all the way, which makes it a single drag.
        foreach (var zone in new[] { 3, 2, 1, 0 })
        {
            session.Point(Scene.Camera.ToScreen(step.Hints[zone].WorldPosition), down: true);
            // Stays up to 30 frames on each zone, and moves on at once when the step is done.
            for (var frame = 0; !step.IsDone && frame < 30; frame++)
            {
                session.Advance();
            }
        }

        Assert.Equal((true, 1), (step.IsDone, Reported("HarpicWork")));
        // Half-way to the brush's arrival the step is already done, yet the bottle must still
        // follow the hand.
        Wait(BubbleBrush.Arrives / 2);
        Assert.True(step.Bottle.Get<ToolDrag>() is { IsHeld: true });

        // The other half and a tenth of a second more pass the brush's arrival. Only then is the
        // pointer let go, and the bottle must lose its drag and disappear without a second report.
        Wait(BubbleBrush.Arrives / 2 + 0.1f);
        session.Point(session.Pointer, down: false);
        Wait(1.2f);
        Assert.Equal((false, false, 1), (step.Bottle.Get<ToolDrag>() != null, step.Bottle.IsActive, Reported("HarpicWork")));
    }

    [Fact]
    public void The_acid_stream_stops_as_the_bottle_rights_itself_not_after_it_has_gone()
    {
        var step = Scene.Components<Acid>().Single();
        step.Activate();
        Hold(step.Bottle);
        session.Point(Scene.Camera.ToScreen(step.TargetObj.WorldPosition), down: true);
        // Holds the bottle over the target until the step begins to end; the times below are
        // measured from that frame.
        for (var frame = 0; !step.IsEnding && frame < 60; frame++)
        {
            session.Advance();
        }

        // At 1.5 s the acid must still flow and at 2.1 s it must have stopped with the bottle
        // still on show, which places the stop before the bottle leaves.
        Wait(1.5f);
        Assert.True(step.acidParticle.Shown);
        Wait(0.6f);
        Assert.Equal((false, true), (step.acidParticle.Shown, step.AnimatedAcid.Shown));
    }

    [Fact]
    public void The_brush_hint_comes_back_over_the_bubbles_still_to_raise()
    {
        var step = Scene.Components<BubbleBrush>().Single();
        step.Activate();
        Hold(step.Tool);
        // The average height divides the bubbles: those below it are raised here, so a hint that
        // follows the work left must lie over the upper ones.
        var middle = step.AllBubbles.Average(bubble => bubble.WorldPosition.Y);
        foreach (var bubble in step.AllBubbles.Where(bubble => bubble.WorldPosition.Y < middle))
        {
            step.Reach(bubble.Get<Collider>()!);
        }

        session.Point(session.Pointer, down: false);
        // The hint returns only after the tool has been left alone for `IdleSeconds`, so the
        // pointer is let go first and a second is added.
        Wait(Hints.IdleSeconds + 1);

        Assert.False(step.IsEnding);
        Assert.True(step.DragHint!.IsActive);
        var area = step.DragHint.Get<HandRubbing>()!.Area;
        Assert.All(step.AllBubbles.Where(bubble => bubble.WorldPosition.Y >= middle), bubble => Assert.True(area.Contains(bubble.WorldPosition)));
        // Covering the remaining bubbles is not enough, since an area over the whole field would
        // do that too; its lower edge must also have moved up to about the middle.
        Assert.True(area.Bottom > middle - 0.5f);
    }

    private int Reported(string label) => session.Reported(SceneNames.Commode, label);

    /// <summary>
    /// The cast drops any fraction of a frame, so a wait is never longer than asked for.
    /// </summary>
    private void Wait(float seconds) => session.Advance((int)(seconds * Run.FramesPerSecond));

    /// <summary>Waits for the tool to be handed over, and takes it by its working end.</summary>
    private void Hold(Node tool)
    {
        // Waiting for `IsWaiting` as well as `HasStarted` lets a test take the same tool again
        // after it has gone back. After 600 frames the loop gives up, and the lines below fail if
        // there is no drag or it is not held.
        for (var frame = 0; tool.Get<ToolDrag>() is not { HasStarted: true, IsWaiting: true } && frame < 600; frame++)
        {
            session.Advance();
        }

        Wait(0.5f);
        var end = Scene.Camera.ToScreen(tool.Get<ToolDrag>()!.End);
        // The pointer is first brought to the tool's end with the button up, for one frame, so
        // that the press begins on the tool.
        session.Point(end, down: false);
        session.Advance();
        session.Point(end, down: true);
        session.Advance(2);
        Assert.True(tool.Get<ToolDrag>()!.IsHeld);
    }

    /// <summary>Takes the tool and holds its working end on a point for a second, then lets go.</summary>
    private void Carry(Node tool, Vector2 to)
    {
        Hold(tool);
        // The button is still down from `Hold`, so this move carries the tool along.
        session.Point(Scene.Camera.ToScreen(to), down: true);
        Wait(1);
        session.Point(session.Pointer, down: false);
        session.Advance(2);
    }
}
