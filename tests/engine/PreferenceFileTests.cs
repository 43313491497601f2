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
    [InlineData("{\"Level\":\"\\ud800\"}")]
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
        Assert.Equal(text != null, File.Exists(Progress + ".unreadable"));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_missing()
    {
        var store = Preferences.Parse("""{"Level":"3","Scene":4,"Half":1.5,"List":[1],"Good":"é\"\n"}""");
        Assert.Equal((7, "none", 7, false), (store.GetInt("Level", 7), store.GetString("Scene", "none"), store.GetInt("Half", 7), store.Has("List")));
        Assert.Equal("é\"\n", Preferences.Parse(store.ToJson()).GetString("Good"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again()
    {
        Directory.CreateDirectory(Progress + ".tmp");
        using var failed = new ManualResetEventSlim();
        using (var file = new PreferenceFile(Progress, _ => failed.Set()))
        {
            file.Preferences.SetInt("Level", 3);
            file.Snapshot();
            Assert.True(failed.Wait(TimeSpan.FromSeconds(30)));
            Directory.Delete(Progress + ".tmp");
        }

        Assert.Equal("{\"Level\":3}", File.ReadAllText(Progress));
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

    private void Save(int level)
    {
        using var file = new PreferenceFile(Progress, log.Add);
        file.Preferences.SetInt("Level", level);
    }
}
