namespace GoodAsNew.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Rect Around(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2);

    /// <summary>Whether the point lies strictly inside.</summary>
    public bool Contains(Vector2 point) => point.X > Left && point.X < Right && point.Y > Bottom && point.Y < Top;

    /// <summary>The point at these fractions of the width and height, from the bottom left.</summary>
    public Vector2 At(float across, float up) => new(Left + Width * across, Bottom + Height * up);

    public Rect Grown(float by) => new(Left - by, Bottom - by, Right + by, Top + by);

    public Rect Moved(Vector2 by) => Around(Centre + by, Size);

    /// <summary>The upright rectangle that holds this one once it is transformed.</summary>
    public Rect Through(Matrix3x2 transform) => Around(
        Vector2.Transform(Centre, transform),
        Vector2.Abs(Vector2.TransformNormal(new(Width, 0), transform)) + Vector2.Abs(Vector2.TransformNormal(new(0, Height), transform)));
}
