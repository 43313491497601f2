namespace GoodAsNew.Services;

/// <summary>Records what it is sent, except for the app token, which is a key.</summary>
internal sealed class LocalAttribution(Machine machine) : StandIn("attribution", machine), IAttribution
{
    public void Start(string appToken, AttributionEnvironment environment, AttributionLogLevel logLevel) =>
        Record("start", new { environment, logLevel });

    public void TrackEvent(string token) => Record("event", new { token });

    public void TrackRevenue(AttributedRevenue revenue) => Record("revenue", revenue);

    public void SetSharing(string partner, IReadOnlyDictionary<string, string> options) => Record("sharing", new { partner, options });
}
