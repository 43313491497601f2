using System.Text.RegularExpressions;
using SkiaSharp;

namespace GoodAsNew.Baker;

/// <summary>A quick look at a sheet while it is being drawn.</summary>
internal static class SheetPreview
{
    public static void Save(SheetLibrary library, string name, string? only, float zoom, string path)
    {
        var sheet = library.Lookup(name);
        var sprites = sheet.Sprites.Where(sprite => Regex.IsMatch(Sheet.Id(sprite)!, only ?? ""));
        using var drawing = new Drawing(library.Compose(sheet, sprites), sheet.ViewBox);
        using var bitmap = drawing.Paint(sheet.ViewBox, zoom, out _);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.DrawColor(new SKColor(0xb9, 0xc4, 0xc0), SKBlendMode.DstOver);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
