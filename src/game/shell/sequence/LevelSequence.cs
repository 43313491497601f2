using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The order in which the rooms are played, as stored and as sent by remote configuration.</summary>
public sealed class LevelSequence
{
    private static readonly string[] ChapterStories =
        [SceneNames.LivingroomStory, SceneNames.KitchenStory2, SceneNames.BathroomStory, SceneNames.BackyardStory];

    public int TestNum { get; init; } = 1;
    public string[] Levels_Sequence { get; init; } = [.. ChapterStories];

    public bool IsPlayable() => Levels_Sequence.Length > 0 && Levels_Sequence.All(ChapterStories.Contains);
}
