namespace GoodAsNew.Services;

/// <summary>A button for each thing that the services offer a player.</summary>
internal sealed class TestAdsScene : Scene
{
    protected override void Build()
    {
        Ui.Put(TeapotArt.Room);
        var panel = Ui.Panel(ServicesArt.TestPanel);
        panel.Write("Try the services", 48, ServicesArt.TestTitle);
        var test = Script(new TestAds { RewardCounter = panel.Write("", 36, ServicesArt.TestCounter) });
        var unlock = Script(new RewardedAdAdapter { PlacementName = "TestAds_Unlock", OnRewardComplete = test.CountReward });

        var rows = ServicesArt.TestButtons;
        panel.Pill("Watch an ad", UiArt.PillGo, rows[0], test.ShowRewarded);
        panel.Pill("Unlock with an ad", UiArt.PillGo, rows[1], unlock.CallRewardedAd);
        panel.Pill("Privacy policy", UiArt.PillPlain, rows[2], test.ShowPrivacyPolicy);
        panel.Pill("Start again", UiArt.PillPlain, rows[3], test.ReloadScene);
        var consent = panel.Pill("Ad choices", UiArt.PillPlain, rows[4]);
        consent.OnClick = Script(new ConsentSettings { SettingsBtn = consent.Node }).OpenSettings;
    }
}
