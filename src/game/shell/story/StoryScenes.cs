using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The title and the stories that belong to no chapter, by name.</summary>
public static class StoryScenes
{
    public static readonly Dictionary<string, Func<Scene>> All = new()
    {
        [SceneNames.Splash] = () => new SplashScene(),
        [SceneNames.Story1] = () => new Story1Scene(),
        [SceneNames.StoryRun] = () => new StoryRunScene(),
    };
}
