/*
 * Keeps at most one rewarded ad loaded from the direct network. Starting leads through the
 * dispatcher to the first request, a loaded ad is kept until shown, and closing it requests the
 * next. The network is told not to use the main thread for its events, so work that changes this
 * state is queued to it.
 */
using static GoodAsNew.Services.AnalyticsManager;

namespace GoodAsNew.Services;

/// <summary>The direct network: it serves a rewarded ad when the mediation network has none.</summary>
public sealed class AdNetworkAdmob : AdNetworkBase
{
    private IDirectAd? rewardedAd;
    private AdImpressionData rewardedImp = new("", AdFormatX.Rewarded);

    private static IDirectNetwork Network => Outside.Current.Direct;

    public override void Initialize()
    {
        DebugAds.Log(DebugTag.Admob, "Initializing...");
        SetConfigurations();
        Network.Start(new(PausesGameInBackground: true, EventsOnMainThread: false), () => ThreadDispatcher.Enqueue(BecomeReady));
    }

    /// <summary>
    /// Answers for the moment before any request, so an ad requested here can only serve a later
    /// call.
    /// </summary>
    public override bool HasRewarded(bool doRequest)
    {
        if (!isInitialized)
        {
            return false;
        }

        var ready = rewardedAd is { CanShow: true };
        if (!ready && doRequest)
        {
            RequestRewardedAd();
        }

        return ready;
    }

    public void ShowRewardedAd() => rewardedAd?.Show(PostReward);

    public void RequestRewardedAd()
    {
        var rewardAdUnitId = Host.Settings.TestAds ? AdConstants.GetAdmobTestID(AdFormatX.Rewarded) : Host.RewardedID;
        // The host empties its unit when the remote settings turn this network off.
        if (rewardAdUnitId == "")
        {
            return;
        }

        // The old ad goes before the new one is asked for, so none is ready until the load
        // succeeds.
        rewardedAd?.Discard();
        (rewardedAd, rewardedImp) = (null, new(rewardAdUnitId, AdFormatX.Rewarded));
        // A failed load is passed on as null, which keeps nothing and schedules no retry; the next
        // HasRewarded call with doRequest set asks again.
        Network.Load(rewardAdUnitId, CreateAdRequest(), (ad, error) => ThreadDispatcher.Enqueue(() => Keep(error == null ? ad : null)));
    }

    private static void SetConfigurations() => Network.SetAudience(childDirected: false, underAgeOfConsent: false);

    private static AdRequest CreateAdRequest() => new(new Dictionary<string, string> { ["npa"] = ConsentManager.isPersonalized ? "0" : "1" });

    private void BecomeReady()
    {
        RequestRewardedAd();
        DebugAds.Log(DebugTag.Admob, "Successfully initialized");
        isInitialized = true;
    }

    private void Keep(IDirectAd? ad)
    {
        if (ad != null)
        {
            rewardedAd = ad;
            ad.Paid += ReportPaid;
            ad.Closed += () => ThreadDispatcher.Enqueue(RequestRewardedAd);
        }
    }

    private void ReportPaid(AdValue? adValue)
    {
        FirebaseAnalyticsX.SendRevenueAdmob(adValue, rewardedImp);
        ThreadDispatcher.Enqueue(() => ReportRevenue_Admob(adValue, rewardedImp.AdUnit, rewardedImp.Format));
    }
}
