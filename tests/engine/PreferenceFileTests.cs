using System.Collections.Concurrent;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> log = [];

    private string Progress => folder.PathOf("progress.json");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"Level\":2,\"Se")]
    [InlineData("[1,2]")]
    [InlineData("{\"\\ud800\":2}")]
    [InlineData(null)]
    public void An_unreadable_or_lost_file_gives_way_to_the_backup(string? text)
    {
        Save(level: 1);
        Save(level: 2);
        File.Delete(Progress);
        if (text != null)
        {
            File.WriteAllText(Progress, text);
        }

        using var file = new PreferenceFile(Progress, log.Add);
        Assert.Equal(1, file.Preferences.GetInt("Level"));
        Assert.Equal(text != null, File.Exists(Progress + ".1.unreadable"));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_missing()
    {
        var store = Preferences.Parse("""{"Level":"3","Scene":4,"Half":1.5,"List":[1],"Good":"é\"\n"}""");
        Assert.Equal((7, "none", 7, false), (store.GetInt("Level", 7), store.GetString("Scene", "none"), store.GetInt("Half", 7), store.Has("List")));
        Assert.Equal("é\"\n", Preferences.Parse(store.ToJson()).GetString("Good"));
    }

    [Theory]
    [InlineData("5.0", 5)]
    [InlineData("-2e0", -2)]
    [InlineData("1e309", null)]
    [InlineData("2147483648", null)]
    [InlineData("1.5", null)]
    [InlineData("\"1\"", null)]
    [InlineData("\"\\ud800\"", null)]
    [InlineData("[1]", null)]
    [InlineData("null", null)]
    public void An_integral_number_reads_as_an_integer_and_any_other_value_is_kept_as_it_was(string value, int? number)
    {
        var store = Preferences.Parse($$"""{"Key":{{value}},"Level":2}""", log.Add);
        Assert.Equal((number ?? 7, number ?? 7), (store.GetInt("Key", 7), store.GetInt("Key", 7)));
        store.SetInt("Level", 3);
        Assert.Equal($$"""{"Key":{{number?.ToString() ?? value}},"Level":3}""", store.ToJson());
        Assert.Equal(number == null ? 1 : 0, log.Count(line => line.Contains("\"Key\"")));

        store.SetInt("Key", 4);
        Assert.Equal("""{"Key":4,"Level":3}""", store.ToJson());
    }

    [Fact]
    public void Values_that_cant_be_used_outlive_every_save_and_are_told_once_a_run()
    {
        File.WriteAllText(Progress, """{"KLevel":5.0,"PrivacyPolicy":1.0,"RemoteLevels":1e309,"Tutorial":"1"}""");
        for (var level = 1; level <= 2; level++)
        {
            using var file = new PreferenceFile(Progress, log.Add);
            var store = file.Preferences;
            Assert.Equal((5, 1, 0, 0), (store.GetInt("KLevel"), store.GetInt("PrivacyPolicy"), store.GetInt("RemoteLevels"), store.GetInt("Tutorial")));
            Assert.Equal(0, store.GetInt("Tutorial"));
            store.SetInt("Level", level);
        }

        Assert.Equal("""{"KLevel":5,"Level":2,"PrivacyPolicy":1,"RemoteLevels":1e309,"Tutorial":"1"}""", File.ReadAllText(Progress));
        Assert.Contains("\"RemoteLevels\":1e309", File.ReadAllText(Progress + ".bak"));
        Assert.Equal(["RemoteLevels", "Tutorial", "RemoteLevels", "Tutorial"], log.Select(line => line.Split('"')[1]));
    }

    [Theory]
    [InlineData(SpecialFiles.Pipe)]
    [InlineData(SpecialFiles.Device)]
    [InlineData(SpecialFiles.Folder)]
    public async Task A_pipe_a_device_or_a_folder_in_the_progress_place_is_not_read(string kind)
    {
        Save(level: 1);
        Save(level: 2);
        File.Delete(Progress);
        SpecialFiles.Make(kind, Progress);

        // A wait that times out fails the test, rather than stalling the run.
        using var file = await Task.Run(() => new PreferenceFile(Progress, log.Add)).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(1, file.Preferences.GetInt("Level"));
        Assert.Single(log, line => line.StartsWith("progress.json ") && line.Contains($"It is a {kind}, not a file."));

        // A folder may be anything of the player's, and stays where it is.
        Assert.Equal(kind == SpecialFiles.Folder, Directory.Exists(Progress));
        Assert.Equal(kind != SpecialFiles.Folder, File.Exists(Progress + ".1.unreadable"));
    }

    [Fact]
    public void Each_file_set_aside_has_a_name_of_its_own_and_only_the_newest_few_are_kept()
    {
        for (var broken = 1; broken <= PreferenceFile.SetAsideKept + 2; broken++)
        {
            File.WriteAllText(Progress, $"broken {broken}");
            using var file = new PreferenceFile(Progress, log.Add);
        }

        Assert.Equal(
            Enumerable.Range(3, PreferenceFile.SetAsideKept).Select(broken => $"broken {broken}"),
            Directory.GetFiles(folder.Root, "progress.json.*.unreadable").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_save_that_fails_is_told_once_and_made_once_it_can_be()
    {
        // The data path is a file, so that no folder can be made there.
        var data = folder.PathOf("data");
        File.WriteAllText(data, "");
        var warnings = new ConcurrentQueue<string>();
        using var warned = new SemaphoreSlim(0);
        PreferenceFile Open() => new(Path.Combine(data, "progress.json"), log.Add, line =>
        {
            warnings.Enqueue(line);
            warned.Release();
        });

        using (var file = Open())
        {
            file.Preferences.SetInt("Level", 3);
            file.Snapshot();
            Assert.True(warned.Wait(TimeSpan.FromSeconds(30)));
            file.Preferences.SetInt("Level", 4);
        }

        var store = Preferences.Parse("{}");
        using (var file = Open())
        {
            store = file.Preferences;
            store.SetInt("Level", 5);
            file.Snapshot();
            Assert.True(warned.Wait(TimeSpan.FromSeconds(30)));
            Assert.NotNull(store.SaveFault);
            File.Delete(data);
        }

        Assert.Equal("{\"Level\":5}", File.ReadAllText(Path.Combine(data, "progress.json")));
        Assert.Null(store.SaveFault);
        Assert.Equal(2, warnings.Count);
        Assert.All(warnings, line => Assert.Contains(data, line));
    }

    [Fact]
    public void Whenever_the_file_is_read_it_holds_one_whole_snapshot()
    {
        using var file = new PreferenceFile(Progress, log.Add);
        for (var (level, reads) = (1, 0); reads < 500; level++)
        {
            file.Preferences.SetInt("Level", level);
            file.Preferences.SetInt("Twin", level);
            file.Snapshot();
            if (File.Exists(Progress))
            {
                using var reader = new StreamReader(File.Open(Progress, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
                var stored = Preferences.Parse(reader.ReadToEnd());
                Assert.Equal(stored.GetInt("Level", -1), stored.GetInt("Twin"));
                reads++;
            }
        }
    }

    [Fact]
    public void A_line_file_keeps_the_latest_lines_within_its_bound()
    {
        using (var lines = new LineFile(folder.PathOf("game.log"), mostBytes: 100))
        {
            Enumerable.Range(0, 200).ToList().ForEach(number => lines.Append($"line {number}"));
        }

        Assert.Equal("line 199", File.ReadLines(folder.PathOf("game.log")).Last());
        Assert.InRange(Directory.GetFiles(folder.Root).Sum(path => new FileInfo(path).Length), 100, 200);
    }

    [Fact]
    public void Killed_at_any_moment_the_store_leaves_every_file_whole_and_no_older_than_before()
    {
        var reached = StoreKiller.Kill(folder.Root, kills: 36, folders: 4, seed: 1);
        Assert.True(reached.Sum() > 0);
    }

    private void Save(int level)
    {
        using var file = new PreferenceFile(Progress, log.Add);
        file.Preferences.SetInt("Level", level);
    }
}
