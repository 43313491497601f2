/*
 * Fetches remote values once the backend is up, hands two of them over as records and answers
 * typed lookups by key. InitRemoteConfig runs a chain of callbacks: set the defaults, fetch,
 * activate, hand over the ad settings and then the level data, and last raise OnFetchComplete. A
 * fetch that fails ends the chain with a note, and lookups go on working. Defaults, receiver and
 * subscribers belong to the current run, so they must be registered in the run that uses them, and
 * before InitRemoteConfig if the fetch is to find them.
 */
using System.Globalization;

namespace GoodAsNew.Services;

/// <summary>Remote configuration: fetched once a run, with the game's defaults behind it.</summary>
public static class FirebaseRemote
{
    public const string LevelSequencesKey = "LevelSequences";

    /// <summary>Raised after a successful fetch, once its values have been handed over.</summary>
    public static event Action? OnFetchComplete
    {
        add => Shared.FetchComplete += value;
        remove => Shared.FetchComplete -= value;
    }

    private static Statics Shared => Run.Current.State<Statics>();
    private static IBackend Backend => Outside.Current.Backend;

    /// <summary>Names who gets the remote chapter sequence. It is handed over only if it reads as that record.</summary>
    public static void HandLevelSequenceTo<T>(Action<T> receiver) where T : class =>
        Shared.levelData = () => HandOver<T>(LevelSequencesKey, (sequence, _) => receiver(sequence));

    /// <summary>
    /// A second call for a key replaces its value. GetValue converts the value to the type asked
    /// for, so it must be convertible: "12" can be read as an integer, "abc" cannot, and the
    /// exception reaches the reader.
    /// </summary>
    public static void AddOrUpdateValue(string key, object value)
    {
        if (Shared.defaults.ContainsKey(key))
        {
            DebugAds.LogWarning(DebugTag.Firebase, $"RemoteKey Updated : {key}");
        }
        else
        {
            DebugAds.Log(DebugTag.Firebase, $"RemoteKey Added : {key}");
        }

        Shared.defaults[key] = value;
    }

    public static void InitRemoteConfig()
    {
        Run.Current.Note("Enabling firebase RemoteConfig");
        Backend.SetDefaults(Shared.defaults, () =>
        {
            Run.Current.Note("RemoteConfig Fetching remote data...");
            // With a cache time of zero no earlier values count as young enough, so this asks for
            // fresh ones.
            Backend.Fetch(TimeSpan.Zero, Fetched);
        });
    }

    public static RemoteValue<string> GetValueString(string key) => GetValue(key, "");

    public static RemoteValue<int> GetValueInteger(string key) => GetValue(key, 0);

    public static RemoteValue<bool> GetValueBoolean(string key) => GetValue(key, false);

    public static RemoteValue<float> GetValueFloat(string key) => GetValue(key, 0f);

    private static void Fetched(FetchResult? result)
    {
        if (result == null)
        {
            Run.Current.Note("RemoteConfig Retrieval hasn't finished.");
        }
        else if (result.Status != FetchStatus.Success)
        {
            Run.Current.Note($"RemoteConfig FetchComplete was unsuccessful info.LastFetchStatus : {result.Status}");
        }
        else
        {
            // Fetched values are not in force until activated, so everything that reads them waits
            // for this callback.
            Backend.Activate(() =>
            {
                Run.Current.Note($"RemoteConfig data loaded and ready for use. Last fetch time {result.Time}.");
                DebugAds.Attempt(DebugTag.Firebase, ParseData);
                DebugAds.Attempt(DebugTag.Firebase, Shared.levelData);
                Shared.FetchComplete?.Invoke();
            });
        }
    }

    private static void ParseData() => HandOver<AdsRemoteSettings>(AdsRemoteSettings.RemoteKey, (settings, text) =>
    {
        AdsManager.RemoteSettings = settings;
        AnalyticsManager.ReportAdsRemoteConfig(text);
    });

    /// <summary>
    /// Calls the receiver only with a record that could be read; otherwise whatever it held before
    /// stays as it was.
    /// </summary>
    private static void HandOver<T>(string key, Action<T, string> receiver) where T : class
    {
        var (text, source) = GetValueString(key);
        // Stops text of up to two characters, "{}" among them, so an empty record never replaces
        // settings with its defaults.
        if (text.Length <= "{}".Length)
        {
            // A key that nothing sets has nothing to say.
            if (source != FetchSource.StaticValue)
            {
                DebugAds.LogError(DebugTag.Firebase, $"The remote value of '{key}' is too short to be a record (\"{text}\") and is ignored.");
            }

            return;
        }

        if (Json.ReadOrNull<T>(text) is { } record)
        {
            receiver(record, text);
        }
        else
        {
            DebugAds.LogError(DebugTag.Firebase, $"The remote value of '{key}' is not a readable record and is ignored.");
        }
    }

    /// <summary>
    /// Tries the backend, then the game's own defaults, then the start value. A remote "12.5" asked
    /// for as an integer fails to convert, is logged and falls through to the default.
    /// </summary>
    private static RemoteValue<T> GetValue<T>(string key, T start)
    {
        if (FirebaseInitializer.hasInitialized)
        {
            try
            {
                var (text, source) = Backend.Read(key);
                // A key that the backend doesn't know gives the start value at once, without a
                // look at the game's defaults.
                return Answer("1st", source == FetchSource.StaticValue ? start : As(text), source);
            }
            catch (Exception fault)
            {
                DebugAds.LogError(DebugTag.Firebase, $"1st RemoteValue of key '{key}' failed!");
                DebugAds.LogException(DebugTag.Firebase, fault);
            }
        }

        return Shared.defaults.TryGetValue(key, out var preset)
            ? Answer("2nd", As(preset), FetchSource.DefaultValue)
            : Answer("3rd", start, FetchSource.StaticValue);

        // The invariant culture makes "0.5" one half even where the device's language writes a
        // decimal comma.
        static T As(object value) => (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);

        RemoteValue<T> Answer(string tier, T value, FetchSource source)
        {
            DebugAds.Log(DebugTag.Firebase, $"{tier} RemoteValue of key '{key}' is '{value}' with source '{source}'");
            return new(value, source);
        }
    }

    private sealed class Statics
    {
        public readonly Dictionary<string, object> defaults = new(16);
        /// <summary>
        /// Does nothing until a receiver is named, so the hand-over can run without one.
        /// </summary>
        public Action levelData = () => { };
        public Action? FetchComplete;
    }
}
