namespace GoodAsNew.Services;

public sealed partial class AdsManager
{
    public const string PrivacyPageUnopened = "The privacy policy can't be opened on this computer.";

    public void VisitPrivacyPolicy()
    {
        if (Settings.PrivacyPolicy == "")
        {
            MobileToast.Show("PrivacyPolicy is missing!", isLong: false);
        }
        else if (!Outside.Device.Open(Settings.PrivacyPolicy))
        {
            // Without this the link would seem to do nothing; the log says why.
            MobileToast.Show(PrivacyPageUnopened, isLong: true);
        }
    }

    /// <summary>Tells the attribution service what it may share.</summary>
    public void SetAdjustCosent()
    {
        var personalized = ConsentManager.isPersonalized ? "1" : "0";
        Outside.Attribution.SetSharing("google_dma", new Dictionary<string, string>
        {
            ["eea"] = ConsentManager.isEurArea ? "1" : "0",
            ["ad_personalization"] = personalized,
            ["ad_user_data"] = personalized,
        });
    }
}
