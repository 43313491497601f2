/*
 * Checks the start of the services: their order and timing, the effect of low memory, the log
 * switch, and a second host. Times come from the rig's records, in seconds of the run's real time,
 * so a paused game clock doesn't stop them. The last two tests cover what the player is shown: the
 * hidden log switch on the splash scene and the notice about unsaved progress.
 */
using GoodAsNew.Services;
using static GoodAsNew.Services.StandInSettings;

namespace GoodAsNew.Tests;

public class StartUpTests
{
    /// <summary>
    /// A backend that answers, either way, lets mediation start at 0.1 seconds; one that stays
    /// silent holds it up for 10 seconds, after which the start goes on without it.
    /// </summary>
    [Theory]
    [InlineData(Answer.Available, 0.1f)]
    [InlineData(Answer.Unavailable, 0.1f)]
    [InlineData(Answer.Silent, 10)]
    public void EachServiceStartsOnceAndInItsTurnWhateverTheGameClock(Answer backend, float mediationStart)
    {
        using var rig = new ServiceRig(new() { StandIns = new() { Backend = backend } });
        rig.Run.TimeScale = 0;
        rig.Host.Initialize();
        // The second call must change nothing: a service that started twice would fail the Single
        // in At.
        rig.Host.Initialize();
        rig.Pass(20);

        float At(string service, string call) => Assert.Single(rig.TimesOf(service, call));
        // The later steps are measured from this moment, because the wait for the backend shifts
        // them all together.
        var ready = At("mediation", "privacy");
        Assert.Equal(mediationStart, At("mediation", "start"), 0.06f);
        Assert.Equal(ready + 0.5f, At("direct", "start"), 0.04f);
        Assert.Equal(ready + 2.5f, At("attribution", "start"), 0.06f);
        Assert.Equal(ready + 5, At("mediation", "load"), 0.04f);
        Assert.Equal(backend == Answer.Available, FirebaseInitializer.hasInitialized);
        Assert.Equal(backend == Answer.Available, rig.Sent("backend", "consent").Any());
        Assert.Single(rig.Log, "[Firebase] Initializing...");
    }

    /// <summary>
    /// Mediation is skipped only when the switch is on and memory is below 2048 megabytes; 2048
    /// itself is enough.
    /// </summary>
    [Theory]
    [InlineData(2047, true, false)]
    [InlineData(2047, false, true)]
    [InlineData(2048, true, true)]
    public void LowMemorySkipsMediationAndItsConsentForm(int megabytes, bool disable, bool mediates)
    {
        var settings =
            new ServiceSettings { DefaultAdsSettings = new() { DisableMaxOn2GBDevices = disable }, StandIns = new() { ConsentRegion = true } };
        using var rig = new ServiceRig(settings, new() { MemoryMegabytes = megabytes }).Started();

        Assert.Equal(mediates, rig.Run.Find<ConsentForm>() != null);
        if (!mediates)
        {
            // The region asks for consent, but without mediation no form is shown and these two
            // values are stored unasked.
            Assert.Equal("""{"Consent_isEurArea":0,"Consent_isPersonalized":1}""", rig.Run.Preferences.ToJson());
            Assert.Equal(0.1f, Assert.Single(rig.TimesOf("direct", "start")), 0.04f);
            // Two seconds after the direct network, the same gap as with mediation (2.5 - 0.5).
            Assert.Equal(2.1f, Assert.Single(rig.TimesOf("attribution", "start")), 0.04f);
            Assert.True(rig.Host.HasRewarded);
        }
    }

    [Theory]
    [InlineData("{}", false, "Error", "Suppress")]
    [InlineData("""{"UseLogs":1}""", true, "Info", "Verbose")]
    public void TheLogSwitchReachesEveryService(string store, bool verbose, string backend, string attribution)
    {
        using var rig = new ServiceRig(store: store).Started();

        Assert.Equal(verbose, rig.Log.Contains("Initializing VQMonetization v4.3.0 Production"));
        Assert.Equal([$"\"{backend}\""], rig.Sent("backend", "logLevel"));
        Assert.Contains(attribution, rig.Sent("attribution", "start")[0]);
        // Logged in both rows, so this line doesn't depend on the switch.
        Assert.Contains("[Applovin] Successfully initialized", rig.Log);
    }

    [Fact]
    public void ASecondHostDestroysItself()
    {
        using var rig = new ServiceRig();
        var copy = StandIns.Install(new());
        rig.Pass(1);

        Assert.True(copy.IsDestroyed);
        Assert.Same(rig.Host, AdsManager.Instance);
    }

    [Fact]
    public void FiveTapsInTheCornerOfAFirstSplashSwitchLogsOnButOnlyForTenSeconds()
    {
        // Five taps take about a quarter of a second, so the first round ends well within the ten
        // seconds and the second begins after them. A new rig for each round gives it an empty
        // store.
        foreach (var wait in new[] { 1, 10.1f })
        {
            using var rig = new ServiceRig();
            rig.Run.LoadScene(ServiceScenes.ServicesSplash);
            rig.Pass(wait);
            for (var tap = 0; tap < 5; tap++)
            {
                // Checked before every tap, so four taps must not be enough. In the second round
                // it also shows that the switch doesn't carry over from the first.
                Assert.False(AdConstants.UseLogs);
                rig.Tap(new(700, 30));
            }

            Assert.Equal(wait < 10 ? (true, true, "Logs Enabled") : (false, false, null), (AdConstants.UseLogs, rig.Run.Verbose, rig.Toast));
        }
    }

    [Fact]
    public void ProgressThatCantBeSavedIsToldToThePlayerOnce()
    {
        // The data path is a file, so that no folder can be made there.
        using var data = new TemporaryFolder();
        File.WriteAllText(data.PathOf("data"), "");
        using var file = new PreferenceFile(Path.Combine(data.PathOf("data"), "progress.json"), _ => { });
        using var rig = new ServiceRig(preferences: file.Preferences);
        file.Preferences.SetInt("Level", 1);
        file.Snapshot();
        // The save fails in the background, so the test waits for the fault before it plays on.
        Assert.True(SpinWait.SpinUntil(() => file.Preferences.SaveFault != null, TimeSpan.FromSeconds(30)));

        rig.Pass(0.1f);
        Assert.Equal(AdsManager.UnsavedToast, rig.Toast);
        rig.Pass(6);
        // The fault still stands while the toast is gone, so the notice isn't repeated.
        Assert.NotNull(file.Preferences.SaveFault);
        Assert.Null(rig.Toast);
    }
}
