namespace GoodAsNew.Services;

/// <summary>The build's configuration values, and what settings.json holds.</summary>
public sealed record ServiceSettings
{
    /// <summary>The address that stands for the privacy page shipped with the game.</summary>
    public const string ShippedPrivacyPage = "privacy.html";

    public bool TestAds { get; init; }
    public string AdjustToken { get; init; } = "";
    public AttributionEnvironment Environment { get; init; }
    public string RewardedID { get; init; } = "direct-rewarded";
    public string MaxRewarded { get; init; } = "mediation-rewarded";
    public string PrivacyPolicy { get; init; } = ShippedPrivacyPage;
    public AdsRemoteSettings DefaultAdsSettings { get; init; } = new();
    public MilestoneTokens Tokens { get; init; } = new();
    public StandInSettings StandIns { get; init; } = new();
}
