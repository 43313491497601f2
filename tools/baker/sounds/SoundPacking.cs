using System.Buffers.Binary;

namespace GoodAsNew.Baker;

/// <summary>
/// Packs 16-bit samples without loss, as <c>SoundClip</c> reads them: the count, then blocks of samples, each guessed from the ones
/// before it by the polynomial of the order that suits the block best, and what the guess missed by written in Rice codes, with
/// one parameter for each run of samples. A sound changes smoothly, so the misses are small and take few bits.
/// </summary>
internal static class SoundPacking
{
    /// <summary>Samples to a block, which has an order of its own, and to a run, which has a parameter of its own.</summary>
    public const int Block = 4096, Run = 256;

    /// <summary>The highest order of guess: from the four samples before.</summary>
    public const int HighestOrder = 4;

    /// <summary>Part of each sound's source, so that a sound packed otherwise is baked again.</summary>
    public const string Format = "rice";

    private const int OrderBits = 3, ParameterBits = 5, HighestParameter = 24;

    public static byte[] Pack(short[] samples)
    {
        var bits = new BitWriter();
        var misses = new int[HighestOrder + 1][];
        for (var order = 0; order <= HighestOrder; order++)
        {
            misses[order] = new int[Block];
        }

        for (var start = 0; start < samples.Length; start += Block)
        {
            var length = Math.Min(Block, samples.Length - start);
            var (best, least) = (0, long.MaxValue);
            for (var order = 0; order <= HighestOrder; order++)
            {
                for (var i = 0; i < length; i++)
                {
                    misses[order][i] = Folded(samples[start + i] - Guess(samples, start + i, order));
                }

                var cost = 0L;
                for (var run = 0; run < length; run += Run)
                {
                    cost += Cost(misses[order].AsSpan(run, Math.Min(Run, length - run)), out _);
                }

                (best, least) = cost < least ? (order, cost) : (best, least);
            }

            bits.Write((uint)best, OrderBits);
            for (var run = 0; run < length; run += Run)
            {
                var chosen = misses[best].AsSpan(run, Math.Min(Run, length - run));
                Cost(chosen, out var parameter);
                bits.Write((uint)parameter, ParameterBits);
                foreach (var miss in chosen)
                {
                    bits.Unary(miss >> parameter);
                    bits.Write((uint)miss & ((1u << parameter) - 1), parameter);
                }
            }
        }

        var packed = new byte[4 + bits.Length];
        BinaryPrimitives.WriteInt32LittleEndian(packed, samples.Length);
        bits.CopyTo(packed.AsSpan(4));
        return packed;
    }

    /// <summary>The sample that the order's polynomial through the ones before it gives; those before the start are silence.</summary>
    private static int Guess(short[] samples, int at, int order)
    {
        int Before(int back) => at - back >= 0 ? samples[at - back] : 0;
        return order switch
        {
            0 => 0,
            1 => Before(1),
            2 => 2 * Before(1) - Before(2),
            3 => 3 * Before(1) - 3 * Before(2) + Before(3),
            _ => 4 * Before(1) - 6 * Before(2) + 4 * Before(3) - Before(4),
        };
    }

    /// <summary>A miss as a count: 0, −1, 1, −2, 2 … become 0, 1, 2, 3, 4 …</summary>
    private static int Folded(int miss) => miss >= 0 ? 2 * miss : -2 * miss - 1;

    /// <returns>The bits that the run takes with its best parameter.</returns>
    private static long Cost(ReadOnlySpan<int> misses, out int parameter)
    {
        var (least, best) = (long.MaxValue, 0);
        for (var k = 0; k <= HighestParameter; k++)
        {
            var cost = ParameterBits + (long)misses.Length * (k + 1);
            foreach (var miss in misses)
            {
                cost += miss >> k;
            }

            (least, best) = cost < least ? (cost, k) : (least, best);
        }

        parameter = best;
        return least;
    }

    /// <summary>Bits, the first of each byte the highest.</summary>
    private sealed class BitWriter
    {
        private readonly List<byte> bytes = [];
        private int free;

        public int Length => bytes.Count;

        public void Write(uint value, int count)
        {
            for (var bit = count - 1; bit >= 0; bit--)
            {
                Put((value >> bit & 1) != 0);
            }
        }

        /// <summary>So many naughts, then a one.</summary>
        public void Unary(int naughts)
        {
            for (var i = 0; i < naughts; i++)
            {
                Put(false);
            }

            Put(true);
        }

        public void CopyTo(Span<byte> target) => bytes.ToArray().CopyTo(target);

        private void Put(bool one)
        {
            if (free == 0)
            {
                bytes.Add(0);
                free = 8;
            }

            free--;
            if (one)
            {
                bytes[^1] |= (byte)(1 << free);
            }
        }
    }
}
