using GoodAsNew.Shell;

namespace GoodAsNew.Playtest;

/// <summary>The closing cut-scene asks for no tap, so its two views are watched as steps.</summary>
public sealed class KitchenStoryWalkthrough() : ChapterStoryWalkthrough(SceneNames.KitchenStory2)
{
    protected override void Play(Player player)
    {
        if (player.Scene.Components<KtchnAfterCleaning>().Single() is { Node.IsActive: true } ending)
        {
            player.Wait(0.5f);
            player.Watch("Finished", 1.5f);
            player.Until(() => ending.BabyTxt_Box.IsActive, "the baby never answers");
            player.Wait(2);
            player.Watch("Recipe", 1);
        }

        base.Play(player);
    }
}
