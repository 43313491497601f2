using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The order in which the rooms are played, as stored and as sent by remote configuration.</summary>
public sealed class LevelSequence
{
    public int TestNum { get; init; } = 1;

    /// <summary>By default the stories of the house's rooms, in the order of their plans.</summary>
    public string[] Levels_Sequence { get; init; } = [.. ChapterStories];

    private static IEnumerable<string> ChapterStories => Plans.Rooms.Select(room => room.Story?.Name).OfType<string>();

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
