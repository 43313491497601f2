using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace GoodAsNew.Baker;

/// <summary>Writes a picture's PNG, and the coarse alpha map that the game's logic reads in its place.</summary>
internal static partial class PictureFiles
{
    /// <summary>Pixels to a side of one cell of the alpha map; the engine's Coverage reads it with the same figure.</summary>
    private const int Cell = 4;

    /// <summary>How the alpha maps are packed: deflated.</summary>
    private static ReadOnlySpan<byte> MapPacking => "deflate"u8;

    /// <returns>Whether every pixel is opaque.</returns>
    public static bool Save(SKBitmap bitmap, string path, Packing packing = Packing.Smallest)
    {
        var bytes = bitmap.GetPixelSpan();
        var opaque = true;
        for (var alpha = 3; alpha < bytes.Length && opaque; alpha += 4)
        {
            opaque = bytes[alpha] == byte.MaxValue;
        }

        // The premultiplied pixels are stored as they are, ready to draw, as though their alpha were straight.
        File.WriteAllBytes(path, PngWriter.Encode(bytes, bitmap.Width, bitmap.Height, opaque, packing));
        return opaque;
    }

    /// <summary>Packs a picture that was baked with another packing as this one would have baked it.</summary>
    public static void Repack(string path, Packing packing) => File.WriteAllBytes(path, PngWriter.Repack(File.ReadAllBytes(path), packing));

    /// <summary>
    /// Writes the picture's alpha map, deflated, under the name of its content, so that pictures of one shape, such as the swatches of a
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

        // The width is part of the name: two maps of one length but other shapes must not meet. So is the packing, so that a map
        // packed otherwise by an earlier baker is never taken for this one.
        byte[] map = [.. sums.Select(sum => (byte)(sum / (Cell * Cell)))];
        var name = $"alpha/{Convert.ToHexStringLower(SHA256.HashData([.. BitConverter.GetBytes(columns), .. map, .. MapPacking]))[..20]}.alpha";
        var file = Path.Combine(assets, name);
        if (!File.Exists(file))
        {
            // Pictures bake side by side: each writes a file of its own and moves it into place whole.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var own = $"{file}.{Guid.NewGuid():N}";
            using (var packed = new ZLibStream(File.Create(own), CompressionLevel.SmallestSize))
            {
                packed.Write(map);
            }

            File.Move(own, file, overwrite: true);
        }

        return name;
    }

    /// <summary>The alpha maps that a picture's measures name.</summary>
    public static IEnumerable<string> Coverages(string measures) => Named().Matches(measures).Select(match => match.Groups[1].Value);

    [GeneratedRegex("\"(alpha/[0-9a-f]+\\.alpha)\"")]
    private static partial Regex Named();
}
