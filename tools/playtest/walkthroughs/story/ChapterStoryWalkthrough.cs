using GoodAsNew.Shell;

namespace GoodAsNew.Playtest;

/// <summary>Taps through whichever of a room's two cut-scenes is playing.</summary>
public abstract class ChapterStoryWalkthrough(string scene) : Walkthrough(scene)
{
    protected override void Play(Player player)
    {
        var (story, tap) = (player.Scene, player.Find<StoryStage>().TapBtn);
        for (var line = 1; ; line++)
        {
            player.Until(() => tap.IsReady || HasLeft(), "the story neither asks for a tap nor ends");
            if (HasLeft())
            {
                return;
            }

            player.Step($"line-{line}", () =>
            {
                player.Tap(tap.Node);
                player.Wait(2.5f);
            });
        }

        bool HasLeft() => player.Scene != story || player.Session.MissingScene != null;
    }
}
