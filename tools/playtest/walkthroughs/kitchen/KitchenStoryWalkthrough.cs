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
            player.Step("Finished", () => player.Until(() => ending.Scene2.IsActive, "the family never comes to the table"));
            player.Until(() => ending.BabyTxt_Box.IsActive, "the baby never answers");
            player.Step("Recipe", () => player.Wait(2.5f));
        }

        base.Play(player);
    }
}
