using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>Story time in the garden: hear the opening story from its start, or go on to the current chapter.</summary>
public sealed class StoryRunScene : Scene
{
    protected override void Build()
    {
        // The back key may have left the opening story while it was being fast-forwarded.
        Run.TimeScale = 1;
        Sprite(SplashArt.Heavens);
        Sprites(SplashArt.Cloud);
        Sprite(SplashArt.AllDone);
        World.Add(Cast.Grandmother().At(SplashArt.Gran).Ordered(5).Acting(Acts.Read));
        World.Add(Cast.Baby(sitting: true).At(SplashArt.Mother).Scaled(1.2f).Ordered(5).Acting(Acts.Happy));
        World.Add(new Sound(Sounds.StoryTune) { Volume = 0.22f, PlaysWhenShown = true });
        Ui.Add(Labels.Rimmed("Story time", 92, Labels.Ink).At(new(0, 500)));

        var stories = Script(new QuarraStory());
        Buttons.Worded(Ui, "Off to Gran's", () => stories.StoryClick(SceneNames.Story1), new(-176, -560), go: false);
        Buttons.Worded(Ui, "This chapter", GoOn, new(176, -560));

        void GoOn()
        {
            // The player has put the opening story behind them, and the next start shouldn't tell it again.
            Run.Preferences.SetInt(Keys.Tutorial, 1);
            stories.StoryClick(NewLevels_Data._instance.CurrentChapter ?? SceneNames.Map);
        }
    }
}
