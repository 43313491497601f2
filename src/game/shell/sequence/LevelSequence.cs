using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The order in which the rooms are played, as stored and as sent by remote configuration.</summary>
public sealed class LevelSequence
{
    private static readonly string[] ChapterStories =
        [SceneNames.LivingroomStory, SceneNames.KitchenStory2, SceneNames.BathroomStory, SceneNames.BackyardStory];

    public int TestNum { get; init; } = 1;
    public string[] Levels_Sequence { get; init; } = [.. ChapterStories];

    public bool IsPlayable() => Fault() == null;

    /// <summary>Why the order can't be played, or null if it can.</summary>
    public string? Fault()
    {
        var stranger = Array.FindIndex(Levels_Sequence, name => !ChapterStories.Contains(name));
        return Levels_Sequence.Length == 0 ? "its list of chapters is empty"
            : stranger >= 0 ? $"\"{Levels_Sequence[stranger]}\" is not the story of a chapter"
            : null;
    }
}
