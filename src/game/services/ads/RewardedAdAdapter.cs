namespace GoodAsNew.Services;

/// <summary>A button that asks for an ad the first time in a visit, and gives its reward freely after that.</summary>
public sealed class RewardedAdAdapter : Component
{
    private bool isRewardGiven;

    public required string PlacementName { get; init; }
    public required Action OnRewardComplete { get; init; }

    public void CallRewardedAd()
    {
        if (isRewardGiven)
        {
            OnRewardComplete();
        }
        else
        {
            AdsManager.Instance.ShowRewarded(Reward, PlacementName);
        }
    }

    private void Reward()
    {
        OnRewardComplete();
        isRewardGiven = true;
        Preferences.SetInt(Node.Name, 1);
    }
}
