using System.Text;
using System.Text.Json;

namespace GoodAsNew.Engine;

/// <summary>Keeps the store on disk, off the frame's path, so that a kill at any moment leaves the old progress or the new.</summary>
public sealed class PreferenceFile : IDisposable
{
    private const int LargestFile = 1 << 20;
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly string path;
    private readonly Action<string> log;
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread writer;
    private volatile bool closing;
    private string? unwritten;
    private int snapshotted;

    public PreferenceFile(string path, Action<string> log)
    {
        (this.path, this.log) = (path, log);
        Preferences = Read(path) ?? Read(Backup) ?? new();
        snapshotted = Preferences.Revision;
        writer = new(KeepWriting) { IsBackground = true, Name = "Progress writer" };
        writer.Start();
    }

    public Preferences Preferences { get; }

    private string Backup => path + ".bak";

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
            return !File.Exists(file) ? null
                : new FileInfo(file).Length > LargestFile ? throw new JsonException("It is far too large.")
                : Preferences.Parse(File.ReadAllText(file));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || IsFileFault(fault))
        {
            log($"{Path.GetFileName(file)} is unreadable and is set aside: {fault.Message}");
            Attempt(() => File.Move(file, file + ".unreadable", overwrite: true), quietly: false);
            return null;
        }
    }

    private void KeepWriting()
    {
        var failing = false;
        for (var last = false; !last;)
        {
            wake.WaitOne(failing ? RetryDelay : Timeout.InfiniteTimeSpan);
            last = closing;
            if (Interlocked.Exchange(ref unwritten, null) is { } json && (failing = !Attempt(() => Write(json), quietly: failing)))
            {
                // Tried again later, unless something newer has come meanwhile.
                Interlocked.CompareExchange(ref unwritten, json, null);
            }
        }
    }

    private void Write(string json)
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = File.Create(temporary))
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
    }

    private bool Attempt(Action work, bool quietly)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            if (!quietly)
            {
                log($"{Path.GetFileName(path)} cannot be written: {fault.Message}");
            }

            return false;
        }
    }
}
