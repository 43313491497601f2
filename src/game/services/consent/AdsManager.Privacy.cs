namespace GoodAsNew.Services;

public sealed partial class AdsManager
{
    public void VisitPrivacyPolicy()
    {
        if (Settings.PrivacyPolicy == "")
        {
            MobileToast.Show("PrivacyPolicy is missing!", isLong: false);
        }
        else
        {
            Outside.Device.Open(Settings.PrivacyPolicy);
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
