using System.Security.Cryptography;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace GoodAsNew.Baker;

/// <summary>Writes a picture's PNG, and the coarse alpha map that the game's logic reads in its place.</summary>
internal static partial class PictureFiles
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
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
        {
            if (bytes[alpha] != byte.MaxValue)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Writes the picture's alpha map under the name of its content, so that pictures of one shape, such as the swatches of a
    /// chooser or a piece that two sheets draw, share one file.
    /// </summary>
    /// <returns>The map's path in the assets.</returns>
    public static string SaveCoverage(SKBitmap bitmap, string assets)
    {
        var bytes = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        var columns = (width + Cell - 1) / Cell;
        var sums = new int[columns * ((height + Cell - 1) / Cell)];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                sums[y / Cell * columns + x / Cell] += bytes[(y * width + x) * 4 + 3];
            }
        }

        // The width is part of the name: two maps of one length but other shapes must not meet.
        byte[] map = [.. sums.Select(sum => (byte)(sum / (Cell * Cell)))];
        var name = $"alpha/{Convert.ToHexStringLower(SHA256.HashData([.. BitConverter.GetBytes(columns), .. map]))[..20]}.alpha";
        var file = Path.Combine(assets, name);
        if (!File.Exists(file))
        {
            // Pictures bake side by side: each writes a file of its own and moves it into place whole.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var own = $"{file}.{Guid.NewGuid():N}";
            File.WriteAllBytes(own, map);
            File.Move(own, file, overwrite: true);
        }

        return name;
    }

    /// <summary>The alpha maps that a picture's measures name.</summary>
    public static IEnumerable<string> Coverages(string measures) => Named().Matches(measures).Select(match => match.Groups[1].Value);

    [GeneratedRegex("\"(alpha/[0-9a-f]+\\.alpha)\"")]
    private static partial Regex Named();
}
