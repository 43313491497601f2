/*
 * Describes a shape in its node's space and measures it in the world on demand. It joins the
 * physics list on waking, ends its contacts when hidden and leaves the list when removed.
 */
namespace GoodAsNew.Engine;

/// <summary>A box or circle that moves with its node, for presses and contacts.</summary>
public sealed class Collider : Component
{
    private readonly Rect? area;
    private readonly bool round;

    private Collider(Rect? area, bool round) => (this.area, this.round) = (area, round);

    /// <summary>In the node's own space.</summary>
    public Rect Area => area ?? (Node as Sprite)?.Picture.Bounds ?? throw new InvalidOperationException($"{Node} has no picture to size its collider.");

    internal Shape Now { get; set; }
    internal Shape? Before { get; set; }
    internal bool Listens { get; set; }
    internal List<Collider> Touching { get; } = new(4);

    /// <summary>A box the size of its sprite.</summary>
    public static Collider Box() => new(null, false);

    public static Collider Box(Rect area) => new(area, false);

    public static Collider Box(float width, float height) => Box(Rect.Around(default, new(width, height)));

    /// <summary>
    /// Kept as the square around it: radius 3 at (1, 0) gives -2 to 4 across and -3 to 3 up.
    /// </summary>
    public static Collider Circle(float radius, Vector2 centre = default) => new(Rect.Around(centre, new(radius * 2)), true);

    /// <summary>
    /// Measures afresh, so it follows the node's present place; a point on the edge counts.
    /// </summary>
    public bool Contains(Vector2 point) => Measure() is { IsEmpty: false } shape && shape.DistanceTo(point) <= 0;

    internal Shape Measure() => new(Area, Node.WorldMatrix, round);

    protected override void Wake() => Run.Physics.Colliders.Add(this);

    protected override void Hidden()
    {
        Before = null;
        // A contact is listed on both sides, so this one is taken off the other's list too. Its
        // own list is cleared after the loop, as changing it inside would throw.
        foreach (var other in Touching)
        {
            other.Touching.Remove(this);
            Run.Physics.Part(this, other);
        }

        Touching.Clear();
    }

    protected override void Removed() => Run.Physics.Colliders.Remove(this);
}
