using nkast.Aether.Physics2D.Dynamics.Joints;

namespace GoodAsNew.Engine;

/// <summary>Holds its node's solid by one point, about which it swings, until a pull stronger than the break force tears it off.</summary>
public sealed class Hinge : Component
{
    private RevoluteJoint? joint;

    /// <summary>The point held, in the node's own space. It is held where it lies at first, and wherever its solid is put after being led.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>The solid that it hangs from, or nothing for a fixed point.</summary>
    public Solid? To { get; init; }

    /// <summary>In newtons: what a solid of mass 1 weighs is 9.81. A broken hinge is destroyed.</summary>
    public float BreakForce { get; init; } = float.PositiveInfinity;

    protected internal override void Start() => _ = Node.Get<Solid>() ?? throw new InvalidOperationException($"{Node} has no solid to hinge.");

    protected override void Wake() => Run.Physics.Mechanics.Hinges.Add(this);

    protected override void Removed()
    {
        var mechanics = Run.Physics.Mechanics;
        mechanics.Hinges.Remove(this);
        joint = mechanics.Unmake(joint);
    }

    internal void Fit(Mechanics mechanics)
    {
        // A led solid goes where its node goes. Made again when it is let go, the hinge holds it where it was put.
        if (!IsRunning || Node.Get<Solid>() is not { IsRunning: true, Led: false, Body: { } body } || To is { IsRunning: false })
        {
            joint = mechanics.Unmake(joint);
            return;
        }

        joint ??= mechanics.Make(new RevoluteJoint(body, To?.Body ?? mechanics.Ground, Mechanics.In(Node.ToWorld(Anchor)), true));
    }

    internal void Strain(Mechanics mechanics)
    {
        if (joint != null && joint.GetReactionForce(1 / Run.PhysicsTime).Length() > BreakForce)
        {
            joint = mechanics.Unmake(joint);
            Destroy();
        }
    }
}
