using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;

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
    /// <remarks>Optimised from the first call: a scene reads its sounds as it loads.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] Unpack(ReadOnlySpan<byte> packed)
    {
        var samples = new short[BinaryPrimitives.ReadInt32LittleEndian(packed)];
        var bits = new Bits(packed[4..]);

        // The samples before, the nearest first, with silence before the start.
        var (one, two, three, four) = (0, 0, 0, 0);
        for (var start = 0; start < samples.Length; start += Block)
        {
            var order = bits.Read(3);
            if (order > 4)
            {
                throw new InvalidDataException($"A sound's block has no order {order}.");
            }

            var end = Math.Min(start + Block, samples.Length);
            for (var run = start; run < end; run += Run)
            {
                var parameter = bits.Read(5);
                for (var at = run; at < Math.Min(run + Run, end); at++)
                {
                    var folded = bits.Unary() << parameter | bits.Read(parameter);
                    var guess = order switch
                    {
                        0 => 0,
                        1 => one,
                        2 => 2 * one - two,
                        3 => 3 * one - 3 * two + three,
                        _ => 4 * one - 6 * two + 4 * three - four,
                    };
                    var sample = (short)(guess + (folded >> 1 ^ -(folded & 1)));
                    samples[at] = sample;
                    (four, three, two, one) = (three, two, one, sample);
                }
            }
        }

        return samples;
    }

    /// <summary>Reads bits, the first of each byte the highest.</summary>
    private ref struct Bits(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private int next;
        private ulong buffer;

        /// <summary>How many of the buffer's bits, from the highest, are still to be read.</summary>
        private int count;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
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
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public int Unary()
        {
            Fill();
            var leading = BitOperations.LeadingZeroCount(buffer);
            if (leading >= count)
            {
                return Long();
            }

            (buffer, count) = (buffer << leading << 1, count - leading - 1);
            return leading;
        }

        /// <summary>A count of naughts past the bits at hand, which only a sound far louder than its neighbours has.</summary>
        private int Long()
        {
            for (var naughts = 0; ; naughts += count, (buffer, count) = (0, 0))
            {
                // Bits past the count are those of the bytes still to be read, and come again with them.
                Fill();
                var leading = BitOperations.LeadingZeroCount(buffer);
                if (leading < count)
                {
                    (buffer, count) = (buffer << leading << 1, count - leading - 1);
                    return naughts + leading;
                }
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private void Fill()
        {
            if (count > 56)
            {
                return;
            }

            if (next + 8 <= bytes.Length)
            {
                buffer |= BinaryPrimitives.ReadUInt64BigEndian(bytes[next..]) >> count;
                var taken = (63 - count) >> 3;
                (next, count) = (next + taken, count + taken * 8);
                return;
            }

            FillToTheEnd();
        }

        private void FillToTheEnd()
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
