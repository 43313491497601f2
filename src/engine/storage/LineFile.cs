using System.Collections.Concurrent;
using System.Text;

namespace GoodAsNew.Engine;

/// <summary>
/// Appends lines to a file from any thread, off the frame's path. A full file becomes the one ".old" file,
/// so the two together stay bounded. Lines that cannot be written are dropped, and so are those for a pipe or a device in the
/// file's place, which could hold the writer, and with it the game's end, for as long as nothing reads it.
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
                var text = Encoding.UTF8.GetBytes(line + "\n");
                var file = StoredFile.OpenToAppend(path);
                if (file.Length > 0 && file.Length + text.Length >= mostBytes)
                {
                    file.Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    file = StoredFile.OpenToAppend(path);
                }

                using (file)
                {
                    file.Write(text);
                }
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report it.
            }
        }
    }
}
