using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace GoodAsNew.Playtest;

/// <summary>Kills a process that saves the store without a pause, at random moments, and checks what every kill leaves behind.</summary>
public static class StoreKiller
{
    public const string SaveCommand = "save-forever";

    private const string Ready = "ready";
    private const string Count = "Saves";
    private const string Twin = "SavesAsText";
    private const int LongestLifeMilliseconds = 40;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The program itself, which the saver runs in.</summary>
    private static string Saver => Path.ChangeExtension(typeof(StoreKiller).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);

    /// <summary>Kills so many savers in all, each folder's one after another and the folders side by side.</summary>
    /// <returns>The count that each folder's progress reached.</returns>
    /// <exception cref="PlayException">A kill left a file that was cut off, mixed, set aside or older than before.</exception>
    public static int[] Kill(string root, int kills, int folders, int seed)
    {
        // Each chain waits on its savers on a thread of its own, so that a busy thread pool, as in a test run, doesn't stall it.
        var chains = Enumerable.Range(0, folders)
            .Select(index => Task.Factory.StartNew(
                () => KillOver(Path.Combine(root, $"{index}"), kills / folders + (index < kills % folders ? 1 : 0), new Random(seed + index)),
                TaskCreationOptions.LongRunning))
            .ToArray();
        try
        {
            Task.WaitAll(chains);
        }
        catch (AggregateException fault)
        {
            ExceptionDispatchInfo.Throw(fault.InnerExceptions[0]);
        }

        return [.. chains.Select(chain => chain.Result)];
    }

    /// <summary>What the saver does: it holds the folder as the game does, and saves a rising count until it is killed.</summary>
    public static void SaveForever(string folder)
    {
        using var held = FolderLock.Take(folder) ?? throw new PlayException($"{folder} is held by another process.");
        using var file = new PreferenceFile(Path.Combine(folder, "progress.json"), Console.Error.WriteLine, Console.Error.WriteLine);
        var store = file.Preferences;

        // Enough that a write takes a while, and a kill can cut it. Ready once the first save is in, which takes about as long as a
        // saver lives, so that the kills land among the saves and not before them.
        store.SetString("Ballast", new string('#', 16 * 1024));
        var told = false;
        while (true)
        {
            store.SetString(Twin, $"{store.CountUp(Count)}");
            file.Snapshot();
            if (!told)
            {
                Console.WriteLine(Ready);
                told = true;
            }
        }
    }

    private static int KillOver(string folder, int kills, Random dice)
    {
        var reached = 0;
        for (var kill = 1; kill <= kills; kill++)
        {
            using var saver = Process.Start(new ProcessStartInfo(Saver, [SaveCommand, folder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            bool ready;
            using (new Timer(_ => saver.Kill(), null, Patience, Timeout.InfiniteTimeSpan))
            {
                ready = saver.StandardOutput.ReadLine() == Ready;
            }

            if (ready)
            {
                Thread.Sleep(dice.Next(LongestLifeMilliseconds));
            }

            saver.Kill();
            saver.WaitForExit();
            var said = saver.StandardError.ReadToEnd();
            if (!ready || said.Length > 0)
            {
                throw new PlayException($"Kill {kill} in {folder}: the saver {(ready ? "said" : "did not start")}: {said}".TrimEnd());
            }

            var count = Check(folder, kill);
            if (count < reached)
            {
                throw new PlayException($"Kill {kill} in {folder}: the progress went back from {reached} saves to {count}.");
            }

            reached = count;
        }

        return reached;
    }

    /// <returns>The count that the progress holds, or 0 if nothing has been saved yet.</returns>
    private static int Check(string folder, int kill)
    {
        var progress = Path.Combine(folder, "progress.json");
        if (Directory.GetFiles(folder, "*.unreadable").FirstOrDefault() is { } aside)
        {
            throw new PlayException($"Kill {kill} in {folder}: a file was set aside as {Path.GetFileName(aside)}.");
        }

        if (Directory.GetFiles(folder, "*.tmp").Length > 1)
        {
            throw new PlayException($"Kill {kill} in {folder}: the temporary files of killed savers pile up.");
        }

        var backup = progress + ".bak";
        if (!File.Exists(progress))
        {
            return File.Exists(backup) ? throw new PlayException($"Kill {kill} in {folder}: the progress is gone, and only its backup is left.") : 0;
        }

        var count = Whole(progress, kill);
        return File.Exists(backup) && Whole(backup, kill) > count
            ? throw new PlayException($"Kill {kill} in {folder}: the backup is newer than the progress.")
            : count;
    }

    private static int Whole(string file, int kill)
    {
        var text = File.ReadAllText(file);
        try
        {
            var store = Preferences.Parse(text);
            return store.GetString(Twin) == $"{store.GetInt(Count)}" && store.Has("Ballast") ? store.GetInt(Count)
                : throw new PlayException($"Kill {kill}: {file} holds parts of two saves: {text[..Math.Min(text.Length, 80)]}");
        }
        catch (System.Text.Json.JsonException fault)
        {
            throw new PlayException($"Kill {kill}: {file} is cut off or broken ({text.Length} characters).", fault);
        }
    }
}
