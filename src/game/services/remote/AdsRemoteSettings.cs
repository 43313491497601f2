namespace GoodAsNew.Services;

/// <summary>The ad settings that remote configuration carries. Those that nothing reads keep the record's form.</summary>
public sealed record AdsRemoteSettings
{
    public const string RemoteKey = "AdsSettings";

    public bool ShowInternetPopup { get; init; } = true;
    public bool UseAdmobSDK { get; init; } = true;
    public bool UseAdmobAppopen { get; init; } = true;
    public bool UseAdmobCollapsible { get; init; } = true;
    public bool DisableMaxOn2GBDevices { get; init; } = true;
    public int NextInterstitialDelay { get; init; } = 10;
    public int BannerRefreshRate { get; init; } = 10;
    public int MRecRefreshRate { get; init; } = 10;
}
