using GoodAsNew.Shell;

namespace GoodAsNew.Playtest;

/// <summary>The closing cut-scene asks for no tap, so the finished room is watched as a step.</summary>
public sealed class BathroomStoryWalkthrough() : ChapterStoryWalkthrough(SceneNames.BathroomStory)
{
    protected override void Play(Player player)
    {
        if (player.Scene.Components<BathroomAfterCleaning>().Single() is { Node.IsActive: true } ending)
        {
            player.Until(() => ending.BabyTxt_Box.IsActive, "the baby never speaks");
            player.Wait(2.5f);
            player.Watch("Finished", 1);
        }

        base.Play(player);
    }
}
