/*
 * Connects the test scene's buttons to AdsManager and shows the number of rewards in a label.
 */
namespace GoodAsNew.Services;

/// <summary>The test scene's buttons, and its count of rewards.</summary>
public sealed class TestAds : Component
{
    /// <summary>
    /// Kept in the component, not in the store, so reloading the scene starts the count at 0 again.
    /// </summary>
    private int rewardCount;

    public required Label RewardCounter { get; init; }

    public void ShowRewarded() => AdsManager.Instance.ShowRewarded(CountReward, "TestAds_Count");

    public void ShowPrivacyPolicy() => AdsManager.Instance.VisitPrivacyPolicy();

    public void ReloadScene() => Run.LoadScene(Scene.Name);

    public void CountReward() => ShowCount(++rewardCount);

    protected override void Start() => ShowCount(rewardCount);

    private void ShowCount(int count) => RewardCounter.Text = $"Reward Count : {count}";
}
