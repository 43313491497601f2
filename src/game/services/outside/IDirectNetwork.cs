namespace GoodAsNew.Services;

/// <summary>The direct ad network. It may call back on any thread.</summary>
public interface IDirectNetwork
{
    void SetAudience(bool childDirected, bool underAgeOfConsent);

    void Start(DirectOptions options, Action started);

    /// <summary>Ends with an ad or with the text of an error.</summary>
    void Load(string unit, AdRequest request, Action<IDirectAd?, string?> ended);
}

/// <summary>One loaded rewarded ad, which can be shown once.</summary>
public interface IDirectAd
{
    event Action<AdValue?>? Paid;
    event Action? Closed;

    bool CanShow { get; }

    void Show(Action earned);

    void Discard();
}

public sealed record DirectOptions(bool PausesGameInBackground, bool EventsOnMainThread);

public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras);

/// <summary>What an impression paid, in millionths of the currency.</summary>
public sealed record AdValue(long Value, string Currency)
{
    /// <summary>In whole units. All three services get the same single-precision quotient.</summary>
    public double Amount => (float)Value / 1000000f;
}
