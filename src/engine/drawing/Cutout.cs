namespace GoodAsNew.Engine;

/// <summary>
/// An unseen shape that sprites can be shown through, such as water that shrinks to show the floor under it. It moves, turns
/// and scales as any node; hidden, it shows nothing.
/// </summary>
public sealed class Cutout : Node
{
    /// <summary>Begins at the place that its picture has in its sheet.</summary>
    public Cutout(Picture shape) => (Shape, Name, Position) = (shape, shape.ToString(), shape.Place);

    /// <summary>Its alpha is the shape.</summary>
    public Picture Shape { get; set; }
}
