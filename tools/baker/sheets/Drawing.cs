/*
 * Parses an SVG once and paints it into bitmaps at the density asked for. Trimmed paints twice,
 * coarsely to find the ink and then finely around it, using Paint and Inked both times. The
 * returned bitmaps belong to the caller and outlive the Drawing.
 */
using SkiaSharp;
using Svg.Skia;

namespace GoodAsNew.Baker;

/// <summary>A parsed SVG document that can be painted at any density.</summary>
internal sealed class Drawing : IDisposable
{
    private const float SurveyDensity = 0.25f;

    private readonly SKSvg svg = new();
    private readonly SKRect viewBox;

    public Drawing(string text, SKRect viewBox)
    {
        this.viewBox = viewBox;
        // Has to be set before FromSvg, which builds the picture with these typefaces.
        svg.Settings.TypefaceProviders = [new Typefaces()];
        svg.FromSvg(text);
    }

    /// <summary>Paints only what is inked, or returns null when nothing is. A rough pass finds it first, since filters are slow.</summary>
    public SKBitmap? Trimmed(float density, out SKRect area)
    {
        area = default;
        using var survey = Paint(viewBox, SurveyDensity, out var surveyed);
        if (Inked(survey) is not { } rough)
        {
            return null;
        }

        rough.Offset(surveyed.Location);
        // Three survey pixels are 12 drawing units at a density of 0.25, a margin for what the
        // rough pass blurs or misses at the edges.
        rough.Inflate(3, 3);
        using var full = Paint(SKRect.Intersect(Scale(rough, 1 / SurveyDensity), viewBox), density, out var painted);
        if (Inked(full) is not { } ink)
        {
            return null;
        }

        // A clear border keeps the edges smooth when the sprite is turned.
        ink.Inflate(2, 2);
        ink.Intersect(full.Info.Rect);
        using var part = new SKBitmap();
        full.ExtractSubset(part, ink);
        // Turns positions in the bitmap into positions in the whole drawing, still in pixels; the
        // scaling below makes them drawing units.
        ink.Offset(painted.Location);
        area = Scale(ink, 1 / density);
        var trimmed = new SKBitmap(full.Info.WithSize(ink.Size));
        using var source = part.PeekPixels();
        // The subset shares the pixels of full, which is disposed on return, so they are copied.
        source.ReadPixels(trimmed.Info, trimmed.GetPixels(), trimmed.RowBytes);
        return trimmed;
    }

    public SKBitmap Paint(SKRect area, float density, out SKRectI pixels)
    {
        pixels = SKRectI.Ceiling(Scale(area, density));
        // Leaves out a last column or row that the view box only partly covers: a right edge of
        // 101 at 0.25 is 25.25, rounded up to 26 and capped here at 25.
        pixels = new(pixels.Left, pixels.Top,
            Math.Min(pixels.Right, (int)MathF.Floor(viewBox.Right * density)), Math.Min(pixels.Bottom, (int)MathF.Floor(viewBox.Bottom * density)));
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(density);
        // The transforms apply to a point last to first: with a view box starting at 100, density
        // 2 and pixels.Left 200, x = 5 becomes 105, 210, then 10.
        canvas.Translate(viewBox.Left, viewBox.Top);
        canvas.DrawPicture(svg.Picture ?? throw new InvalidDataException("It is not SVG."));
        return bitmap;
    }

    public void Dispose() => svg.Dispose();

    private static SKRect Scale(SKRect area, float by) => new(area.Left * by, area.Top * by, area.Right * by, area.Bottom * by);

    /// <summary>
    /// Counts any nonzero byte as ink, which relies on a cleared bitmap with four bytes a pixel and
    /// no padding between rows.
    /// </summary>
    private static SKRectI? Inked(SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = bytes.Slice(y * width * 4, width * 4);
            // Finds a byte, not a pixel: byte 13 belongs to column 13 / 4 = 3.
            var first = row.IndexOfAnyExcept((byte)0);
            if (first >= 0)
            {
                (left, right) = (Math.Min(left, first / 4), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4));
                (top, bottom) = (Math.Min(top, y), y);
            }
        }

        // Right and bottom are exclusive, so a single pixel at (3, 5) gives (3, 5, 4, 6).
        return right < 0 ? null : new SKRectI(left, top, right + 1, bottom + 1);
    }
}
