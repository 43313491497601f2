namespace GoodAsNew;

/// <summary>Text in the game's colours.</summary>
public static class Labels
{
    public static readonly Colour Ink = Colour.Hex(0x5c311a);

    public static Label Body(string text, float size = 28, float width = float.PositiveInfinity) =>
        new(Fonts.Body, size) { Colour = Ink, Width = width, Text = text };

    public static Label Title(string text, float size = 46) => new(Fonts.Title, size) { Colour = Ink, Text = text };

    /// <summary>White with a dark rim, for buttons and busy pictures.</summary>
    public static Label Rimmed(string text, float size, Colour rim) => new(size > 40 ? Fonts.Title : Fonts.Body, size) { Rim = rim, Text = text };
}
