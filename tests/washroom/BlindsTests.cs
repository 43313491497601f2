/*
 * Checks the washroom's blinds scene: the job and its celebration happen once, bubble steps end
 * exactly where they should, and some movements and hand-overs keep their timing. Every test
 * enters the real scene with `WLevel` at 1. Apart from the job and the trash, the steps under test
 * are started directly with `Activate`, so nothing before them has to be played. Timing is
 * measured by advancing the session a frame at a time or by fixed numbers of frames.
 */
using GoodAsNew.Common;
using GoodAsNew.Playtest;
using GoodAsNew.Washroom;

namespace GoodAsNew.Tests;

public class BlindsTests
{
    private static int Count(Player player, string label) => player.Session.Reports.Count(report => report.Payload == $"{{\"{SceneNames.Blinds}\":\"{label}\"}}");

    [Fact]
    public void The_blinds_finish_the_job_once_however_often_they_are_chosen_and_confirmed()
    {
        var player = Stores.Enter(SceneNames.Blinds, "WLevel:1");
        var controller = player.Find<BathWindowControler>();
        var celebrated = 0;
        controller.Ending.Completed += () => celebrated++;
        // Begun here before any paint or blind is chosen, and once more near the end; `Completed`
        // must still come only once.
        controller.Ending.Begin();
        player.Choose(controller.windowPaintBtns, 2);
        player.Tap(controller.DrainBtns);
        player.Tap(controller.BlindChooser.Slots[1]);
        player.Tap(controller.BlindsOkBtn);

        // Another pick shows the tick again, and the tick is pressed again, during the camera's look and after it.
        controller.SetBlindVariation(0);
        controller.BindsOkBtn();
        player.Wait(3);
        controller.SetBlindVariation(2);
        controller.BindsOkBtn();
        controller.Ending.Begin();
        player.Wait(3);

        var store = player.Session.Run.Preferences;
        // `WLevel` began at 1, so 2 means one job counted; each repeated confirmation that got
        // through would add another.
        Assert.Equal((2, 1, 2), (store.GetInt(Keys.WLevel), store.GetInt(WashroomKeys.WashroomBlinds), store.GetInt(WashroomKeys.BlindsWindowPaint)));
        Assert.Equal((1, 1), (Count(player, "Complete"), celebrated));
        Assert.True(controller.NextBtn.IsActive);
    }

    [Theory]
    [InlineData(typeof(BlindSope), "SopeBubbles", BlindSope.TotalCount)]
    [InlineData(typeof(RemoveBubbleWithCloth), "BubbleRemove", RemoveBubbleWithCloth.TotalBubbles)]
    public void A_bubble_step_completes_once_on_the_bubble_after_its_total_and_its_field_has_some_to_spare(Type kind, string label, int total)
    {
        var player = Stores.Enter(SceneNames.Blinds, "WLevel:1");
        BubbleScrub step = kind == typeof(BlindSope) ? player.Find<BlindSope>() : player.Find<RemoveBubbleWithCloth>();
        var bounds = player.Scene.Camera.View;
        // The step ends on bubble total + 1, so total + 6 in view leaves five to spare. Bubbles
        // outside the camera's view are not counted, as a player could not reach them.
        Assert.InRange(step.AllBubbles.Count(bubble => bounds.Contains(bubble.WorldPosition)), total + 6, int.MaxValue);

        var (completions, countAtEnd) = (0, -1);
        // The count is caught at the moment of completion and must be total + 1 exactly, even if
        // the tool passes several bubbles in that frame. The -1 would show that the step never
        // completed.
        step.Then(() => (completions, countAtEnd) = (completions + 1, step.count));
        step.Activate();

        // The tool sweeps on over many bubbles a frame, so the total is passed within a frame of its end.
        player.Rub(step.Tool, BlindsArt.WindowArea, () => step.IsDone);
        player.Wait(2);

        Assert.Equal((1, total + 1, 1), (completions, countAtEnd, Count(player, label)));
    }

    /// <summary>The first piece is carried onto the bin; from the frame that the bin takes it, it flies in for 0.3 s, shrinking and tumbling.</summary>
    [Fact]
    public void A_piece_of_trash_tumbles_into_the_bin_in_a_third_of_a_second()
    {
        var player = Stores.Enter(SceneNames.Blinds, "WLevel:1");
        var (session, step) = (player.Session, player.Find<BlindTrashRemover>());
        var piece = step.DraggableTrash[0];
        // A piece can be grasped only once its drag has started; its `End`, read below, is the
        // point that is pressed.
        player.Until(() => piece.Get<ToolDrag>() is { HasStarted: true }, "the pieces are never handed over");

        var camera = session.Run.Scene.Camera;
        session.Point(camera.ToScreen(piece.Get<ToolDrag>()!.End), down: true);
        // The bin takes the piece by removing its drag, which ends the loop. After 120 frames it
        // gives up, and the `Assert.Null` below reports the failure.
        for (var frame = 0; frame < 120 && piece.Get<ToolDrag>() != null; frame++)
        {
            var way = camera.ToScreen(step.DustBin.WorldPosition) - session.Pointer;
            // Moves at most 20 screen units a frame: from 100 away the factor is 0.2, from 10 away
            // it is 1 and the pointer lands exactly. The lower bound on the length avoids a
            // division by zero at the bin itself.
            session.Point(session.Pointer + way * Math.Min(20 / Math.Max(way.Length(), 1e-3f), 1), down: true);
            session.Advance();
        }

        Assert.Null(piece.Get<ToolDrag>());
        // These 14 frames and the 4 below make 18, which is 0.3 s at 60 frames a second: the piece
        // must still be on its way at the first check and in the bin at the second.
        session.Advance(14);
        Assert.Equal(0.7f, piece.Scale.X, 0.01f);
        Assert.True(Vector2.Distance(piece.WorldPosition, step.DustBin.WorldPosition) > 0.05f, "the piece is in already");
        session.Advance(4);
        Assert.True(Vector2.Distance(piece.WorldPosition, step.DustBin.WorldPosition) < 0.05f, "the piece has not landed");
        session.Advance(14);
        // Thirty radians is about 1718.9 degrees, or four full turns and 278.9 degrees. The check
        // comes 14 frames after the landing, so the tumbling goes on for a while inside the bin.
        Assert.Equal(0, Angle.Between(piece.WorldRotation, float.RadiansToDegrees(30)), 0.5f);
        // The pointer has been down since the piece was grasped, so it is let go at the end.
        session.Point(session.Pointer, down: false);
    }

    /// <summary>The rag's next step is under way before the rag's report goes, and the report goes once.</summary>
    [Fact]
    public void Pulling_the_rag_starts_the_next_step_before_it_reports()
    {
        var player = Stores.Enter(SceneNames.Blinds, "WLevel:1");
        var step = player.Find<BlindFabriq>();
        // Starts at -1 so that an event that never fires cannot pass for the expected 0, which
        // means "fired before the report".
        var reportsAtEvent = -1;
        step.Then(() => reportsAtEvent = Count(player, "RemoveFabric"));
        step.Activate();
        player.Tap(step.Piece);
        player.Wait(5);
        Assert.Equal((0, 1), (reportsAtEvent, Count(player, "RemoveFabric")));
    }

    /// <summary>The soap waits half a second, jumps in for another half, and is handed over as it lands.</summary>
    [Fact]
    public void The_soap_is_handed_over_as_it_lands()
    {
        var player = Stores.Enter(SceneNames.Blinds, "WLevel:1");
        var step = player.Find<BlindSope>();
        step.Activate();
        var frames = 0;
        // Counts frames until the soap's drag has started. The limit of 300 makes a soap that
        // never arrives fail the range check instead of looping for ever.
        for (; step.Tool.Get<ToolDrag>() is not { HasStarted: true } && frames < 300; frames++)
        {
            player.Session.Advance();
        }

        // Half a second of waiting and half a second of jumping make 1 s; the range allows a few
        // frames either way.
        Assert.InRange(frames / (float)Run.FramesPerSecond, 0.98f, 1.06f);
    }
}
