namespace GoodAsNew.Playtest;

/// <summary>A mini-game's walkthrough, with what the scene must have reported and stored when it has been played.</summary>
/// <remarks>Its chapter, and its place there, are those of the scene in the game's plans.</remarks>
public abstract class MiniGameWalkthrough(string scene) : Walkthrough(scene)
{
    public static IEnumerable<MiniGameWalkthrough> InOrder => All.OfType<MiniGameWalkthrough>().OrderBy(walkthrough => walkthrough.Place);

    /// <summary>Whether the job is stored only when the player takes Next, and not while its end is celebrated.</summary>
    public virtual bool StoresAtNext => false;

    /// <summary>
    /// All of the game ends with the first mini-game of the house's second cycle: the clients' jobs end in a reset that begins the house
    /// again, and each cycle plays every mini-game once.
    /// </summary>
    public override bool EndsTheGame(Session session) => session.Visited.Count(name => name == Scene) > 1;

    /// <summary>The step labels, in the order they are reported.</summary>
    protected abstract string[] Labels { get; }

    /// <summary>The keys that the scene leaves, given the walkthrough's choices. Later scenes start with them.</summary>
    protected abstract Dictionary<string, int> Results { get; }

    private Chapter Chapter => Game.Chapters.FirstOrDefault(chapter => chapter.PlaceOf(Scene) >= 0) ?? throw new PlayException($"{Scene} is in no chapter's plan.");

    /// <summary>The scene's place among its chapter's jobs, from 0.</summary>
    private int Job => Chapter.PlaceOf(Scene);

    private (int Chapter, int Job) Place => (Array.IndexOf(Game.Chapters, Chapter), Job);

    private IEnumerable<KeyValuePair<string, int>> Outcome => Results.Append(new(Chapter.Jobs[Job].DoneKey, 1)).Append(new(Chapter.ProgressKey, Job + 1));

    /// <summary>Writes what this scene leaves behind, as though it had been played.</summary>
    public void LeaveResults(Preferences store)
    {
        foreach (var (key, value) in Outcome)
        {
            store.SetInt(key, value);
        }
    }

    public override Preferences StartingStore()
    {
        var store = base.StartingStore();
        foreach (var earlier in InOrder.TakeWhile(other => other != this))
        {
            earlier.LeaveResults(store);
        }

        store.SetInt(Chapter.ProgressKey, Job);
        return store;
    }

    public override void PlayAndCheck(Player player)
    {
        var session = player.Session;

        // All of the game plays the house's first mini-game twice, once a cycle: what counts is this visit's reports.
        var earlier = session.ReportsBeforeScene;
        Play(player);

        var reported = session.Reports.Skip(earlier).Select(report => report.Payload).Where(payload => payload.StartsWith($"{{\"{Scene}\":")).ToList();
        if (!reported.SequenceEqual(Labels.Select(label => $"{{\"{Scene}\":\"{label}\"}}")))
        {
            throw session.Failure($"{Scene} reported {string.Join(' ', reported)} instead of {string.Join(' ', Labels)}");
        }

        foreach (var (key, value) in Outcome.Where(result => session.Run.Preferences.GetInt(result.Key, -1) != result.Value))
        {
            throw session.Failure($"{Scene} should leave \"{key}\" = {value}, but the store is {session.Run.Preferences.ToJson()}");
        }
    }
}
