using System.IO.Compression;

namespace GoodAsNew.Engine;

/// <summary>A baked sound: mono, 16 bits, at the mixer's rate.</summary>
public sealed class SoundClip(string file, float seconds, bool loops)
{
    private short[]? samples;

    public float Seconds => seconds;

    /// <summary>Whether it was made to be looped.</summary>
    public bool Loops => loops;

    public ReadOnlySpan<short> Samples => samples ??= Unpack(Assets.PathOf(file));

    public override string ToString() => Path.GetFileNameWithoutExtension(file);

    /// <summary>Reads the samples back as the baker packs them: deflated, each a step from the one before, low bytes and then high.</summary>
    private static short[] Unpack(string path)
    {
        using var bytes = new MemoryStream();
        using (var file = new ZLibStream(File.OpenRead(path), CompressionMode.Decompress))
        {
            file.CopyTo(bytes);
        }

        var steps = bytes.GetBuffer().AsSpan(0, (int)bytes.Length);
        var samples = new short[steps.Length / 2];
        short sample = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sample += (short)(steps[i] | steps[samples.Length + i] << 8);
            samples[i] = sample;
        }

        return samples;
    }
}
