/*
 * Lays text out into a box and a sheet source per letter, and draws from that list until the
 * layout changes. Setting Text, Width or AlignLeft runs Lay, which wraps each paragraph, measures
 * the lines and refills letters and Extent. Draw only writes what is laid out, the rim first if
 * there is one, and Typed limits how many letters show.
 */
namespace GoodAsNew.Engine;

/// <summary>Text, wrapped at a width and centred on its node.</summary>
public sealed class Label(Font font, float size) : Visual
{
    private const float LineSpacing = 1.3f;

    private readonly List<(Rect Box, Rect Source)> letters = [];

    /// <summary>Setting the text shows all of it and ends any typing.</summary>
    public string Text
    {
        get;
        set
        {
            (field, Typed) = (value, 1);
            Typing.Kill();
            Lay();
        }
    } = "";

    /// <summary>The width at which lines wrap.</summary>
    public float Width
    {
        get;
        set
        {
            field = value;
            Lay();
        }
    } = float.PositiveInfinity;

    /// <summary>Lines begin at the node instead of being centred on it.</summary>
    public bool AlignLeft
    {
        get;
        set
        {
            field = value;
            Lay();
        }
    }

    /// <summary>The colour of a rim round the letters, for text on a busy picture.</summary>
    public Colour? Rim { get; set; }

    /// <summary>How much of the text shows, from 0 to 1.</summary>
    public float Typed { get; set; } = 1;

    /// <summary>The size of the laid-out text.</summary>
    public Vector2 Extent { get; private set; }

    public bool IsTyping => Typing.IsPlaying;

    public override IEnumerable<Picture> Pictures => [font.Letters];

    internal Tween Typing { get; set; }

    internal override void Draw(DrawList list, Matrix3x2 toScreen, float opacity)
    {
        if (Rim is { } rim)
        {
            // Twelve shifted copies go under the text. The shift comes before toScreen, so it
            // scales and turns with the label.
            for (var degrees = 0; degrees < 360; degrees += 30)
            {
                Write(list, rim.Premultiplied(Alpha * opacity), Matrix3x2.CreateTranslation(Angle.Direction(degrees) * size * 0.08f) * toScreen);
            }
        }

        Write(list, Colour.Premultiplied(opacity), toScreen);
    }

    private void Write(DrawList list, Vector4 colour, Matrix3x2 toScreen)
    {
        list.Begin(font.Letters, Blend.Over, colour, toScreen);
        // Spaces count as letters. With 10 letters and Typed at 0.25, the cast cuts 2.5 to 2; a
        // Typed above 1 is held to the whole list.
        for (var i = 0; i < Math.Min((int)(letters.Count * Typed), letters.Count); i++)
        {
            list.Quad(letters[i].Box, letters[i].Source);
        }
    }

    private float Measure(string line) => line.Sum(letter => font[letter].Advance) * size / font.Size;

    /// <summary>
    /// A word wider than Width gets a line of its own and overflows. An empty paragraph still
    /// yields one empty line, so blank lines keep their height and Lay has a line to measure.
    /// </summary>
    private IEnumerable<string> Wrap(string paragraph)
    {
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            if (line != "" && Measure($"{line} {word}") > Width)
            {
                yield return line;
                line = "";
            }

            line = line == "" ? word : $"{line} {word}";
        }

        yield return line;
    }

    private void Lay()
    {
        var lines = Text.Split('\n').SelectMany(Wrap).ToList();
        var (scale, sheet) = (size / font.Size, new Vector2(font.Letters.Width, font.Letters.Height));
        Extent = new(lines.Max(Measure), lines.Count * size * LineSpacing);
        letters.Clear();
        foreach (var (row, line) in lines.Index())
        {
            // The first baseline lies one size below the top: at size 10, two lines make Extent.Y
            // 26 and baselines at 3 and -10.
            var pen = new Vector2(AlignLeft ? 0 : -Measure(line) / 2, Extent.Y / 2 - size * (1 + row * LineSpacing));
            foreach (var glyph in line.Select(letter => font[letter]))
            {
                var extent = new Vector2(glyph.Width, glyph.Height);
                // Glyph.Y counts down from the sheet's top but sources count up from its bottom:
                // in a sheet 100 high, Y 10 and height 20 put the centre at 0.8.
                letters.Add((
                    Rect.Around(pen + new Vector2(glyph.Left + extent.X / 2, glyph.Top - extent.Y / 2) * scale, extent * scale),
                    Rect.Around(new Vector2(glyph.X + extent.X / 2, sheet.Y - glyph.Y - extent.Y / 2) / sheet, extent / sheet)));
                pen.X += glyph.Advance * scale;
            }
        }
    }
}
