namespace GoodAsNew.Playtest;

public sealed class KitchenStoryWalkthrough() : ChapterStoryWalkthrough(SceneNames.KitchenStory2);
