namespace GoodAsNew.Baker;

/// <summary>A fault in a sheet or recipe, with the place to look at.</summary>
public sealed class BakeException(string file, int line, string message) : Exception(message)
{
    public string File { get; } = file;
    public int Line { get; } = line;
}
