/*
 * Draws the chosen sprites of one sheet together into a single PNG, with marks for their pivots
 * and working ends. It composes and places them through the same library and pivot rule as the
 * bake, so the marks show what the bake will read.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace GoodAsNew.Baker;

/// <summary>A quick look at a sheet while it is being drawn.</summary>
internal static class SheetPreview
{
    public static void Save(SheetLibrary library, string name, string? only, float zoom, string path)
    {
        var sheet = library.Lookup(name);
        // Without a pattern the empty one matches every id. Sprites always have an id, so the
        // lookup cannot give null.
        var sprites = sheet.Sprites.Where(sprite => Regex.IsMatch(Sheet.Id(sprite)!, only ?? ""));
        using var drawing = new Drawing(library.Compose(sheet, sprites), sheet.ViewBox);
        using var bitmap = drawing.Paint(sheet.ViewBox, zoom, out _);
        using (var canvas = new SKCanvas(bitmap))
        {
            // Painting beneath what is already there puts the backdrop behind the finished
            // drawing.
            canvas.DrawColor(new SKColor(0xb9, 0xc4, 0xc0), SKBlendMode.DstOver);

            // A blue dot on each pivot given, and a red ringed cross on each tool's working end, to check them against the drawing.
            using var dot = new SKPaint { Color = SKColors.Blue, IsAntialias = true };
            using var ring = new SKPaint { Color = SKColors.Red, Style = SKPaintStyle.Stroke, StrokeWidth = 2, IsAntialias = true };
            // From sheet units to pixels: with a left edge of 100 and a zoom of 2, x = 150 lands
            // at 100.
            SKPoint At(SKPoint point) => new((point.X - sheet.ViewBox.Left) * zoom, (point.Y - sheet.ViewBox.Top) * zoom);
            foreach (var sprite in sprites)
            {
                if (SheetBaker.Pivot(sprite) is { } pivot)
                {
                    canvas.DrawCircle(At(pivot), 5 * zoom, dot);
                }

                if (sprite.Attribute("data-end") != null && Sheet.Numbers(sprite, "data-end") is [var x, var y, ..])
                {
                    var (at, size) = (At(new(x, y)), 8 * zoom);
                    canvas.DrawCircle(at, size, ring);
                    canvas.DrawLine(at.X - 2 * size, at.Y, at.X + 2 * size, at.Y, ring);
                    canvas.DrawLine(at.X, at.Y - 2 * size, at.X, at.Y + 2 * size, ring);
                }
            }
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
