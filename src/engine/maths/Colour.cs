/*
 * Holds a colour as four floats and converts it from packed hex, to and from the vector that
 * tweens blend, and to premultiplied form.
 */
namespace GoodAsNew.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);

    public static Colour Hex(int rgb, float alpha = 1) => new((rgb >> 16) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    internal static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    internal Vector4 Channels() => new(R, G, B, A);

    /// <summary>
    /// An overshooting ease can carry channels outside 0 to 1, so they are clamped here.
    /// </summary>
    internal Vector4 Premultiplied(float opacity) =>
        Vector4.Clamp(new(R, G, B, 1), Vector4.Zero, Vector4.One) * Math.Clamp(A * opacity, 0, 1);
}
