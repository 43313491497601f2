/*
 * Gives tweens and clips one way to read and write a node's properties: whatever its own type, a
 * value travels as a Vector4, so one interpolation serves positions, angles and colours alike.
 * Pack puts zeros in the unused places, and Single and Pair build channels that pack on reading
 * and take back just the leading numbers on writing. The channels are shared and hold no node, so
 * the node is passed in at each call.
 */
namespace GoodAsNew.Engine;

/// <summary>A property of a node that tweens and clips can drive, carried in up to four numbers.</summary>
internal sealed record Channel(Func<Node, Vector4> Read, Action<Node, Vector4> Write)
{
    public static readonly Channel Position = Pair(node => node.Position, (node, value) => node.Position = value);
    public static readonly Channel WorldPosition = Pair(node => node.WorldPosition, (node, value) => node.WorldPosition = value);
    public static readonly Channel X = Single(node => node.X, (node, value) => node.X = value);
    public static readonly Channel Y = Single(node => node.Y, (node, value) => node.Y = value);
    public static readonly Channel Scale = Pair(node => node.Scale, (node, value) => node.Scale = value);
    /// <summary>
    /// Scale is written whole, so the other axis is read back and kept; tweens of ScaleX and ScaleY
    /// can then run together.
    /// </summary>
    public static readonly Channel ScaleX = Single(node => node.Scale.X, (node, value) => node.Scale = node.Scale with { X = value });
    public static readonly Channel ScaleY = Single(node => node.Scale.Y, (node, value) => node.Scale = node.Scale with { Y = value });
    public static readonly Channel Rotation = Single(node => node.Rotation, (node, value) => node.Rotation = value);
    public static readonly Channel Tilt = Pair(node => node.Tilt, (node, value) => node.Tilt = value);
    public static readonly Channel Opacity = Single(node => node.Opacity, (node, value) => node.Opacity = value);
    /// <summary>
    /// The cast throws for a node that isn't a Visual, so the methods that start a fade ask for a
    /// Visual.
    /// </summary>
    public static readonly Channel Alpha = Single(node => ((Visual)node).Alpha, (node, value) => ((Visual)node).Alpha = value);
    public static readonly Channel Tint = new(node => ((Visual)node).Colour.Channels(), (node, value) => ((Visual)node).Colour = Colour.From(value));
    public static readonly Channel Fill = Single(node => ((Sprite)node).Fill, (node, value) => ((Sprite)node).Fill = value);
    public static readonly Channel Typed = Single(node => ((Label)node).Typed, (node, value) => ((Label)node).Typed = value);
    public static readonly Channel Zoom = Single(node => ((Camera)node).Size, (node, value) => ((Camera)node).Size = value);

    public static Vector4 Pack(Vector2 value) => new(value, 0, 0);

    public static Vector4 Pack(float value) => new(value, 0, 0, 0);

    private static Channel Single(Func<Node, float> read, Action<Node, float> write) =>
        new(node => Pack(read(node)), (node, value) => write(node, value.X));

    private static Channel Pair(Func<Node, Vector2> read, Action<Node, Vector2> write) =>
        new(node => Pack(read(node)), (node, value) => write(node, new(value.X, value.Y)));
}
