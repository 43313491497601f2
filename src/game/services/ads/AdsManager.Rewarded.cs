namespace GoodAsNew.Services;

public sealed partial class AdsManager
{
    private const float RewardedPause = 1.5f;

    private Action? OnRewardComplete;
    private Scene? rewardScene;
    private float RewardedTimer;

    public bool HasRewarded => Applovin.HasRewarded(doRequest: false) || Admob.HasRewarded(doRequest: false);

    /// <summary>Shows an ad if there is one, and answers whether there was. The reward comes once, and only in the scene that asked.</summary>
    public bool ShowRewarded(Action UserReward, string placementName)
    {
        if (!AdConstants.InternetAvailable)
        {
            MobileToast.Show("Sorry, No Internet Connection!", isLong: true);
            return false;
        }

        if (Run.RealTime <= RewardedTimer)
        {
            return false;
        }

        (OnRewardComplete, rewardScene) = (UserReward, Scene);
        ExtendRewardedTime();
        AnalyticsManager.PlacementName = placementName;
        if (Applovin.HasRewarded(doRequest: true))
        {
            Applovin.ShowRewardedAd();
            return true;
        }

        if (Admob.HasRewarded(doRequest: true))
        {
            Admob.ShowRewardedAd();
            return true;
        }

        MobileToast.Show("Video Ad not Available!", isLong: false);
        return false;
    }

    public void ExtendRewardedTime() => RewardedTimer = Run.RealTime + RewardedPause;

    public void InvokeReward()
    {
        // Cleared first, so that a reward that throws isn't given again.
        var reward = rewardScene == Scene ? OnRewardComplete : null;
        (OnRewardComplete, rewardScene) = (null, null);
        reward?.Invoke();
    }
}
