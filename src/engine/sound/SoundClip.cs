using System.Runtime.InteropServices;

namespace GoodAsNew.Engine;

/// <summary>A baked sound: mono, 16 bits, at the mixer's rate.</summary>
public sealed class SoundClip(string file, float seconds, bool loops)
{
    private const int HeaderLength = 44;

    private byte[]? wav;

    public float Seconds => seconds;

    /// <summary>Whether it was made to be looped.</summary>
    public bool Loops => loops;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>((wav ??= File.ReadAllBytes(Assets.PathOf(file))).AsSpan(HeaderLength));

    public override string ToString() => Path.GetFileNameWithoutExtension(file);
}
