using System.Collections.Concurrent;

namespace GoodAsNew.Engine;

/// <summary>
/// Appends lines to a file from any thread, off the frame's path. A full file becomes the one ".old" file,
/// so the two together stay bounded. Lines that cannot be written are dropped.
/// </summary>
public sealed class LineFile : IDisposable
{
    private readonly BlockingCollection<string> lines = new(boundedCapacity: 4096);
    private readonly Thread writer;

    public LineFile(string path, long mostBytes = 512 * 1024)
    {
        writer = new(() => KeepWriting(path, mostBytes)) { IsBackground = true, Name = Path.GetFileName(path) };
        writer.Start();
    }

    public void Append(string line)
    {
        lock (lines)
        {
            if (!lines.IsAddingCompleted)
            {
                lines.TryAdd(line);
            }
        }
    }

    public void Dispose()
    {
        lock (lines)
        {
            lines.CompleteAdding();
        }

        writer.Join();
    }

    private void KeepWriting(string path, long mostBytes)
    {
        foreach (var line in lines.GetConsumingEnumerable())
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (File.Exists(path) && new FileInfo(path).Length + line.Length >= mostBytes)
                {
                    File.Move(path, path + ".old", overwrite: true);
                }

                File.AppendAllText(path, line + "\n");
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report it.
            }
        }
    }
}
