using GoodAsNew.Shell;

namespace GoodAsNew.Playtest;

/// <summary>Taps through whichever of a room's two cut-scenes is playing.</summary>
public abstract class ChapterStoryWalkthrough(string scene) : Walkthrough(scene)
{
    protected override void Play(Player player)
    {
        var (story, stage) = (player.Scene, player.Find<StoryStage>());
        var tap = stage.TapBtn;
        for (var line = 1; ; line++)
        {
            player.Until(() => tap.IsReady || HasLeft(), "the story neither asks for a tap nor ends");
            if (HasLeft())
            {
                return;
            }

            player.Step($"line-{line}", () =>
            {
                // A careful player taps the button; a sloppy one anywhere on the page.
                player.Tap(player.IsSloppy ? stage.TapPage : tap.Node);
                player.Wait(2.5f);
            });
        }

        bool HasLeft() => player.Scene != story || player.Session.MissingScene != null;
    }
}
