using SkiaSharp;

namespace GoodAsNew.Baker;

/// <summary>Writes a picture's PNG, and beside it the coarse alpha map that the game's logic reads in its place.</summary>
internal static class PictureFiles
{
    /// <summary>Pixels to a side of one cell of the alpha map; the engine's Coverage reads it with the same figure.</summary>
    private const int Cell = 4;

    /// <returns>Whether every pixel is opaque.</returns>
    public static bool Save(SKBitmap bitmap, string path)
    {
        // Labelled as straight alpha, the premultiplied pixels are stored as they are, ready to draw.
        using var pixels = new SKPixmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), bitmap.GetPixels());
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        File.WriteAllBytes(path, png.AsSpan());

        var bytes = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        var columns = (width + Cell - 1) / Cell;
        var sums = new int[columns * ((height + Cell - 1) / Cell)];
        var opaque = true;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var alpha = bytes[(y * width + x) * 4 + 3];
                sums[y / Cell * columns + x / Cell] += alpha;
                opaque &= alpha == byte.MaxValue;
            }
        }

        File.WriteAllBytes(Path.ChangeExtension(path, ".alpha"), [.. sums.Select(sum => (byte)(sum / (Cell * Cell)))]);
        return opaque;
    }
}
