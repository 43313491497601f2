/*
 * Passes events, consent and ad revenue to the backend. Events and consent that come before
 * FirebaseInitializer.hasInitialized is set are dropped, not queued; InitAnalytics makes no such
 * check. Revenue from both networks ends as one kind of event, sent through LogEvent and so under
 * the same condition.
 */
using static GoodAsNew.Services.AnalyticsManager;

namespace GoodAsNew.Services;

/// <summary>What the backend is told, for as long as it is up. The revenue reports run on the ad networks' threads.</summary>
public static class FirebaseAnalyticsX
{
    public static void InitAnalytics()
    {
        Outside.Current.Backend.EnableCollection();
        DebugAds.Log(DebugTag.Firebase, "Analytics collection enabled");
    }

    public static void UpdateConsentStatus()
    {
        // A call that comes too early leaves no trace, so consent has to be sent again once the
        // backend is up.
        if (FirebaseInitializer.hasInitialized)
        {
            var status = ConsentManager.isPersonalized ? ConsentStatus.Granted : ConsentStatus.Denied;
            DebugAds.Log(DebugTag.Firebase, $"Consent status is {status}");
            // One answer covers all consent types: either all are Granted or all are Denied.
            Outside.Current.Backend.SetConsent(Enum.GetValues<ConsentType>().ToDictionary(type => type, _ => status));
        }
    }

    public static void SendRevenueApplovin(AdInfo? adInfo, AdFormatX format)
    {
        if (adInfo != null)
        {
            // The currency isn't taken from the impression here; the amount is labelled as
            // dollars.
            SendRevenue("AppLovin", adInfo.Network, new(adInfo.AdUnit, format), adInfo.Revenue, Dollars);
        }
    }

    public static void SendRevenueAdmob(AdValue? adValue, AdImpressionData data)
    {
        if (adValue != null)
        {
            SendRevenue("Admob", DirectSource, data, adValue.Amount, adValue.Currency);
        }
    }

    internal static void LogEvent(string name, params (string, object)[] parameters)
    {
        if (FirebaseInitializer.hasInitialized)
        {
            Outside.Current.Backend.LogEvent(name, parameters);
        }
    }

    /// <summary>
    /// The format is sent as the enum member's name, such as "Rewarded", so renaming a member
    /// changes what is reported.
    /// </summary>
    private static void SendRevenue(string platform, string source, AdImpressionData ad, double value, string currency) => LogEvent(
        "ad_impression",
        ("ad_platform", platform), ("ad_source", source), ("ad_unit_name", ad.AdUnit),
        ("ad_format", ad.Format.ToString()), ("value", value), ("currency", currency));
}
