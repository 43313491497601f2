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
        Ui.Add(new Label(Fonts.Title, 92) { Text = "Story time", Rim = StoryStage.Ink, Y = 500 });

        var stories = Script(new QuarraStory());
        Widgets.Pill(Ui, "Off to Gran's", new(-176, -560)).OnClick = () => stories.StoryClick(SceneNames.Story1);
        Widgets.Pill(Ui, "This chapter", new(176, -560)).OnClick = () => stories.StoryClick(NewLevels_Data._instance.CurrentChapter ?? SceneNames.Map);
    }
}
