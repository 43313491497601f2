/*
 * Taps through two lines and the arrival, with Hurry called before each of the three waits. It
 * does nothing for a careful player.
 */
using GoodAsNew.Shell;

namespace GoodAsNew.Playtest;

/// <summary>Taps through the opening story. A sloppy player fast-forwards wherever there is a wait.</summary>
public sealed class Story1Walkthrough() : Walkthrough(SceneNames.Story1)
{
    public override Preferences StartingStore()
    {
        var store = base.StartingStore();
        // Set on top of the base store, so the story starts with the tutorial at 0.
        store.SetInt(Keys.Tutorial, 0);
        return store;
    }

    protected override void Play(Player player)
    {
        var (scene, story) = (player.Scene, player.Find<Story1Controller>());
        foreach (var line in new[] { "goodbye", "answer" })
        {
            Hurry();
            player.Step(line, () => player.Tap(player.IsSloppy ? player.Find<StoryStage>().TapPage : story.TapBtn.Node));
        }

        Hurry();
        // The fast-forward tap just before cuts the wait from 11 seconds to 1.
        player.Step("arrival", () => player.Wait(player.IsSloppy ? 1 : 11));
        player.AwaitExit(scene);

        void Hurry()
        {
            if (player.IsSloppy)
            {
                player.Tap(story.QuickBtn.Node);
            }
        }
    }
}
