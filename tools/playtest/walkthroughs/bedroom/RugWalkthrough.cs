using GoodAsNew.Bedroom;
using GoodAsNew.Services;

namespace GoodAsNew.Playtest;

/// <summary>Washes, scrapes, scrubs, wipes and vacuums the rug, then unlocks the third rug with an ad and lays it.</summary>
public sealed class RugWalkthrough() : MiniGameWalkthrough(SceneNames.Rug)
{
    protected override string[] Labels => ["Start", "MudWash", "ScrapeLumps", "ScrubStains", "Wipe_1", "Wipe_2", "Wipe_3", "VacuumLint"];

    protected override Dictionary<string, int> Results => new()
    {
        [BedroomKeys.BedroomMat] = 1,
        [BedroomKeys.RugNumber] = 2,
        [BedroomKeys.RugUnlocked(2)] = 2,
    };

    /// <summary>Plays the cleaning, up to the rug chooser.</summary>
    public static void Clean(Player player)
    {
        player.Step<Mat_Mud>(step => player.Scratch(step.DragObj, step.Mask));
        player.Step<Mat_ScrapperTool>(step => player.Scratch(step.DragObj, step.Mask));
        player.Step<Mat_Scrubber>(step => player.Scratch(step.DragObj, step.Mask));
        for (var pass = 0; pass < 3; pass++)
        {
            player.Step<Mat_Wiper>(step => player.Scratch(step.DragObj, step.Mask));
        }

        player.Step<Mat_Vacume>(step => player.Scratch(step.DragObj, step.Mask));
    }

    protected override void Play(Player player)
    {
        Clean(player);
        var scene = player.Find<MatScene>();
        var rugs = scene.RugOptions;
        player.Step("Rugs", () =>
        {
            if (player.IsSloppy)
            {
                // The second rug's ad closed too early: it stays locked, and the client's own rug stays down.
                player.SkipAd(rugs.Slots[1]);
                player.Tap(rugs.Slots[0]);
            }

            player.WatchAd(rugs.Slots[2]);
            player.Wait(1);
        });
        player.Leave(scene.NextBtn);
    }
}
