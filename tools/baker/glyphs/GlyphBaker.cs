/*
 * Lays a font's letters out in a grid, draws them white into one picture, and returns the C#
 * expression that tells where each letter's ink lies. Items only describes the two fonts; the
 * drawing runs later, when Bakery calls the function in BakedFile.
 */
using SkiaSharp;

namespace GoodAsNew.Baker;

/// <summary>Bakes each font into one white picture of all its letters.</summary>
internal static class GlyphBaker
{
    private const int Columns = 12;
    private static readonly string Letters = string.Concat(Enumerable.Range(' ', 95).Select(code => (char)code)) + "’‘“”…–—é×";

    public static IEnumerable<BakeItem> Items() => [Font("body", "Bold", 46), Font("title", "ExtraBold", 88)];

    private static BakeItem Font(string id, string weight, int size)
    {
        var path = $"fonts/{id}.png";
        // The source string holds weight, size and letters, so changing those bakes again. A
        // change to the layout below needs a new Edition in Bakery.
        return new("Fonts", id, "Font", measures => measures, new(path, $"{weight} {size} {Letters}", (file, _, packing) =>
        {
            using var typeface = Typefaces.Load(weight);
            using var font = new SKFont(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            var cell = size * 3 / 2;
            using var bitmap = new SKBitmap(Columns * cell, (Letters.Length / Columns + 1) * cell, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            var glyphs = Letters.Select((letter, index) =>
            {
                // The pen is the letter's left end on the baseline. At size 46 a cell is 69, so
                // index 13 gets x = 69 + 9 = 78 and y = 69 + 46 = 115.
                var pen = new SKPointI(index % Columns * cell + size / 5, index / Columns * cell + size);
                var advance = font.MeasureText($"{letter}", out var bounds);
                canvas.DrawText($"{letter}", pen, SKTextAlign.Left, font, white);
                var ink = SKRectI.Inflate(SKRectI.Round(bounds), 2, 2);
                return $"new((char){(int)letter}, {pen.X + ink.Left}, {pen.Y + ink.Top}, {ink.Width}, {ink.Height}, "
                    + $"{ink.Left}, {-ink.Top}, {Manifest.Number(advance)})";
            }).ToList();
            // Select draws only as ToList runs it, so the list has to be built before the picture
            // is saved.
            PictureFiles.Save(bitmap, file, packing);
            return $"new(new(\"{path}\", {bitmap.Width}, {bitmap.Height}, default, default, 0, 0, false), {size}, [{string.Join(", ", glyphs)}])";
        }));
    }
}
