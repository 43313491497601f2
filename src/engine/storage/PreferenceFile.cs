using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace GoodAsNew.Engine;

/// <summary>
/// Keeps the store on disk, off the frame's path, so that a kill or a power cut at any moment leaves the old progress or the
/// new. A file that can't be read is set aside under a name of its own, and the newest few of those are kept.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    public const int SetAsideKept = 5;

    /// <summary>The largest file that is read, and so the largest that is written.</summary>
    public const int MostBytes = 1 << 20;

    private const string SetAsideEnding = ".unreadable";
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly string path;
    private readonly string folder;
    private readonly string temporary;
    private readonly Action<string> log;
    private readonly Action<string> warn;
    private readonly Action<string> syncFolder;
    private readonly HashSet<string> keptInPlace = [];
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread writer;
    private volatile bool closing;
    private string? unwritten;
    private int snapshotted;
    private bool warned;
    private bool tooLarge;
    private bool toldUnsynced;

    /// <param name="log">Takes a line for the game's log.</param>
    /// <param name="warn">Is told once, the first time that the progress can't be saved, for a log may not be written either.</param>
    /// <param name="syncFolder">Makes the folder's new names last, or throws an <see cref="IOException"/>; by default the system's own sync.</param>
    public PreferenceFile(string path, Action<string> log, Action<string>? warn = null, Action<string>? syncFolder = null)
    {
        (this.path, this.log, this.warn, this.syncFolder) = (Path.GetFullPath(path), log, warn ?? (_ => { }), syncFolder ?? StoredFile.SyncFolder);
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

    /// <summary>The keys, and the texts, in which the file holds bytes that are not UTF-8.</summary>
    private static List<string> BadlyEncoded(byte[] bytes)
    {
        var found = new List<string>();
        try
        {
            var reader = new Utf8JsonReader(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(3) : bytes);
            var key = "";
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.PropertyName)
                {
                    key = Encoding.UTF8.GetString(reader.ValueSpan);
                }

                if (reader.TokenType is JsonTokenType.PropertyName or JsonTokenType.String && !Utf8.IsValid(reader.ValueSpan) && !found.Contains(key))
                {
                    found.Add(key);
                }
            }
        }
        catch (JsonException)
        {
            // The file is read as text, and fails there.
        }

        return found;
    }

    private Preferences? Read(string file)
    {
        try
        {
            if (StoredFile.ReadBytes(file, MostBytes) is not { } bytes)
            {
                return null;
            }

            var store = Preferences.Parse(StoredFile.Decode(bytes), log);
            if (!Utf8.IsValid(bytes))
            {
                KeepBadlyEncoded(file, bytes);
            }

            return store;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || IsFileFault(fault))
        {
            var reason = fault.Message.ReplaceLineEndings(" ");
            if (Directory.Exists(file))
            {
                log($"{Path.GetFileName(file)} is not read: {reason} It is left where it is.");
            }
            else if (SetAside(file, copy: false) is { } aside)
            {
                log($"{Path.GetFileName(file)} is unreadable and is set aside as {aside}: {reason}");
            }
            else
            {
                // Saving over it would lose what it holds.
                keptInPlace.Add(file);
                log($"{Path.GetFileName(file)} is unreadable, and cannot be set aside either: {reason} It is not saved over.");
            }

            return null;
        }
    }

    /// <summary>Tells which keys read with U+FFFD in place of their bad bytes, and keeps a copy of the file as it was.</summary>
    private void KeepBadlyEncoded(string file, byte[] bytes)
    {
        var keys = string.Join(", ", BadlyEncoded(bytes).Select(key => $"\"{key}\""));
        var kept = SetAside(file, copy: true) is { } aside ? $"the file as it was is kept as {aside}" : "a copy of the file as it was cannot be kept";
        log($"{Path.GetFileName(file)} holds bytes that are not UTF-8 text{(keys.Length > 0 ? $" in {keys}" : "")}, which read as U+FFFD and are saved so; {kept}.");
    }

    /// <summary>Moves or copies the file to a name that nothing in the folder has, and keeps only the newest few of those.</summary>
    /// <returns>The name that it now has, or null if it could not be moved.</returns>
    private string? SetAside(string file, bool copy)
    {
        string aside;
        var name = Path.GetFileName(file);
        var numbers = new List<BigInteger>();
        try
        {
            numbers = [.. Directory.EnumerateFileSystemEntries(folder, $"{name}.*{SetAsideEnding}")
                .Select(entry => Path.GetFileName(entry)[(name.Length + 1)..^SetAsideEnding.Length])
                .Select(middle => middle.All(char.IsAsciiDigit) && BigInteger.TryParse(middle, out var number) ? number : 0)
                .Where(number => number > 0)
                .Order()];
            var next = numbers.Count > 0 ? numbers[^1] + 1 : 1;
            while (Path.Exists(aside = Path.Combine(folder, $"{name}.{next}{SetAsideEnding}")) || new FileInfo(aside).LinkTarget != null)
            {
                next++;
            }

            if (copy)
            {
                File.Copy(file, aside);
            }
            else
            {
                File.Move(file, aside);
            }
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return null;
        }

        // Only those of the game's own making, which are files; anything else of that name is the player's.
        foreach (var old in numbers.SkipLast(SetAsideKept - 1).Select(number => Path.Combine(folder, $"{name}.{number}{SetAsideEnding}")))
        {
            try
            {
                if (File.Exists(old) && new FileInfo(old).LinkTarget == null)
                {
                    File.Delete(old);
                }
            }
            catch (Exception fault) when (IsFileFault(fault))
            {
                // It stays, which loses nothing.
            }
        }

        return Path.GetFileName(aside);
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

    /// <exception cref="IOException">The file could not take the place of the old one.</exception>
    private void Write(byte[] bytes)
    {
        Directory.CreateDirectory(folder);

        // What could not be read is set aside before anything is saved over it.
        foreach (var unread in keptInPlace.ToList())
        {
            if (File.Exists(unread) && SetAside(unread, copy: false) == null)
            {
                throw new IOException($"{Path.GetFileName(unread)} could not be read, and is not saved over until it can be set aside.");
            }

            keptInPlace.Remove(unread);
        }

        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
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
    }

    /// <returns>False if the save failed, and is to be tried again.</returns>
    private bool Attempt(string json, bool quietly)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        if (bytes.Length > MostBytes)
        {
            // It could not be read back, so it is not written; a store that shrinks again is saved.
            Fail($"The progress has grown to {bytes.Length:N0} bytes, more than the {MostBytes:N0} that can be read back, and is not saved.", tooLarge);
            tooLarge = true;
            return true;
        }

        try
        {
            Write(bytes);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Fail(fault.Message.ReplaceLineEndings(" "), quietly);
            return false;
        }

        (Preferences.SaveFault, tooLarge) = (null, false);
        try
        {
            // The new name is only as lasting as the folder's own record of it; but the save is made, and is not made again.
            syncFolder(folder);
        }
        catch (Exception fault) when (IsFileFault(fault) && !toldUnsynced)
        {
            toldUnsynced = true;
            log($"{Name} is saved, but may not outlast a power cut: {fault.Message.ReplaceLineEndings(" ")}");
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // Told once.
        }

        return true;
    }

    private void Fail(string reason, bool quietly)
    {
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
    }
}
