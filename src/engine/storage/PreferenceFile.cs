using System.Text;
using System.Text.Json;

namespace GoodAsNew.Engine;

/// <summary>
/// Keeps the store on disk, off the frame's path, so that a kill or a power cut at any moment leaves the old progress or the
/// new. A file that can't be read is set aside under a name of its own, and the newest few of those are kept.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    public const int SetAsideKept = 5;

    private const int LargestFile = 1 << 20;
    private const string SetAsideEnding = ".unreadable";
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly string path;
    private readonly string folder;
    private readonly string temporary;
    private readonly Action<string> log;
    private readonly Action<string> warn;
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread writer;
    private volatile bool closing;
    private string? unwritten;
    private int snapshotted;
    private bool warned;

    /// <param name="log">Takes a line for the game's log.</param>
    /// <param name="warn">Is told once, the first time that the progress can't be saved, for a log may not be written either.</param>
    public PreferenceFile(string path, Action<string> log, Action<string>? warn = null)
    {
        (this.path, this.log, this.warn) = (Path.GetFullPath(path), log, warn ?? (_ => { }));
        folder = Path.GetDirectoryName(this.path)!;

        // Unique to the process, so that two writers can never fill one temporary file.
        temporary = $"{this.path}.{Environment.ProcessId}.tmp";
        RemoveLeftovers();
        Preferences = Read(this.path) ?? Read(Backup) ?? new(log);
        snapshotted = Preferences.Revision;
        writer = new(KeepWriting) { IsBackground = true, Name = "Progress writer" };
        writer.Start();
    }

    public Preferences Preferences { get; }

    private string Backup => path + ".bak";

    private string Name => Path.GetFileName(path);

    /// <summary>Hands any change to the writer. Call it between frames, and not while a scene change is pending.</summary>
    public void Snapshot()
    {
        if (snapshotted != Preferences.Revision)
        {
            snapshotted = Preferences.Revision;
            Volatile.Write(ref unwritten, Preferences.ToJson());
            wake.Set();
        }
    }

    /// <summary>Saves what is left and waits for it.</summary>
    public void Dispose()
    {
        Snapshot();
        closing = true;
        wake.Set();
        writer.Join();
        wake.Dispose();
    }

    private static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private Preferences? Read(string file)
    {
        try
        {
            return StoredFile.ReadText(file, LargestFile) is { } text ? Preferences.Parse(text, log) : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || IsFileFault(fault))
        {
            var reason = fault.Message.ReplaceLineEndings(" ");
            if (Directory.Exists(file))
            {
                log($"{Path.GetFileName(file)} is not read: {reason} It is left where it is.");
            }
            else if (SetAside(file) is { } aside)
            {
                log($"{Path.GetFileName(file)} is unreadable and is set aside as {aside}: {reason}");
            }
            else
            {
                log($"{Path.GetFileName(file)} is unreadable, and cannot be set aside either: {reason}");
            }

            return null;
        }
    }

    /// <returns>The name that the file now has, or null if it could not be moved.</returns>
    private string? SetAside(string file)
    {
        try
        {
            var name = Path.GetFileName(file);
            var numbers = Directory.GetFiles(folder, $"{name}.*{SetAsideEnding}")
                .Select(aside => Path.GetFileName(aside)[(name.Length + 1)..^SetAsideEnding.Length])
                .Select(middle => int.TryParse(middle, out var number) ? number : 0)
                .Where(number => number > 0)
                .Order()
                .ToList();
            var next = numbers.Count > 0 ? numbers[^1] + 1 : 1;
            var aside = $"{name}.{next}{SetAsideEnding}";
            File.Move(file, Path.Combine(folder, aside));
            foreach (var old in numbers.SkipLast(SetAsideKept - 1))
            {
                File.Delete(Path.Combine(folder, $"{name}.{old}{SetAsideEnding}"));
            }

            return aside;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return null;
        }
    }

    /// <summary>Removes what writers that were killed left half written.</summary>
    private void RemoveLeftovers()
    {
        try
        {
            foreach (var leftover in Directory.GetFiles(folder, $"{Name}.*.tmp").Append($"{path}.tmp").Where(File.Exists))
            {
                File.Delete(leftover);
            }
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // Saving will say what is wrong with the folder.
        }
    }

    private void KeepWriting()
    {
        var failing = false;
        for (var last = false; !last;)
        {
            wake.WaitOne(failing ? RetryDelay : Timeout.InfiniteTimeSpan);
            last = closing;
            if (Interlocked.Exchange(ref unwritten, null) is { } json && (failing = !Attempt(json, quietly: failing)))
            {
                // Tried again later, unless something newer has come meanwhile.
                Interlocked.CompareExchange(ref unwritten, json, null);
            }
        }
    }

    private void Write(string json)
    {
        Directory.CreateDirectory(folder);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encoding.UTF8.GetBytes(json));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(temporary, path, Backup);
        }
        else
        {
            File.Move(temporary, path);
        }

        // The new name is only as lasting as the folder's own record of it.
        StoredFile.SyncFolder(folder);
    }

    private bool Attempt(string json, bool quietly)
    {
        try
        {
            Write(json);
            Preferences.SaveFault = null;
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            var reason = fault.Message.ReplaceLineEndings(" ");
            Preferences.SaveFault = reason;
            if (!quietly)
            {
                log($"{Name} cannot be written: {reason}");
            }

            if (!warned)
            {
                warned = true;
                warn($"Progress cannot be saved to {path}: {reason} The game goes on, and keeps trying.");
            }

            return false;
        }
    }
}
