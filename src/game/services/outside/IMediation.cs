namespace GoodAsNew.Services;

/// <summary>The mediation network and its consent service. Its events may come on any thread.</summary>
public interface IMediation
{
    event Action? Ready;
    event Action? Hidden;
    event Action? LoadFailed;
    event Action? DisplayFailed;
    event Action? RewardReceived;
    event Action<AdInfo?>? RevenuePaid;

    Geography Geography { get; }

    void Start(MediationOptions options);

    void SetPrivacy(bool doNotSell, bool hasUserConsent);

    void Load(string unit);

    bool IsReady(string unit);

    void Show(string unit);

    /// <summary>The player's answer for one consent purpose, or null if there is none.</summary>
    bool? ConsentFor(int purpose);

    /// <summary>Asks a player who has answered before again.</summary>
    void ShowConsentForm(Action<ConsentError?> closed);
}

public enum Geography
{
    Unknown,
    ConsentRegion,
    Other,
}

public sealed record MediationOptions(string[] TestDevices, bool EventsOnMainThread, bool Verbose);

/// <summary>One paid impression; the revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnit, string Format, string Network, double Revenue);

public sealed record ConsentError(string Message, string FormMessage);
