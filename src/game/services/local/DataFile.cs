using System.Text;
using System.Text.Json;

namespace GoodAsNew.Services;

/// <summary>Reads an optional file of the data folder.</summary>
internal static class DataFile
{
    private const int MostBytes = 256 * 1024;

    /// <summary>Null if the file is missing or faulty; a fault gets one line in the log.</summary>
    public static T? Read<T>(Machine machine, string name, Func<string, T> parse) where T : class
    {
        if (machine.DataFolder == null || !File.Exists(Path.Combine(machine.DataFolder, name)))
        {
            return null;
        }

        try
        {
            using var file = File.OpenRead(Path.Combine(machine.DataFolder, name));
            var bytes = new byte[MostBytes + 1];
            var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            return length <= MostBytes
                ? parse(Encoding.UTF8.GetString(bytes, 0, length).TrimStart('\uFEFF'))
                : throw new IOException($"It is larger than {MostBytes / 1024} KB.");
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Run.Current.Log($"{name} is ignored: {fault.Message.ReplaceLineEndings(" ")}");
            return null;
        }
    }
}
