/*
 * Keeps a node's pose relative to its parent and works out the world pose on demand, walking up
 * the parents at each read. Nothing is cached, so a moved ancestor shows at once in its
 * descendants. World setters convert back through the parent, and TakePose does so for the whole
 * pose before a node changes parents.
 */
namespace GoodAsNew.Engine;

public partial class Node
{
    /// <summary>Relative to the parent. For UI under an anchor node, this is the anchored position.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees counterclockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees about the x and y axes, drawn as foreshortening.</summary>
    public Vector2 Tilt { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = new(value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new(X, value);
    }

    public Vector2 WorldPosition
    {
        get => Parent == null ? Position : Parent.ToWorld(Position);
        set => Position = Parent == null ? value : Parent.ToLocal(value);
    }

    /// <summary>
    /// Adds up plain angles, so an ancestor's mirroring or uneven scale has no effect on it.
    /// </summary>
    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>
    /// Scales, then turns, then moves, for row vectors; hence the parent's matrix goes on the right
    /// in WorldMatrix.
    /// </summary>
    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = Scale * Foreshortening;
            var axis = Rotation == 0 ? Vector2.UnitX : Angle.Direction(Rotation);
            return new(axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, X, Y);
        }
    }

    /// <summary>
    /// Tilt.Y narrows x and Tilt.X shortens y: a Tilt.Y of 60 halves the width, and 90 leaves a
    /// matrix without an inverse.
    /// </summary>
    private Vector2 Foreshortening => Tilt == default ? Vector2.One : new(float.CosPi(Tilt.Y / 180), float.CosPi(Tilt.X / 180));

    public void SetScale(float scale) => Scale = new(scale);

    public float DistanceTo(Node other) => DistanceTo(other.WorldPosition);

    public float DistanceTo(Vector2 point) => Vector2.Distance(WorldPosition, point);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space. A node scaled to nothing is taken as unscaled.</summary>
    public Vector2 ToLocal(Vector2 world) => Vector2.Transform(world, Inverse());

    private Matrix3x2 Inverse() => Matrix3x2.Invert(WorldMatrix, out var inverse) ? inverse : Matrix3x2.CreateTranslation(-WorldPosition);

    private void TakePose(Matrix3x2 world, Node parent)
    {
        var local = world * parent.Inverse();
        Position = local.Translation;
        var foreshortening = Foreshortening;
        var across = new Vector2(local.M11, local.M12);
        // No scale can be recovered here, so Scale stays and only the angle carries over.
        // WorldRotation must still read the old parent.
        if (across == default || foreshortening.X * foreshortening.Y == 0)
        {
            Rotation = WorldRotation - parent.WorldRotation;
            return;
        }

        // The sign keeps a mirrored node from coming out turned by 180: with Scale (-1, 1) and
        // across (-1, 0), width is -1 and Rotation 0.
        var width = across.Length() * MathF.Sign(Scale.X * foreshortening.X);
        Rotation = Angle.Of(across / width);
        // The determinant is width times height. Tilt stays set, so its share is divided out.
        Scale = new Vector2(width, local.GetDeterminant() / width) / foreshortening;
    }
}
