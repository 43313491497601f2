using System.Buffers.Binary;
using System.IO.Compression;

namespace GoodAsNew.Baker;

/// <summary>
/// Writes 8-bit pixels as a PNG as small as a plain encoder makes it: each row with the filter that leaves it the smallest
/// differences, or every row unfiltered where that packs smaller, the whole at the strongest compression, and a picture with no
/// transparency without its alpha. Packed quickly, every row takes one filter at the lightest compression: twenty times faster,
/// twice the size, the same pixels.
/// </summary>
/// <remarks>Only true-colour files are written, never a palette, so that what the game reads back is exactly what was drawn.</remarks>
internal static class PngWriter
{
    /// <summary>The filter that a quick packing gives every row: the difference from the row above.</summary>
    private const byte QuickFilter = 2;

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
    public static byte[] Encode(ReadOnlySpan<byte> rgba, int width, int height, bool opaque, Packing packing = Packing.Smallest) =>
        Encode(opaque ? WithoutAlpha(rgba) : rgba.ToArray(), width, height, opaque ? 3 : 4, packing);

    /// <summary>Packs a file that this writer made again, as the given packing would have made it from the start.</summary>
    public static byte[] Repack(ReadOnlySpan<byte> file, Packing packing)
    {
        if (!file.StartsWith(Signature))
        {
            throw new InvalidDataException("It is not a PNG.");
        }

        var (width, height, channels) = (0, 0, 0);
        using var packed = new MemoryStream();
        for (var at = Signature.Length; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
            var type = System.Text.Encoding.ASCII.GetString(file.Slice(at + 4, 4));
            var data = file.Slice(at + 8, length);
            if (type == "IHDR")
            {
                (width, height) = (BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]));
                channels = data[9] switch
                {
                    TrueColour => 3,
                    TrueColourWithAlpha => 4,
                    _ => throw new InvalidDataException("Only true colour is written here."),
                };
            }
            else if (type == "IDAT")
            {
                packed.Write(data);
            }

            at += 12 + length;
        }

        var stride = width * channels;
        var filtered = new byte[(stride + 1) * height];
        packed.Position = 0;
        using (var inflate = new ZLibStream(packed, CompressionMode.Decompress))
        {
            inflate.ReadExactly(filtered);
        }

        var pixels = new byte[stride * height];
        for (var row = 0; row < height; row++)
        {
            var line = pixels.AsSpan(row * stride, stride);
            Unfilter(filtered[row * (stride + 1)], filtered.AsSpan(row * (stride + 1) + 1, stride), row == 0 ? default : pixels.AsSpan((row - 1) * stride, stride), channels, line);
        }

        return Encode(pixels, width, height, channels, packing);
    }

    private static byte[] Encode(byte[] pixels, int width, int height, int channels, Packing packing)
    {
        var stride = width * channels;
        byte[] packed;
        if (packing == Packing.Quick)
        {
            packed = Deflate(Filtered(pixels, stride, height, channels, QuickFilter, QuickFilter), CompressionLevel.Fastest);
        }
        else
        {
            // The usual guess at each row's best filter misses on noise that repeats, which packs up to a third smaller unfiltered.
            var guessed = Deflate(Filtered(pixels, stride, height, channels, 0, 4), CompressionLevel.SmallestSize);
            var plain = Deflate(Filtered(pixels, stride, height, channels, 0, 0), CompressionLevel.SmallestSize);
            packed = plain.Length < guessed.Length ? plain : guessed;
        }

        using var file = new MemoryStream();
        file.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, channels == 3 ? TrueColour : TrueColourWithAlpha);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", packed);
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>Each row behind the one of the given filters that leaves it the smallest differences.</summary>
    private static byte[] Filtered(byte[] pixels, int stride, int height, int channels, byte first, byte last)
    {
        var filtered = new byte[(stride + 1) * height];
        var trial = new byte[stride];
        for (var row = 0; row < height; row++)
        {
            var line = pixels.AsSpan(row * stride, stride);
            var above = row == 0 ? default : pixels.AsSpan((row - 1) * stride, stride);
            var target = filtered.AsSpan(row * (stride + 1), stride + 1);
            var least = long.MaxValue;
            for (var filter = first; filter <= last; filter++)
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

        return filtered;
    }

    private static byte[] Deflate(byte[] bytes, CompressionLevel level)
    {
        using var packed = new MemoryStream();
        using (var deflate = new ZLibStream(packed, level, leaveOpen: true))
        {
            deflate.Write(bytes);
        }

        return packed.ToArray();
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
            var difference = (byte)(line[i] - Predict(filter, left, up, corner));
            result[i] = difference;
            cost += difference < 128 ? difference : 256 - difference;
        }

        return cost;
    }

    /// <summary>Undoes <see cref="Filter"/>.</summary>
    private static void Unfilter(byte filter, ReadOnlySpan<byte> differences, ReadOnlySpan<byte> above, int channels, Span<byte> line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            int left = i >= channels ? line[i - channels] : 0, up = above.IsEmpty ? 0 : above[i];
            int corner = i >= channels && !above.IsEmpty ? above[i - channels] : 0;
            line[i] = (byte)(differences[i] + Predict(filter, left, up, corner));
        }
    }

    private static int Predict(byte filter, int left, int up, int corner) => filter switch
    {
        0 => 0,
        1 => left,
        2 => up,
        3 => (left + up) >> 1,
        4 => Paeth(left, up, corner),
        _ => throw new InvalidDataException($"There is no filter {filter}."),
    };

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
