namespace GoodAsNew.Engine;

/// <summary>A baked typeface: one picture of all its letters, and where each is.</summary>
public sealed class Font(Picture letters, int size, Font.Glyph[] glyphs)
{
    private readonly Dictionary<char, Glyph> byLetter = glyphs.ToDictionary(glyph => glyph.Letter);

    public Picture Letters => letters;

    /// <summary>The pixel size it was baked at; all of a glyph's measures are in these pixels.</summary>
    public int Size => size;

    public Glyph this[char letter] => byLetter.TryGetValue(letter, out var glyph) ? glyph : byLetter['?'];

    /// <param name="Left">From the pen to the glyph's left edge.</param>
    /// <param name="Top">From the baseline up to the glyph's top edge.</param>
    public readonly record struct Glyph(char Letter, int X, int Y, int Width, int Height, int Left, int Top, float Advance);
}
