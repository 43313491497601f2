using System.Buffers.Binary;
using System.IO.Compression;

namespace GoodAsNew.Baker;

/// <summary>
/// Writes 8-bit pixels as a PNG as small as a plain encoder makes it: each row with the filter that leaves it the smallest
/// differences, the whole at the strongest compression, and a picture with no transparency without its alpha.
/// </summary>
/// <remarks>Only true-colour files are written, never a palette, so that what the game reads back is exactly what was drawn.</remarks>
internal static class PngWriter
{
    private const byte TrueColour = 2, TrueColourWithAlpha = 6;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        for (var bit = 0; bit < 8; bit++)
        {
            c = (c & 1) != 0 ? 0xedb88320 ^ (c >> 1) : c >> 1;
        }

        return c;
    })];

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a];

    /// <param name="rgba">The rows of pixels, four bytes each, stored as they are.</param>
    /// <param name="opaque">Whether every alpha is 255, so that the alpha can be left out.</param>
    public static byte[] Encode(ReadOnlySpan<byte> rgba, int width, int height, bool opaque)
    {
        var channels = opaque ? 3 : 4;
        var stride = width * channels;
        var pixels = opaque ? WithoutAlpha(rgba) : rgba.ToArray();
        var filtered = new byte[(stride + 1) * height];
        var trial = new byte[stride];
        for (var row = 0; row < height; row++)
        {
            var line = pixels.AsSpan(row * stride, stride);
            var above = row == 0 ? default : pixels.AsSpan((row - 1) * stride, stride);
            var target = filtered.AsSpan(row * (stride + 1), stride + 1);
            var least = long.MaxValue;
            for (byte filter = 0; filter <= 4; filter++)
            {
                var cost = Filter(filter, line, above, channels, trial);
                if (cost < least)
                {
                    least = cost;
                    target[0] = filter;
                    trial.CopyTo(target[1..]);
                }
            }
        }

        using var file = new MemoryStream();
        file.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, opaque ? TrueColour : TrueColourWithAlpha);
        Chunk(file, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            using (var deflate = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
            {
                deflate.Write(filtered);
            }

            Chunk(file, "IDAT", packed.ToArray());
        }

        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] WithoutAlpha(ReadOnlySpan<byte> rgba)
    {
        var rgb = new byte[rgba.Length / 4 * 3];
        for (int from = 0, to = 0; from < rgba.Length; from += 4, to += 3)
        {
            rgba.Slice(from, 3).CopyTo(rgb.AsSpan(to));
        }

        return rgb;
    }

    /// <summary>Filters a row as the format defines it.</summary>
    /// <returns>The sum of the differences' sizes, the usual guess at how well the row will compress.</returns>
    private static long Filter(byte filter, ReadOnlySpan<byte> line, ReadOnlySpan<byte> above, int channels, Span<byte> result)
    {
        var cost = 0L;
        for (var i = 0; i < line.Length; i++)
        {
            int left = i >= channels ? line[i - channels] : 0, up = above.IsEmpty ? 0 : above[i];
            int corner = i >= channels && !above.IsEmpty ? above[i - channels] : 0;
            var predicted = filter switch
            {
                0 => 0,
                1 => left,
                2 => up,
                3 => (left + up) >> 1,
                _ => Paeth(left, up, corner),
            };
            var difference = (byte)(line[i] - predicted);
            result[i] = difference;
            cost += difference < 128 ? difference : 256 - difference;
        }

        return cost;
    }

    private static int Paeth(int left, int up, int corner)
    {
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var c = uint.MaxValue;
        foreach (var b in bytes)
        {
            c = CrcTable[(c ^ b) & 0xff] ^ (c >> 8);
        }

        return ~c;
    }

    private static void Chunk(Stream file, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        var named = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type, named);
        data.CopyTo(named.AsSpan(4));
        file.Write(named);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc(named));
        file.Write(word);
    }
}
