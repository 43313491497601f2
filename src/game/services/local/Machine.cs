namespace GoodAsNew.Services;

/// <summary>What the program that runs the game lends the stand-ins. The defaults touch nothing and replay exactly.</summary>
public sealed record Machine
{
    /// <summary>Where settings.json and remote-config.json are looked for, if anywhere.</summary>
    public string? DataFolder { get; init; }

    public int MemoryMegabytes { get; init; } = 4096;

    /// <summary>Whether the ad networks call back on threads of their own, rather than at once.</summary>
    public bool Threads { get; init; }

    /// <summary>Takes a line for events.jsonl, on any thread.</summary>
    public Action<string> Record { get; init; } = _ => { };

    /// <summary>Opens an address in the browser, and answers whether that worked.</summary>
    public Func<string, bool> Open { get; init; } = _ => true;

    public Action KeepAwake { get; init; } = () => { };
}
