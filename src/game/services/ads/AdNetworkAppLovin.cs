/*
 * Runs the mediation network's rewarded ads and the start-up steps that hang on it. Its ready
 * event is queued to the main thread, where consent is settled first, then the ad events are wired
 * and the direct network's start is scheduled. After that, a hidden ad triggers the next load and
 * a failed load gets a limited retry.
 */
using static GoodAsNew.Services.AnalyticsManager;

namespace GoodAsNew.Services;

/// <summary>The mediation network: first in line for a rewarded ad, and the source of the player's consent.</summary>
public sealed class AdNetworkAppLovin : AdNetworkBase
{
    private const float DirectDelay = 0.5f;
    private const float FirstLoadDelay = 5;
    private const float RetryDelay = 2;

    private string RewardedID = "";
    /// <summary>
    /// Volatile because the network's failure event clears it, perhaps on another thread, while
    /// HasRewarded sets it on its caller's.
    /// </summary>
    private volatile bool reqRewardedOnFail = true;

    private static IMediation Network => Outside.Current.Mediation;

    public override void Initialize()
    {
        DebugAds.Log(DebugTag.Applovin, "Initializing...");
        // Without test ads, or with a null or empty identifier, the list stays empty.
        string[] testDevices = Host.Settings.TestAds && AdsManager.GetAdvertisingID() is { Length: > 0 } device ? [device] : [];
        // Subscribed before the start, so that the event can't be missed.
        Network.Ready += () => ThreadDispatcher.Enqueue(BecomeReady);
        AssignAdUnits();
        Network.Start(new(testDevices, EventsOnMainThread: false, Verbose: AdConstants.UseLogs));
    }

    public override bool HasRewarded(bool doRequest)
    {
        if (!isInitialized || RewardedID == "")
        {
            return false;
        }

        if (Network.IsReady(RewardedID))
        {
            // An ad that is ready earns the next failure its retry again.
            reqRewardedOnFail = true;
            return true;
        }

        if (doRequest)
        {
            RequestRewardedAd();
        }

        return false;
    }

    public void ShowRewardedAd() => Network.Show(RewardedID);

    public void RequestRewardedAd() => Network.Load(RewardedID);

    private void AssignAdUnits() => RewardedID = Host.Settings.MaxRewarded;

    private void BecomeReady()
    {
        isInitialized = true;
        // Consent comes before any ad request: it is passed to the mediation here, and the direct
        // network reads it for each request it builds.
        ConsentManager.GatherConsent();
        ConsentManager.TellMediation();
        DebugAds.Log(DebugTag.Applovin, $"DoNotSell : {!ConsentManager.isPersonalized}");
        DebugAds.Log(DebugTag.Applovin, $"HasUserConsent : {ConsentManager.isPersonalized}");
        FirebaseAnalyticsX.UpdateConsentStatus();
        InitializeRewardedAds();
        // The direct network starts from here, half a second on, so it waits for the mediation's
        // ready event.
        MethodInvoker.InvokeDelayed(Host.InitializeAdmob, DirectDelay);
        DebugAds.Log(DebugTag.Applovin, "Successfully initialized");
    }

    private void InitializeRewardedAds()
    {
        // Without a unit nothing is wired or loaded, and HasRewarded answers false.
        if (RewardedID == "")
        {
            return;
        }

        Network.Hidden += () => ThreadDispatcher.Enqueue(RequestRewardedAd);
        Network.LoadFailed += RetryOnce;
        Network.RevenuePaid += ReportPaid;
        Network.RewardReceived += PostReward;

        // The player isn't to blame for an ad that can't be displayed.
        Network.DisplayFailed += PostReward;
        MethodInvoker.InvokeDelayed(RequestRewardedAd, FirstLoadDelay);
    }

    /// <summary>
    /// Of two failures in a row only the first is retried, 2 seconds later; the flag then stays
    /// down until HasRewarded finds an ad ready.
    /// </summary>
    private void RetryOnce()
    {
        if (reqRewardedOnFail)
        {
            reqRewardedOnFail = false;
            // Queued so that the timer is set up on the main thread.
            ThreadDispatcher.Enqueue(() => After(RetryDelay, RequestRewardedAd));
        }
    }

    private static void ReportPaid(AdInfo? adInfo)
    {
        FirebaseAnalyticsX.SendRevenueApplovin(adInfo, AdFormatX.Rewarded);
        ThreadDispatcher.Enqueue(() => ReportRevenue_Applovin(adInfo, AdFormatX.Rewarded));
    }
}
