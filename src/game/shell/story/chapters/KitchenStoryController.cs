using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The kitchen's story.</summary>
public sealed class KitchenStoryController() : StoryController(ChapterStory.Of(SceneNames.KitchenStory2));
