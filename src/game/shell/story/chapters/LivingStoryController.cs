using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The living room's story, which leads straight to the room once its ending has been seen.</summary>
public sealed class LivingStoryController() : StoryController(ChapterStory.Of(SceneNames.LivingroomStory))
{
    protected override bool IsTold => Preferences.IsSet(Keys.StoryPlayAlready);
}
