namespace GoodAsNew.Playtest;

/// <summary>A mini-game's walkthrough, with what the scene must have reported and stored when it has been played.</summary>
/// <param name="job">The scene's place in its hub's list, from 0.</param>
public abstract class MiniGameWalkthrough(string scene, string progressKey, int job) : Walkthrough(scene)
{
    private static readonly string[] Chapters = [Keys.Level, Keys.KLevel, Keys.WLevel, Keys.OutDoorLevel, Keys.BedroomLevel, Keys.LawnLevel];

    public static IEnumerable<MiniGameWalkthrough> InOrder => All.OfType<MiniGameWalkthrough>().OrderBy(walkthrough => walkthrough.Place);

    /// <summary>The step labels, in the order they are reported.</summary>
    protected abstract string[] Labels { get; }

    /// <summary>The keys that the scene leaves, given the walkthrough's choices. Later scenes start with them.</summary>
    protected abstract Dictionary<string, int> Results { get; }

    private (int Chapter, int Job) Place => (Array.IndexOf(Chapters, progressKey), job);

    private IEnumerable<KeyValuePair<string, int>> Outcome => Results.Append(new(progressKey, job + 1));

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

        store.SetInt(progressKey, job);
        return store;
    }

    public override void PlayAndCheck(Player player)
    {
        var session = player.Session;
        Play(player);

        var reported = session.Reports.Select(report => report.Payload).Where(payload => payload.StartsWith($"{{\"{Scene}\":")).ToList();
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
