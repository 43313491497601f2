namespace GoodAsNew.Engine;

/// <summary>A collider as it lies in the world: a turned box, or a circle as a box of no size with a radius.</summary>
internal readonly record struct Shape
{
    public Shape(Rect area, Matrix3x2 pose, bool round)
    {
        var across = Vector2.TransformNormal(new(area.Width / 2, 0), pose);
        var half = new Vector2(across.Length(), Vector2.TransformNormal(new(0, area.Height / 2), pose).Length());
        Centre = Vector2.Transform(area.Centre, pose);
        IsEmpty = half.X == 0 || half.Y == 0;
        Axis = IsEmpty ? Vector2.UnitX : across / half.X;
        (Half, Radius) = round ? (Vector2.Zero, Math.Max(half.X, half.Y)) : (half, 0f);
        Reach = Half.Length() + Radius;
    }

    public Vector2 Centre { get; init; }
    public bool IsEmpty { get; }

    /// <summary>No point of the shape is further from its centre.</summary>
    public float Reach { get; }

    /// <summary>Half the shape's width where it is narrowest.</summary>
    public float Girth => Math.Min(Half.X, Half.Y) + Radius;

    /// <summary>Half the width and height of a box; nothing for a circle.</summary>
    public Vector2 Half { get; }

    /// <summary>A circle's; nothing for a box.</summary>
    public float Radius { get; }

    private Vector2 Axis { get; }
    private Vector2 Up => new(-Axis.Y, Axis.X);

    /// <summary>Zero or less for a point inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var local = new Vector2(Vector2.Dot(point - Centre, Axis), Vector2.Dot(point - Centre, Up));
        return Vector2.Max(Vector2.Abs(local) - Half, default).Length() - Radius;
    }

    public bool Overlaps(Shape other) =>
        !IsEmpty && !other.IsEmpty && (
            Radius > 0 ? other.DistanceTo(Centre) < Radius
            : other.Radius > 0 ? DistanceTo(other.Centre) < other.Radius
            : !Apart(other, Axis) && !Apart(other, Up) && !Apart(other, other.Axis) && !Apart(other, other.Up));

    private bool Apart(Shape other, Vector2 along) => MathF.Abs(Vector2.Dot(other.Centre - Centre, along)) >= Extent(along) + other.Extent(along);

    private float Extent(Vector2 along) => Half.X * MathF.Abs(Vector2.Dot(Axis, along)) + Half.Y * MathF.Abs(Vector2.Dot(Up, along));
}
