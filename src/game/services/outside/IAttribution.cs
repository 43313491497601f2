namespace GoodAsNew.Services;

/// <summary>The attribution service.</summary>
public interface IAttribution
{
    void Start(string appToken, AttributionEnvironment environment, AttributionLogLevel logLevel);

    void TrackEvent(string token);

    void TrackRevenue(AttributedRevenue revenue);

    /// <summary>What may be shared with one advertising partner. There is no overall switch.</summary>
    void SetSharing(string partner, IReadOnlyDictionary<string, string> options);
}

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public enum AttributionLogLevel
{
    Verbose = 1,
    Suppress = 7,
}

public sealed record AttributedRevenue(
    string Source, double Amount, string Currency, string Network, string Unit, IReadOnlyDictionary<string, string> PartnerParameters);
