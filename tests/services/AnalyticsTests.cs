using GoodAsNew.Services;

namespace GoodAsNew.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// The last text is the value and each one before it is a key around the next: a, b, c gives
    /// {"a":{"b":"c"}}. One text alone becomes a bare JSON string, and with no texts nothing is
    /// sent.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("\"Accepted\"", "Accepted")]
    [InlineData("""{"a":{"b":"c"}}""", "a", "b", "c")]
    [InlineData("""{"Café":"<it's> 2+2"}""", "Café", "<it's> 2+2")]
    [InlineData("""{"a\"b":"c\\d\u000a"}""", "a\"b", "c\\d\n")]
    public void TextsAreNestedAndOnlyEscapedWhereJsonDemands(string? payload, params string[] texts)
    {
        using var rig = new ServiceRig();
        string? sent = null;
        rig.Run.State<Reports>().Sent += (_, json) => sent = json;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, texts);

        Assert.Equal(payload, sent);
        Assert.Equal(payload == null ? 0 : 1, rig.Sent("analytics", "event").Length);
    }

    [Fact]
    public void TheSessionCountStopsAtItsLargestValue()
    {
        // The stored count is already int.MaxValue, so one more plain increment would wrap round
        // to a negative number.
        using var rig = new ServiceRig(store: """{"SessionStart":2147483647}""");
        AnalyticsManager.ReportAdditional_SessionStartData();

        Assert.Equal(int.MaxValue, rig.Run.Preferences.GetInt(AnalyticsManager.SessionStartKey));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MilestonesGoToAttributionAndToABackendThatIsUp(bool up)
    {
        // The settings name a token for Mode_Kitchen alone, so "mine" must replace that one while
        // the other milestones keep theirs.
        using var rig = new ServiceRig(settingsFile: """{"Tokens":{"Mode_Kitchen":"mine"}}""");
        if (up)
        {
            rig.Started();
        }

        for (var number = 0; number < 6; number++)
        {
            // The session is reported before the progression in each turn, which puts Session_x2
            // ahead of Mode_Room and Session_x5 ahead of Mode_Bedroom. Twelve calls yield only six
            // milestones.
            AnalyticsManager.ReportAdditional_SessionStartData();
            AnalyticsManager.ReportAdditional_ProgressionData(number);
        }

        // A backend that isn't up receives nothing, while attribution receives all six tokens in
        // either case.
        string[] names = up ? ["Session_x2", "Mode_Room", "Mode_Kitchen", "Mode_Bathroom", "Session_x5", "Mode_Bedroom"] : [];
        string[] tokens = ["u1hx6f", "d8zo5c", "mine", "f4ys9e", "q9wtl4", "x7bp2l"];
        Assert.Equal(names.Select(name => $$$"""{"name":"{{{name}}}","parameters":{}}"""), rig.Sent("backend", "event"));
        Assert.Equal(tokens.Select(token => $$"""{"token":"{{token}}"}"""), rig.Sent("attribution", "event"));
    }

    [Theory]
    [InlineData(
        true,
        """{"ad_platform":"AppLovin","ad_source":"Local","ad_unit_name":"m","ad_format":"Rewarded","value":0.001234,"currency":"USD"}""",
        """{"Source":"applovin_max_sdk","Amount":0.001234,"Currency":"USD","Network":"Local","Unit":"m","PartnerParameters":""" +
        """{"ad_format":"REWARDED","ad_unit_id":"m"}}""",
        """{"Amount":0.001234,"Currency":"USD","AdType":"Rewarded","Network":"Local","Unit":"m","Placement":"wall_badge","Payload":""" +
        """{"Ads | 4.3.0 Production":"Applovin"}}""")]
    [InlineData(
        false,
        """{"ad_platform":"Admob","ad_source":"Admob_Native","ad_unit_name":"d","ad_format":"Rewarded","value":0.0012339999666437507,"currency":"EUR"}""",
        """{"Source":"admob_sdk","Amount":0.0012339999666437507,"Currency":"EUR","Network":"Admob_Native","Unit":"d","PartnerParameters":{}}""",
        """{"Amount":0.0012339999666437507,"Currency":"EUR","AdType":"Rewarded","Network":"Admob_Native","Unit":"d","Placement":"wall_badge","Payload":""" +
        """{"Ads | 4.3.0 Production":"Admob"}}""")]
    public void AnImpressionIsReportedToAllThreeServices(bool mediation, string backend, string attribution, string analytics)
    {
        var standIns = new StandInSettings { MediationFills = mediation, Revenue = 0.001234m, Currency = "EUR" };
        // The unit ids differ, "m" for mediation and "d" for direct, so the payloads show which of
        // them supplied the ad.
        using var rig = new ServiceRig(new() { MaxRewarded = "m", RewardedID = "d", StandIns = standIns }).Started();
        // The capitals are deliberate input: the analytics payload must carry the placement as
        // "wall_badge".
        rig.Host.ShowRewarded(() => { }, "Wall_Badge");
        rig.WatchAd();

        Assert.Equal([$$"""{"name":"ad_impression","parameters":{{backend}}}"""], rig.Sent("backend", "event"));
        Assert.Equal([attribution], rig.Sent("attribution", "revenue"));
        Assert.Equal([analytics], rig.Sent("analytics", "revenue"));
    }
}
