using System.Text.Json;

namespace GoodAsNew.Services;

/// <summary>Reads an optional file of the data folder.</summary>
internal static class DataFile
{
    private const int MostBytes = 256 * 1024;

    /// <summary>Null if the file is missing or faulty; a fault, such as a folder or a pipe in the file's place, gets one line in the log.</summary>
    public static T? Read<T>(Machine machine, string name, Func<string, T> parse) where T : class
    {
        if (machine.DataFolder == null)
        {
            return null;
        }

        try
        {
            return StoredFile.ReadText(Path.Combine(machine.DataFolder, name), MostBytes) is { } text ? parse(text) : null;
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Run.Current.Log($"{name} is ignored: {fault.Message.ReplaceLineEndings(" ")}");
            return null;
        }
    }
}
