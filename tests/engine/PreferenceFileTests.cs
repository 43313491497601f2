/*
 * Tests the player's stored progress against real files in a temporary folder. A PreferenceFile
 * reads progress.json when it is made, saves on another thread after Snapshot, and saves what is
 * left when disposed, so tests mostly look at the disk after the using block has ended. Each new
 * save turns the former file into progress.json.bak, and a file that can't be read is moved to a
 * numbered .unreadable name. The log list collects what the store reports.
 */
using System.Collections.Concurrent;
using System.Text;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

[Collection(ChildProcesses.Name)]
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
        // The second save turns the first into the backup, so reading level 1 below proves that
        // the backup was used.
        Save(level: 1);
        Save(level: 2);
        File.Delete(Progress);
        if (text != null)
        {
            File.WriteAllText(Progress, text);
        }

        using var file = new PreferenceFile(Progress, log.Add);
        Assert.Equal(1, file.Preferences.GetInt("Level"));
        // A lost file leaves nothing to set aside, so only one that was there gets the .unreadable
        // name.
        Assert.Equal(text != null, File.Exists(Progress + ".1.unreadable"));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_missing()
    {
        // Level is text, Scene is a number, Half is not whole and List is an array. Each reads as
        // the default given, and a list doesn't even count as present.
        var store = Preferences.Parse("""{"Level":"3","Scene":4,"Half":1.5,"List":[1],"Good":"é\"\n"}""");
        Assert.Equal((7, "none", 7, false), (store.GetInt("Level", 7), store.GetString("Scene", "none"), store.GetInt("Half", 7), store.Has("List")));
        Assert.Equal("é\"\n", Preferences.Parse(store.ToJson()).GetString("Good"));
    }

    /// <summary>
    /// 5.0 and -2e0 are whole numbers and are written back as 5 and -2. 2147483648 is one more than
    /// an int holds, so it reads as missing, yet its text must come through a save unchanged.
    /// </summary>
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
        // Reading twice shows that the fallback stays the same and, with the count below, that the
        // log is told once and not at each reading.
        Assert.Equal((number ?? 7, number ?? 7), (store.GetInt("Key", 7), store.GetInt("Key", 7)));
        store.SetInt("Level", 3);
        Assert.Equal($$"""{"Key":{{number?.ToString() ?? value}},"Level":3}""", store.ToJson());
        Assert.Equal(number == null ? 1 : 0, log.Count(line => line.Contains("\"Key\"")));

        // Setting the key is what finally replaces a value that couldn't be used.
        store.SetInt("Key", 4);
        Assert.Equal("""{"Key":4,"Level":3}""", store.ToJson());
    }

    [Fact]
    public void Values_that_cant_be_used_outlive_every_save_and_are_told_once_a_run()
    {
        File.WriteAllText(Progress, """{"KLevel":5.0,"PrivacyPolicy":1.0,"RemoteLevels":1e309,"Tutorial":"1"}""");
        // Each turn of the loop is a run of its own, opened and disposed. The log therefore names
        // both unusable values twice over, though Tutorial is read twice within each run.
        for (var level = 1; level <= 2; level++)
        {
            using var file = new PreferenceFile(Progress, log.Add);
            var store = file.Preferences;
            Assert.Equal((5, 1, 0, 0), (store.GetInt("KLevel"), store.GetInt("PrivacyPolicy"), store.GetInt("RemoteLevels"), store.GetInt("Tutorial")));
            Assert.Equal(0, store.GetInt("Tutorial"));
            store.SetInt("Level", level);
        }

        // Keys are written in sorted order, so the new Level lands between KLevel and
        // PrivacyPolicy.
        Assert.Equal("""{"KLevel":5,"Level":2,"PrivacyPolicy":1,"RemoteLevels":1e309,"Tutorial":"1"}""", File.ReadAllText(Progress));
        Assert.Contains("\"RemoteLevels\":1e309", File.ReadAllText(Progress + ".bak"));
        // The key is the first quoted word of a log line, so it is the second piece after
        // splitting at the quotes.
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
        // The two saves above left level 1 in the backup, so this value can't have come from the
        // thing in the file's place.
        Assert.Equal(1, file.Preferences.GetInt("Level"));
        Assert.Single(log, line => line.StartsWith("progress.json ") && line.Contains($"It is a {kind}, not a file."));

        // A folder may be anything of the player's, and stays where it is.
        Assert.Equal(kind == SpecialFiles.Folder, Directory.Exists(Progress));
        // A pipe or device is moved aside as a broken file would be. File.Exists is true for those
        // but not for a folder.
        Assert.Equal(kind != SpecialFiles.Folder, File.Exists(Progress + ".1.unreadable"));
    }

    [Fact]
    public void Each_file_set_aside_has_a_name_of_its_own_and_only_the_newest_few_are_kept()
    {
        // Two more files are broken than are kept, so numbers 1 and 2 must be gone.
        for (var broken = 1; broken <= PreferenceFile.SetAsideKept + 2; broken++)
        {
            File.WriteAllText(Progress, $"broken {broken}");
            using var file = new PreferenceFile(Progress, log.Add);
        }

        // Order sorts as text, which matches the count only while the highest number has one
        // digit. Raising SetAsideKept past 7 would need another sort here.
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
        // The warning comes from the saving thread, so the queue must bear use from two threads
        // and the semaphore tells the test when it has arrived.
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
            // The save made on disposing fails as well, but this file has already warned. That
            // keeps the total at two warnings, one for each file opened.
            file.Preferences.SetInt("Level", 4);
        }

        // Declared outside the block so that SaveFault can still be read after the last save.
        var store = Preferences.Parse("{}");
        using (var file = Open())
        {
            store = file.Preferences;
            store.SetInt("Level", 5);
            file.Snapshot();
            Assert.True(warned.Wait(TimeSpan.FromSeconds(30)));
            Assert.NotNull(store.SaveFault);
            // With the file out of the way the folder can be made, so the save on disposing
            // succeeds and clears the fault.
            File.Delete(data);
        }

        Assert.Equal("{\"Level\":5}", File.ReadAllText(Path.Combine(data, "progress.json")));
        Assert.Null(store.SaveFault);
        Assert.Equal(2, warnings.Count);
        Assert.All(warnings, line => Assert.Contains(data, line));
    }

    [Fact]
    public void A_store_too_large_to_be_read_back_is_not_written_and_is_said_so()
    {
        // Valid, and within a few bytes of the limit.
        var ballast = new string('#', PreferenceFile.MostBytes - 48);
        File.WriteAllText(Progress, $$"""{"Ballast":"{{ballast}}","SessionStart":1}""");
        var stored = File.ReadAllBytes(Progress);
        var warnings = new List<string>();
        using (var file = new PreferenceFile(Progress, log.Add, warnings.Add))
        {
            file.Preferences.CountUp("SessionStart");
            file.Preferences.SetString("Chapter", "LivingroomStory");
            file.Snapshot();
            // The save fails on another thread, so the test waits for the fault to appear.
            Assert.True(SpinWait.SpinUntil(() => file.Preferences.SaveFault != null, TimeSpan.FromSeconds(30)));
        }

        Assert.Equal(stored, File.ReadAllBytes(Progress));
        Assert.Single(warnings);
        for (var session = 1; session <= 2; session++)
        {
            using var file = new PreferenceFile(Progress, log.Add);
            // CountUp returns the new count. The first session here gets 2, which shows that the
            // count from the refused save was not stored.
            Assert.Equal(session, file.Preferences.CountUp("SessionStart") - 1);
        }

        Assert.Empty(Directory.GetFiles(folder.Root, "*.unreadable"));
        Assert.Equal(3, Preferences.Parse(File.ReadAllText(Progress)).GetInt("SessionStart"));
    }

    [Fact]
    public void A_save_made_in_a_folder_that_cant_be_synced_counts_as_made_and_turns_the_backup_over_once()
    {
        // A folder that its owner may not read can't be synced; this is how it fails, even for a user whom no permission holds back.
        var syncs = 0;
        var warnings = new List<string>();
        // The last argument stands in for syncing the folder, and is called once for each save.
        using (var file = new PreferenceFile(Progress, log.Add, warnings.Add, _ =>
        {
            Interlocked.Increment(ref syncs);
            throw new UnauthorizedAccessException("The folder cannot be opened to sync it: Permission denied.");
        }))
        {
            for (var level = 1; level <= 2; level++)
            {
                file.Preferences.SetInt("Level", level);
                file.Snapshot();
                // Waiting for each sync keeps the two levels from being merged into one save,
                // which would leave no level 1 for the backup.
                Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref syncs) == level, TimeSpan.FromSeconds(30)));
                Assert.Null(file.Preferences.SaveFault);
            }
        }

        // The backup still holds level 1. Had the second save been taken for a failure and made
        // again, level 2 would have been turned into the backup too.
        Assert.Equal((2, 2, 1), (syncs, Preferences.Parse(File.ReadAllText(Progress)).GetInt("Level"), Preferences.Parse(File.ReadAllText(Progress + ".bak")).GetInt("Level")));
        Assert.Empty(warnings);
        Assert.Single(log, line => line.StartsWith("progress.json is saved, but may not outlast a power cut: "));
    }

    /// <summary>
    /// The new number is one past the highest in use, whether a file or a folder has it. The middle
    /// case goes beyond what an int can hold, and the last doesn't fall back to the free numbers
    /// below 3.
    /// </summary>
    [Theory]
    [InlineData("progress.json.1.unreadable", true, "progress.json.2.unreadable")]
    [InlineData("progress.json.2147483647.unreadable", false, "progress.json.2147483648.unreadable")]
    [InlineData("progress.json.3.unreadable", true, "progress.json.4.unreadable")]
    public void A_file_set_aside_takes_a_name_that_nothing_has_and_is_never_saved_over(string taken, bool isFolder, string aside)
    {
        if (isFolder)
        {
            Directory.CreateDirectory(folder.PathOf(taken));
        }
        else
        {
            File.WriteAllText(folder.PathOf(taken), "broken before");
        }

        File.WriteAllText(Progress, "broken");
        Save(level: 1);
        // The second save turns the files over once more, and must leave the one set aside
        // untouched.
        Save(level: 2);
        Assert.Equal("broken", File.ReadAllText(folder.PathOf(aside)));
        Assert.Equal(isFolder, Directory.Exists(folder.PathOf(taken)));
        Assert.Equal(2, Preferences.Parse(File.ReadAllText(Progress)).GetInt("Level"));
    }

    /// <summary>
    /// 0xFF can't occur in UTF-8, and 0xC3 needs a continuation byte, which y is not. In the second
    /// case the damage is in the key itself, so the log shows it with the replacement character.
    /// </summary>
    [Theory]
    [InlineData("Name", "{\"Level\":2,\"Name\":\"Gr", 0xFF, "an\"}")]
    [InlineData("K\uFFFDy", "{\"Level\":2,\"K", 0xC3, "y\":1}")]
    public void Bytes_that_are_not_text_are_told_in_the_log_and_the_file_as_it_was_is_kept(string key, string before, byte bad, string after)
    {
        // Built from bytes because a string written out as UTF-8 could not carry the bad one.
        byte[] bytes = [.. Encoding.ASCII.GetBytes(before), bad, .. Encoding.ASCII.GetBytes(after)];
        File.WriteAllBytes(Progress, bytes);
        Save(level: 3);

        Assert.Single(log, line => line.Contains($"\"{key}\"") && line.Contains("not UTF-8") && line.Contains("progress.json.1.unreadable"));
        Assert.Equal(bytes, File.ReadAllBytes(Progress + ".1.unreadable"));
        Assert.Equal(3, Preferences.Parse(File.ReadAllText(Progress)).GetInt("Level"));
    }

    [Theory]
    [InlineData(SpecialFiles.Pipe)]
    [InlineData(SpecialFiles.Device)]
    public async Task A_line_file_in_the_place_of_a_pipe_or_a_device_does_not_hold_the_game_at_its_end(string kind)
    {
        SpecialFiles.Make(kind, folder.PathOf("game.log"));
        // Opening, writing and closing all happen inside the task, so a hang in any of them runs
        // into the time limit.
        await Task.Run(() =>
        {
            using var lines = new LineFile(folder.PathOf("game.log"));
            lines.Append("line");
        }).WaitAsync(TimeSpan.FromSeconds(20));
    }

    [Fact]
    public void Whenever_the_file_is_read_it_holds_one_whole_snapshot()
    {
        using var file = new PreferenceFile(Progress, log.Add);
        // Only turns that found a file count towards the 500, since the first save may not have
        // reached the disk yet.
        for (var (level, reads) = (1, 0); reads < 500; level++)
        {
            file.Preferences.SetInt("Level", level);
            file.Preferences.SetInt("Twin", level);
            file.Snapshot();
            if (File.Exists(Progress))
            {
                // Sharing for writing and deleting lets the store replace the file while it is
                // open here, which Windows would otherwise refuse.
                using var reader = new StreamReader(File.Open(Progress, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
                var stored = Preferences.Parse(reader.ReadToEnd());
                // The defaults differ, so a file with neither value gives -1 against 0 and fails
                // instead of passing as a match.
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
        // The lines come to well over 1,400 bytes, so older ones must have been dropped. The sum
        // covers every file in the folder and may reach twice the bound, but not fall below it.
        Assert.InRange(Directory.GetFiles(folder.Root).Sum(path => new FileInfo(path).Length), 100, 200);
    }

    [Fact]
    public void Killed_at_any_moment_the_store_leaves_every_file_whole_and_no_older_than_before()
    {
        var reached = StoreKiller.Kill(folder.Root, kills: 36, folders: 4, seed: 1);
        // A sum of zero would mean that the kills reached nothing, and the test would have shown
        // nothing.
        Assert.True(reached.Sum() > 0);
    }

    /// <summary>
    /// Acts as one whole run: opening reads what is there and disposing writes the level, so no
    /// Snapshot is needed.
    /// </summary>
    private void Save(int level)
    {
        using var file = new PreferenceFile(Progress, log.Add);
        file.Preferences.SetInt("Level", level);
    }
}
