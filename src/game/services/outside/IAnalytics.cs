/*
 * Sets out what an analytics service is given: named events with their data as JSON, ad revenue
 * and errors. An AdRevenue's Amount is counted in its own Currency.
 */
namespace GoodAsNew.Services;

/// <summary>The analytics service that hears of every categorised event.</summary>
public interface IAnalytics
{
    void ReportEvent(string name, string json);

    void ReportRevenue(AdRevenue revenue);

    void ReportError(Exception fault, string condition);
}

public enum AdType
{
    Other,
    Banner,
    Mrec,
    Interstitial,
    Rewarded,
    Native,
}

public sealed record AdRevenue(
    double Amount, string Currency, AdType AdType, string Network, string Unit, string Placement, IReadOnlyDictionary<string, string> Payload);
