namespace GoodAsNew.Common;

/// <summary>Something a figure does: it swings between two stances, there and back in so many seconds.</summary>
internal sealed record Act(Mood Mood, float Seconds, Stance From, Stance To)
{
    /// <summary>The mood of the first third of each swing.</summary>
    public Mood Opening { get; init; } = Mood;
}
