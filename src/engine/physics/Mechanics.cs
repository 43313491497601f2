using nkast.Aether.Physics2D.Dynamics;
using PackageBody = nkast.Aether.Physics2D.Dynamics.Body;
using PackageJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using PackageVector = nkast.Aether.Physics2D.Common.Vector2;

namespace GoodAsNew.Engine;

/// <summary>The solids and what holds them, simulated by the physics package one fixed step at a time.</summary>
internal sealed class Mechanics
{
    private readonly World world = new(new PackageVector(0, -9.81f));

    public Mechanics() => Ground = world.CreateBody();

    /// <summary>What a hinge that hangs from nothing is fixed to.</summary>
    public PackageBody Ground { get; }

    public List<Solid> Solids { get; } = new(16);
    public List<Hinge> Hinges { get; } = new(16);
    public List<Spring> Springs { get; } = new(4);

    public static PackageVector In(Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 Out(PackageVector vector) => new(vector.X, vector.Y);

    public PackageBody MakeBody(float damping)
    {
        var body = world.CreateBody(bodyType: BodyType.Dynamic);
        (body.LinearDamping, body.AngularDamping) = (damping, damping);
        return body;
    }

    public void Unmake(PackageBody body) => world.Remove(body);

    /// <summary>Resting solids sleep, which costs nothing; a joint made or unmade wakes both of its ends.</summary>
    public T Make<T>(T joint) where T : PackageJoint
    {
        world.Add(joint);
        (joint.BodyA.Awake, joint.BodyB.Awake) = (true, true);
        return joint;
    }

    /// <summary>Always nothing, so that the caller can forget the joint in the same breath.</summary>
    public T? Unmake<T>(T? joint) where T : PackageJoint
    {
        // Removing a body takes its joints with it.
        if (joint?.World != null)
        {
            world.Remove(joint);
            (joint.BodyA.Awake, joint.BodyB.Awake) = (true, true);
        }

        return null;
    }

    public void Step()
    {
        // Walked by index, and from lists that change only when a component wakes or goes.
        for (var i = 0; i < Solids.Count; i++)
        {
            Solids[i].Lead(this);
        }

        for (var i = 0; i < Hinges.Count; i++)
        {
            Hinges[i].Fit(this);
        }

        for (var i = 0; i < Springs.Count; i++)
        {
            Springs[i].Fit(this);
        }

        world.Step(Run.PhysicsTime);
        for (var i = 0; i < Hinges.Count; i++)
        {
            Hinges[i].Strain(this);
        }

        for (var i = 0; i < Solids.Count; i++)
        {
            Solids[i].Follow();
        }
    }
}
