/*
 * Checks how the player's consent reaches the mediation, backend, attribution and ad services, and
 * which addresses the game agrees to open. Answers come either from clicking the ConsentForm or
 * from a store prepared by Answered, and AssertSignals then compares the latest message to each
 * service. The address tests read the rig's list of opened pages and its toast.
 */
using GoodAsNew.Services;

namespace GoodAsNew.Tests;

public class ConsentTests
{
    /// <summary>
    /// Outside the consent region no form is clicked, so that case has only the row where agrees is
    /// true.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void EveryServiceGetsTheAnswerInItsOwnTerms(bool region, bool agrees)
    {
        using var rig = new ServiceRig(new() { StandIns = new() { ConsentRegion = region } }).Started();
        // Consent counts as given from the start outside the region, and as withheld inside it
        // until the form is answered.
        Assert.Equal(!region, ConsentManager.hasUserConsent);
        if (region)
        {
            var form = rig.Run.Require<ConsentForm>();
            rig.Click(agrees ? form.Agree : form.Refuse);
            rig.Pass(3);
        }

        AssertSignals(rig, region, agrees);
        // The npa flag is the reverse of the answer: 0 after agreeing, 1 after refusing. Exactly
        // one direct load may have been sent by then.
        Assert.Contains($"\"npa\":\"{(agrees ? 0 : 1)}\"", Assert.Single(rig.Sent("direct", "load")));
    }

    /// <summary>
    /// Seven of the ten positions count, in order: 1, 2, 3, 4, 7, 9 and 10. The first row has zeros
    /// only at 5, 6 and 8, so it still gives seven ones. The second lacks position 7, the fifth
    /// that counts. The third is nine characters long, and its missing tenth reads as 0.
    /// </summary>
    [Theory]
    [InlineData("1111001011", "1111111")]
    [InlineData("1111110111", "1111011")]
    [InlineData("111111111", "1111110")]
    public void AdsArePersonalisedOnlyWithAllSevenPurposes(string answers, string acquired)
    {
        using var rig = Answered(answers);

        Assert.Contains($"[Applovin] AquiredPurpose : {acquired}", rig.Log);
        AssertSignals(rig, region: true, personalized: acquired == "1111111");
    }

    [Fact]
    public void TheFormOpensOnceAndChangesTheAnswerUnlessItFails()
    {
        using var rig = Answered("1111111111");
        var settings = rig.Run.Scene.Ui.Attach(new ConsentSettings { SettingsBtn = new Node().Hidden() });
        // Being offline makes the form fail to open; the earlier answer must then survive, with a
        // toast and a log entry to tell of the failure.
        rig.Host.Settings.StandIns.Online = false;
        settings.OpenSettings();
        rig.Pass(1);
        Assert.Equal((true, "Loading Consent!"), (settings.SettingsBtn.Shown, rig.Toast));
        Assert.Contains("Failed to show consent privacy settings", rig.Log[^1]);
        AssertSignals(rig, region: true, personalized: true);

        rig.Host.Settings.StandIns.Online = true;
        settings.OpenSettings();
        // The second call comes while the form is open and must not add another: a single click
        // has to leave no form behind.
        settings.OpenSettings();
        rig.Click(rig.Run.Require<ConsentForm>().Refuse);
        Assert.Null(rig.Run.Find<ConsentForm>());
        AssertSignals(rig, region: true, personalized: false);
    }

    /// <summary>
    /// Only http and https addresses get through, with a space escaped as %20. A file address, a
    /// bare path, an option-like text and an empty text open nothing.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("http://example.org/", "http://example.org/")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public async Task OnlyWebAddressesAreOpened(string address, string? opened)
    {
        using var rig = new ServiceRig(new() { PrivacyPolicy = address, StandIns = new() { ReviewAddress = address } });
        rig.Host.VisitPrivacyPolicy();
        var review = Outside.Current.Review;

        // A review counts as unopened if the request gives no info or if the launch returns false;
        // without info the launch isn't tried.
        Assert.Equal(opened != null, await review.Request() is { } info && await review.Launch(info));
        // The same address serves the privacy page and the review, so a good one is opened twice.
        Assert.Equal(opened == null ? [] : [opened, opened], rig.Opened);
        Assert.Equal(address == "" ? "PrivacyPolicy is missing!" : opened == null ? AdsManager.PrivacyPageUnopened : null, rig.Toast);
    }

    [Fact]
    public void APageThatCannotBeOpenedIsToldInAToast()
    {
        using var rig = new ServiceRig { CanOpen = false };
        rig.Host.VisitPrivacyPolicy();

        // The attempt is recorded even though opening fails, so this shows that the page was tried
        // before the toast appeared.
        Assert.Single(rig.Opened);
        Assert.Equal(AdsManager.PrivacyPageUnopened, rig.Toast);
    }

    [Fact]
    public void ThePrivacyPageShipsWithTheGame()
    {
        using var rig = new ServiceRig();
        rig.Host.VisitPrivacyPolicy();

        // With default settings the opened address must resolve to a local file that exists.
        Assert.True(File.Exists(new Uri(Assert.Single(rig.Opened)).LocalPath));
    }

    /// <summary>
    /// The purposes are in the store before the services start, so the rig begins with an answer
    /// already given inside the consent region.
    /// </summary>
    private static ServiceRig Answered(string answers) =>
        new ServiceRig(new() { StandIns = new() { ConsentRegion = true } }, store: $$"""{"ConsentForm_Purposes":"{{answers}}"}""").Started();

    /// <summary>
    /// Only the last message to each service is compared, so a test can call this again after the
    /// answer changes. The eea option follows the region alone, while the other values follow the
    /// answer.
    /// </summary>
    private static void AssertSignals(ServiceRig rig, bool region, bool personalized)
    {
        var (status, flag) = personalized ? ("Granted", 1) : ("Denied", 0);
        Assert.Equal(
            personalized ? """{"doNotSell":false,"hasUserConsent":true}""" : """{"doNotSell":true,"hasUserConsent":false}""",
            rig.Sent("mediation", "privacy")[^1]);
        Assert.Equal($$"""{"AdStorage":"{{status}}","AdUserData":"{{status}}","AdPersonalization":"{{status}}"}""", rig.Sent("backend", "consent")[^1]);
        Assert.Equal(
            $$$"""{"partner":"google_dma","options":{"eea":"{{{(region ? 1 : 0)}}}","ad_personalization":"{{{flag}}}","ad_user_data":"{{{flag}}}"}}""",
            rig.Sent("attribution", "sharing")[^1]);
    }
}
