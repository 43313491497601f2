namespace GoodAsNew.Services;

/// <summary>The services' stored switches, and the connectivity test. The store is saved at the end of any frame that changes it.</summary>
public static class AdConstants
{
    public const string PrivacyPolicyKey = "PrivacyPolicy";
    public const string UseLogsKey = "UseLogs";

    public static bool UseLogs => Run.Current.Preferences.IsSet(UseLogsKey);
    public static bool PolicyAccepted => Run.Current.Preferences.IsSet(PrivacyPolicyKey);
    public static bool InternetAvailable => Outside.Current.Device.IsOnline;

    public static void AcceptPolicy() => Run.Current.Preferences.SetInt(PrivacyPolicyKey, 1);

    public static void EnableLogs()
    {
        MobileToast.Show("Logs Enabled", isLong: false);
        Run.Current.Preferences.SetInt(UseLogsKey, 1);
    }

    /// <summary>The direct network's sample unit. The game shows no format but rewarded ads.</summary>
    public static string GetAdmobTestID(AnalyticsManager.AdFormatX format) =>
        format == AnalyticsManager.AdFormatX.Rewarded ? "ca-app-pub-3940256099942544/5224354917" : "";
}
