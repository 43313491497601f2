/*
 * Brings the paid impressions of both ad networks into one shape and sends each twice: to the
 * attribution service, and to analytics with an ad type and the current placement. The two public
 * methods drop a null value, then meet in ReportRevenue.
 */
namespace GoodAsNew.Services;

public static partial class AnalyticsManager
{
    internal const string Dollars = "USD";
    internal const string DirectSource = "Admob_Native";

    public enum AdFormatX
    {
        Banner,
        MRec,
        Interstitial,
        Rewarded,
        AppOpen,
        NativeAd,
        CollapsibleBanner,
    }

    public static void ReportRevenue_Applovin(AdInfo? adInfo, AdFormatX format)
    {
        if (adInfo != null)
        {
            // The network's own format text goes to attribution as it came; the format argument
            // only picks the ad type for analytics.
            var partner = new Dictionary<string, string> { ["ad_format"] = adInfo.Format, ["ad_unit_id"] = adInfo.AdUnit };
            ReportRevenue(new("applovin_max_sdk", adInfo.Revenue, Dollars, adInfo.Network, adInfo.AdUnit, partner), format, "Applovin");
        }
    }

    public static void ReportRevenue_Admob(AdValue? adValue, string adUnit, AdFormatX format)
    {
        if (adValue != null)
        {
            ReportRevenue(new("admob_sdk", adValue.Amount, adValue.Currency, DirectSource, adUnit, new Dictionary<string, string>()), format, "Admob");
        }
    }

    /// <summary>
    /// The placement is read when the report is made, so a banner's revenue also carries the name
    /// set by the last rewarded request.
    /// </summary>
    private static void ReportRevenue(AttributedRevenue paid, AdFormatX format, string platform)
    {
        Outside.Current.Attribution.TrackRevenue(paid);
        Outside.Current.Analytics.ReportRevenue(new(
            paid.Amount, paid.Currency, GetAdType(format), paid.Network, paid.Unit, PlacementName.ToLowerInvariant(),
            new Dictionary<string, string> { [$"Ads | {AdsManager.Version}"] = platform }));
    }

    /// <summary>
    /// A collapsible banner counts as a plain one. AppOpen has no case of its own and falls to
    /// Other, as a newly added format would.
    /// </summary>
    private static AdType GetAdType(AdFormatX format) => format switch
    {
        AdFormatX.Banner or AdFormatX.CollapsibleBanner => AdType.Banner,
        AdFormatX.MRec => AdType.Mrec,
        AdFormatX.Interstitial => AdType.Interstitial,
        AdFormatX.Rewarded => AdType.Rewarded,
        AdFormatX.NativeAd => AdType.Native,
        _ => AdType.Other,
    };
}
