/*
 * Runs the inherited line-by-line tapping on the living room's story scene.
 */
namespace GoodAsNew.Playtest;

public sealed class LivingroomStoryWalkthrough() : ChapterStoryWalkthrough(SceneNames.LivingroomStory);
