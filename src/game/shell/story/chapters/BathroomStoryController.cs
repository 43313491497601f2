using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The washroom's story.</summary>
public sealed class BathroomStoryController() : StoryController(ChapterStory.Of(SceneNames.BathroomStory));
