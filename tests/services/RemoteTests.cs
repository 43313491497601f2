/*
 * Checks how the remote values and the local settings file are read, and what holds when they are
 * missing or unusable. A test writes the texts into the rig's data folder, starts the services,
 * and reads the outcome from the log, the recorded calls and FirebaseRemote. Handlers have to be
 * registered before Started, because the fetch happens while the services start.
 */
using GoodAsNew.Services;
using GoodAsNew.Shell;

namespace GoodAsNew.Tests;

public class RemoteTests
{
    /// <summary>
    /// Compared as text with the reported settings, so the order of the keys and the spacing matter
    /// here.
    /// </summary>
    private const string Defaults =
        """{"ShowInternetPopup":true,"UseAdmobSDK":true,"UseAdmobAppopen":true,"UseAdmobCollapsible":true,"DisableMaxOn2GBDevices":true,""" +
        "\"NextInterstitialDelay\":10,\"BannerRefreshRate\":10,\"MRecRefreshRate\":10}";

    /// <summary>
    /// The line break is deliberate: the report is compared character by character, so it must
    /// carry the value as it was written, not a reformatted copy.
    /// </summary>
    private const string NoDirect = "{\"UseAdmobSDK\":\n false}";

    /// <summary>
    /// A value may be an object or a string that holds JSON: "{\"TestNum\":2}" hands over 2 just as
    /// an object would. An empty object leaves the result null, not a record with TestNum 0.
    /// </summary>
    [Theory]
    [InlineData("{}", Defaults, null)]
    [InlineData($$$"""{"AdsSettings":{{{NoDirect}}},"LevelSequences":"{\"TestNum\":2}"}""", NoDirect, 2)]
    [InlineData($$$"""{"AdsSettings":{{{NoDirect}}},"LevelSequences":{"TestNum":"two"}}""", NoDirect, null)]
    [InlineData("""{"AdsSettings":"[1,2]","LevelSequences":{"TestNum":3}}""", null, 3)]
    [InlineData("""{"AdsSettings":null,"LevelSequences":{}}""", null, null)]
    [InlineData("""{"AdsSettings":"","LevelSequences":"{\"TestNum\""}""", null, null)]
    public void EachReadableValueIsHandedOverWhateverTheOtherIs(string remote, string? adsReported, int? test)
    {
        using var rig = new ServiceRig(remote: remote);
        var (reported, handed, completed) = (new List<string>(), (int?)null, 0);
        rig.Run.State<Reports>().Sent += (name, payload) => reported.Add(name + payload);
        FirebaseRemote.HandLevelSequenceTo<Sequence>(sequence => handed = sequence.TestNum);
        FirebaseRemote.OnFetchComplete += () => completed++;
        rig.Started();

        Assert.Equal(adsReported == null ? [] : [$$"""Monetization{"RemoteSettings":{{adsReported}}}"""], reported);
        // The fetch completes exactly once, even when neither value could be used.
        Assert.Equal((test, 1), (handed, completed));
        // The direct network stays unloaded only where UseAdmobSDK arrives as false; an unreadable
        // AdsSettings leaves the default, true, in force.
        Assert.Equal(adsReported != NoDirect, rig.Sent("direct", "load").Any());
        Assert.Single(rig.Sent("attribution", "start"));
    }

    [Theory]
    [InlineData("""{"AdsSettings":5}""", "AdsSettings", "too short to be a record (\"5\")")]
    [InlineData("""{"LevelSequences":{}}""", "LevelSequences", "too short to be a record (\"{}\")")]
    [InlineData("""{"LevelSequences":{"Levels_Sequence":["../x"]}}""", "LevelSequences", "\"../x\" is not the story of a chapter")]
    [InlineData("""{"LevelSequences":{"Levels_Sequence":[]}}""", "LevelSequences", "its list of chapters is empty")]
    public void ARemoteValueThatIsNotUsedGetsOneLineSayingWhy(string remote, string key, string why)
    {
        using var rig = new ServiceRig(remote: remote);
        // Woken before the services start, so that it is there when the fetched values come in.
        NewLevels_Data._instance.Wake();
        rig.Started();

        Assert.Contains($"'{key}'", Assert.Single(rig.Log, line => line.Contains("The remote value of")));
        Assert.Single(rig.Log, line => line.Contains(why));
        // A refused value must not be stored either, or a later run could pick it up.
        Assert.False(rig.Run.Preferences.Has("Level_RemoteValues"));
    }

    [Fact]
    public void AFailedFetchLeavesTheDefaults()
    {
        // The remote text would switch UseAdmobSDK off, so finding it still true shows that
        // nothing was fetched.
        using var rig = new ServiceRig(new() { StandIns = new() { Online = false } }, remote: $$"""{"AdsSettings":{{NoDirect}}}""").Started();

        Assert.True(AdsManager.RemoteSettings.UseAdmobSDK);
        Assert.Empty(rig.Sent("analytics", "event"));
    }

    [Fact]
    public void GettersFallFromTheBackendToTheDefaultsToTheStartValue()
    {
        using var rig = new ServiceRig(remote: """{"intvalue":"abc","floatvalue":1.5,"booleanvalue":false,"other":"abc"}""");
        rig.Run.LoadScene(ServiceScenes.ServicesDemo);
        rig.Run.Advance();
        // Nothing has been fetched at this point, so the getter answers with the default.
        Assert.Equal(new(0.99f, FetchSource.DefaultValue), FirebaseRemote.GetValueFloat("floatvalue"));

        rig.Started();
        Assert.Equal(new(1.5f, FetchSource.RemoteValue), FirebaseRemote.GetValueFloat("floatvalue"));
        Assert.Equal(new(false, FetchSource.RemoteValue), FirebaseRemote.GetValueBoolean("booleanvalue"));
        // "abc" is no integer, so this falls back to the default, 25. The key "other" holds the
        // same text but has no default, so it ends at 0.
        Assert.Equal(new(25, FetchSource.DefaultValue), FirebaseRemote.GetValueInteger("intvalue"));
        Assert.Equal(new(0, FetchSource.StaticValue), FirebaseRemote.GetValueInteger("other"));
        Assert.Equal(new(false, FetchSource.StaticValue), FirebaseRemote.GetValueBoolean("unknown"));
        // Two getters were asked to read "abc" as an integer; the missing key "unknown" adds no
        // such line.
        Assert.Equal(2, rig.Log.Count(line => line.EndsWith("failed!")));
    }

    [Theory]
    [InlineData("""{"TestAds":true,"StandIns":{"Onl""", 0)]
    [InlineData("[1]", 0)]
    [InlineData("null", 0)]
    [InlineData("", 0)]
    [InlineData("""{"PrivacyPolicy":"\ud800"}""", 0)]
    [InlineData("""{"TestAds":true}""", 300_000)]
    public void AFaultyFileGetsOneLineAndTheDefaultsHold(string text, int padding)
    {
        // Trailing spaces are valid JSON, so the padded row can be refused only for its size. Its
        // TestAds would otherwise make the settings differ from the defaults.
        text += new string(' ', padding);
        using var rig = new ServiceRig(remote: text, settingsFile: text).Started();

        Assert.Single(rig.Log, line => line.StartsWith("settings.json"));
        Assert.Single(rig.Log, line => line.StartsWith("remote-config.json"));
        Assert.Equal(new(), rig.Host.Settings);
        Assert.True(rig.Host.HasRewarded);
    }

    [Theory]
    [InlineData(SpecialFiles.Pipe)]
    [InlineData(SpecialFiles.Device)]
    [InlineData(SpecialFiles.Folder)]
    public async Task APipeADeviceOrAFolderInPlaceOfAFileIsNamedAndNotRead(string kind)
    {
        // Runs inside the rig's constructor, before the services are installed. Opening a pipe
        // that has no writer can block, which is why the rig is then built on another thread with
        // a limit of 30 seconds.
        void Prepare(string folder)
        {
            SpecialFiles.Make(kind, Path.Combine(folder, "settings.json"));
            SpecialFiles.Make(kind, Path.Combine(folder, "remote-config.json"));
        }

        // A wait that times out fails the test, rather than stalling the run.
        using var rig = await Task.Run(() => new ServiceRig(prepare: Prepare).Started()).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Single(rig.Log, $"settings.json is ignored: It is a {kind}, not a file.");
        Assert.Single(rig.Log, $"remote-config.json is ignored: It is a {kind}, not a file.");
        Assert.Equal(new(), rig.Host.Settings);
    }

    /// <summary>
    /// These texts are well-formed JSON, so it is their shape that is refused, and the settings as
    /// a whole stay at their defaults.
    /// </summary>
    [Theory]
    [InlineData("""{"StandIns":null}""")]
    [InlineData("""{"StandIns":{"Backend":7}}""")]
    [InlineData("""{"Tokens":{"Mode_Room":null}}""")]
    public void SettingsOfTheWrongShapeAreIgnored(string text)
    {
        using var rig = new ServiceRig(settingsFile: text);

        Assert.Equal(new(), rig.Host.Settings);
    }

    private sealed record Sequence(int TestNum);
}
