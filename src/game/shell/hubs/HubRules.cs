namespace GoodAsNew.Shell;

/// <summary>What tells one hub from another.</summary>
/// <param name="Scene">The hub to resume at.</param>
/// <param name="ProgressKey">The key that counts the chapter's finished mini-games.</param>
/// <param name="Wait">Seconds for which the room is shown before the hub offers anything.</param>
public sealed record HubRules(string Scene, string ProgressKey, float Wait)
{
    public bool ReportsSessionStart { get; init; } = true;
    public bool ResetsClock { get; init; }
}
