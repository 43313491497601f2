/*
 * Lays out a panel of buttons and connects them to the scene's components. TestAds is made first,
 * because the plain ad button and the one behind RewardedAdAdapter both reward through its
 * counter.
 */
namespace GoodAsNew.Services;

/// <summary>A button for each thing that the services offer a player.</summary>
internal sealed class TestAdsScene : Scene
{
    protected override void Build()
    {
        Ui.Put(TeapotArt.Room);
        var panel = Ui.Panel(ServicesArt.TestPanel);
        panel.Add(Labels.Title("Try the services").At(ServicesArt.TestTitle));
        // The label starts empty; TestAds writes the count in its Start.
        var test = Script(new TestAds { RewardCounter = panel.Add(Labels.Body("", 36).At(ServicesArt.TestCounter)) });
        var unlock = Script(new RewardedAdAdapter { PlacementName = "TestAds_Unlock", OnRewardComplete = test.CountReward });

        var rows = ServicesArt.TestButtons;
        panel.Pill("Watch an ad", rows[0], test.ShowRewarded);
        panel.Pill("Unlock with an ad", rows[1], unlock.CallRewardedAd);
        panel.Pill("Privacy policy", rows[2], test.ShowPrivacyPolicy, go: false);
        panel.Pill("Start again", rows[3], test.ReloadScene, go: false);
        // The button is made before its handler, because ConsentSettings needs the button's node
        // to show or hide it.
        var consent = panel.Pill("Ad choices", rows[4], go: false);
        consent.OnClick = Script(new ConsentSettings { SettingsBtn = consent.Node }).OpenSettings;
    }
}
