/*
 * Stands in for the backend: settings, events and consent are recorded, while remote config moves
 * through three tables. SetDefaults fills the defaults, Fetch reads the file into fetched, and
 * Activate makes that the active table, which Read prefers. Callbacks are handed to Soon, not
 * called directly.
 */
using System.Globalization;
using System.Text.Json;

namespace GoodAsNew.Services;

/// <summary>Records what it is sent, and serves remote-config.json.</summary>
internal sealed class LocalBackend(Machine machine, StandInSettings settings) : StandIn("backend", machine), IBackend
{
    private readonly Machine machine = machine;
    private Dictionary<string, string> defaults = [], fetched = [], active = [];

    public void SetLogLevel(BackendLogLevel level) => Record("logLevel", level);

    /// <summary>
    /// The Silent setting leaves the callback uncalled, like a service that never replies.
    /// Otherwise the answer is true only for Available.
    /// </summary>
    public void Check(Action<bool> answered)
    {
        if (settings.Backend != StandInSettings.Answer.Silent)
        {
            Soon(() => answered(settings.Backend == StandInSettings.Answer.Available));
        }
    }

    public void EnableCollection() => Record("collect");

    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Record("event", new { name, parameters = parameters.ToDictionary() });

    public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent) => Record("consent", consent);

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action done)
    {
        // The invariant culture keeps 0.99 as "0.99" on a computer whose language writes a decimal
        // comma. A null becomes an empty text.
        defaults = values.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");
        Record("defaults", values);
        Soon(done);
    }

    public void Fetch(TimeSpan cacheFor, Action<FetchResult?> ended) => Soon(() =>
    {
        // Offline, the earlier fetched values stay and the result is a failure. Online, a missing
        // or faulty file empties them, yet still counts as a success.
        if (settings.Online)
        {
            fetched = DataFile.Read(machine, "remote-config.json", Values) ?? [];
        }

        ended(new(settings.Online ? FetchStatus.Success : FetchStatus.Failure, $"{Run.Current.RealTime:0.0} s after launch"));
    });

    public void Activate(Action done)
    {
        // Fetched values can be read only from here on. A later fetch puts a new table in fetched
        // and leaves this one alone, so Read stays steady until the next Activate.
        active = fetched;
        Soon(done);
    }

    /// <summary>
    /// The source tells the caller which table answered; a key in neither gives an empty text
    /// marked StaticValue.
    /// </summary>
    public RemoteValue<string> Read(string key) =>
        active.TryGetValue(key, out var text) ? new(text, FetchSource.RemoteValue)
        : defaults.TryGetValue(key, out text) ? new(text, FetchSource.DefaultValue)
        : new("", FetchSource.StaticValue);

    /// <summary>A value that isn't a text is served as its JSON, so records need no quoting.</summary>
    private static Dictionary<string, string> Values(string json) => Json.Read<Dictionary<string, JsonElement>>(json)
        .ToDictionary(pair => pair.Key, pair => pair.Value.ValueKind == JsonValueKind.String ? pair.Value.GetString()! : pair.Value.GetRawText());
}
