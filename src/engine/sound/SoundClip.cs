using System.Buffers.Binary;
using System.Numerics;

namespace GoodAsNew.Engine;

/// <summary>A baked sound: mono, 16 bits, at the mixer's rate.</summary>
public sealed class SoundClip(string file, float seconds, bool loops)
{
    /// <summary>Samples to a block and to a run, as the baker packs them.</summary>
    private const int Block = 4096, Run = 256;

    private short[]? samples;

    public float Seconds => seconds;

    /// <summary>Whether it was made to be looped.</summary>
    public bool Loops => loops;

    public ReadOnlySpan<short> Samples => samples ??= Unpack(File.ReadAllBytes(Assets.PathOf(file)));

    public override string ToString() => Path.GetFileNameWithoutExtension(file);

    /// <summary>
    /// Reads the samples back as the baker packs them: the count, then blocks of samples, each with the order of the polynomial that
    /// guesses a sample from those before it, and then, a run at a time, the run's Rice parameter and what each guess missed by.
    /// </summary>
    private static short[] Unpack(ReadOnlySpan<byte> packed)
    {
        var samples = new short[BinaryPrimitives.ReadInt32LittleEndian(packed)];
        var bits = new Bits(packed[4..]);
        for (var start = 0; start < samples.Length; start += Block)
        {
            var order = bits.Read(3);
            var end = Math.Min(start + Block, samples.Length);
            for (var run = start; run < end; run += Run)
            {
                var parameter = bits.Read(5);
                for (var at = run; at < Math.Min(run + Run, end); at++)
                {
                    var folded = bits.Unary() << parameter | bits.Read(parameter);
                    samples[at] = (short)(Guess(samples, at, order) + (folded >> 1 ^ -(folded & 1)));
                }
            }
        }

        return samples;
    }

    private static int Guess(short[] samples, int at, int order)
    {
        int Before(int back) => at - back >= 0 ? samples[at - back] : 0;
        return order switch
        {
            0 => 0,
            1 => Before(1),
            2 => 2 * Before(1) - Before(2),
            3 => 3 * Before(1) - 3 * Before(2) + Before(3),
            4 => 4 * Before(1) - 6 * Before(2) + 4 * Before(3) - Before(4),
            _ => throw new InvalidDataException($"A sound's block has no order {order}."),
        };
    }

    /// <summary>Reads bits, the first of each byte the highest.</summary>
    private ref struct Bits(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private int next;
        private ulong buffer;
        private int count;

        public int Read(int wanted)
        {
            if (wanted == 0)
            {
                return 0;
            }

            Fill();
            var value = (int)(buffer >> (64 - wanted));
            (buffer, count) = (buffer << wanted, count - wanted);
            return value;
        }

        /// <summary>Counts the naughts up to the next one, and takes the one.</summary>
        public int Unary()
        {
            for (var naughts = 0; ; naughts += count, (buffer, count) = (0, 0))
            {
                Fill();
                if (buffer != 0)
                {
                    var leading = BitOperations.LeadingZeroCount(buffer);
                    (buffer, count) = (leading == 63 ? 0 : buffer << (leading + 1), count - leading - 1);
                    return naughts + leading;
                }
            }
        }

        private void Fill()
        {
            if (next > bytes.Length + 8)
            {
                throw new InvalidDataException("A sound ends before its last sample.");
            }

            for (; count <= 56; count += 8, next++)
            {
                buffer |= (ulong)(next < bytes.Length ? bytes[next] : 0) << (56 - count);
            }
        }
    }
}
