namespace GoodAsNew.Engine;

/// <summary>What the host gives a run.</summary>
public sealed record RunOptions
{
    public IReadOnlyDictionary<string, Func<Scene>> Scenes { get; init; } = new Dictionary<string, Func<Scene>>();
    public int Seed { get; init; }
    public Preferences Preferences { get; init; } = new();
    public Mixer Mixer { get; init; } = new();
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>A script that throws ends the run, instead of only being logged.</summary>
    public bool Strict { get; init; }
}
