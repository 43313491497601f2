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
        Assert.InRange(step.AllBubbles.Count(bubble => bounds.Contains(bubble.WorldPosition)), total + 6, int.MaxValue);

        var (completions, countAtEnd) = (0, -1);
        step.Then(() => (completions, countAtEnd) = (completions + 1, step.count));
        step.Activate();

        // The tool sweeps on over many bubbles a frame, so the total is passed within a frame of its end.
        player.Rub(step.Tool, BlindsArt.WindowArea, () => step.IsDone);
        player.Wait(2);

        Assert.Equal((1, total + 1, 1), (completions, countAtEnd, Count(player, label)));
    }
}
