namespace GoodAsNew.Services;

/// <summary>Takes milestone events and consent, and serves remote configuration. It calls back on the main thread.</summary>
public interface IBackend
{
    void SetLogLevel(BackendLogLevel level);

    /// <summary>Answers whether the backend can be used. It may never answer.</summary>
    void Check(Action<bool> answered);

    void EnableCollection();

    /// <summary>May be called from any thread.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);

    void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent);

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    /// <summary>Fetches unless the last values are younger than <paramref name="cacheFor"/>. A request that broke off ends with null.</summary>
    void Fetch(TimeSpan cacheFor, Action<FetchResult?> ended);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action done);

    /// <summary>The value in force for a key, as text.</summary>
    RemoteValue<string> Read(string key);
}

public enum BackendLogLevel
{
    Info = 2,
    Error = 4,
}

public enum ConsentType
{
    AdStorage,
    AdUserData,
    AdPersonalization,
}

public enum ConsentStatus
{
    Granted,
    Denied,
}

public enum FetchStatus
{
    Success,
    Failure,
}

public sealed record FetchResult(FetchStatus Status, string Time);
