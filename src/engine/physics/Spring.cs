using nkast.Aether.Physics2D.Dynamics.Joints;

namespace GoodAsNew.Engine;

/// <summary>Pulls another solid towards a point of its node's own solid, like an elastic band. What it pulls can change at any time.</summary>
public sealed class Spring : Component
{
    private DistanceJoint? joint;
    private Solid? to;
    private bool changed;

    /// <summary>The solid pulled, by its node's origin; nothing lets go.</summary>
    public Solid? To
    {
        get => to;
        set => (changed, to) = (changed || value != to, value);
    }

    /// <summary>Where it pulls towards, in the node's own space.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>How far from the anchor the pulled solid comes to rest.</summary>
    public float Length { get; init; }

    /// <summary>How often a second the pulled solid would bob about the anchor if nothing damped it.</summary>
    public float Frequency { get; init; } = 2;

    /// <summary>0 lets it bob for ever, 1 stops it without overshooting.</summary>
    public float Damping { get; init; } = 0.7f;

    protected internal override void Start() => _ = Node.Get<Solid>() ?? throw new InvalidOperationException($"{Node} has no solid to pull from.");

    protected override void Wake() => Run.Physics.Mechanics.Springs.Add(this);

    protected override void Removed()
    {
        var mechanics = Run.Physics.Mechanics;
        mechanics.Springs.Remove(this);
        joint = mechanics.Unmake(joint);
    }

    internal void Fit(Mechanics mechanics)
    {
        if (changed)
        {
            changed = false;
            joint = mechanics.Unmake(joint);
        }

        if (!IsRunning || Node.Get<Solid>() is not { IsRunning: true, Body: { } body } || to is not { IsRunning: true, Body: { } pulled })
        {
            joint = mechanics.Unmake(joint);
            return;
        }

        joint ??= mechanics.Make(new DistanceJoint(body, pulled, Mechanics.In(Node.ToWorld(Anchor)), pulled.Position, true)
        {
            Length = Length,
            Frequency = Frequency,
            DampingRatio = Damping,
        });
    }
}
