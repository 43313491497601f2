namespace GoodAsNew.Common;

/// <summary>
/// The chapters' plans that the game hands its run at the start, in the order of play: the shell and the playtester read their hubs,
/// stories, keys and cards from here, and keep no list of their own.
/// </summary>
public sealed class Plans
{
    private Chapter[] chapters = [];

    /// <summary>Every chapter that the game handed the current run, the house's rooms first and then the clients' jobs.</summary>
    public static IReadOnlyList<Chapter> All => Run.Current.State<Plans>().chapters;

    /// <summary>The chapters that the game handed this run.</summary>
    public IReadOnlyList<Chapter> Chapters => chapters;

    /// <summary>The rooms of the house, in the default order of the chapter sequence.</summary>
    public static IEnumerable<Chapter> Rooms => All.Where(chapter => chapter.Card != null);

    public static void Hand(Run run, IEnumerable<Chapter> chapters) => run.State<Plans>().chapters = [.. chapters];

    /// <returns>The chapter that tells this story.</returns>
    public static Chapter Telling(string story) =>
        All.FirstOrDefault(chapter => chapter.Story?.Name == story) ?? throw new InvalidOperationException($"No chapter of the game tells {story}.");
}
