namespace GoodAsNew.Engine;

/// <summary>Lets a node fall or drift. It collides with nothing.</summary>
public sealed class Body : Component
{
    private Vector2 force;

    public Vector2 Velocity { get; set; }
    public Vector2 Gravity { get; set; } = new(0, -9.81f);
    public float Damping { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Pushes the body, whose mass is 1, during the next physics step.</summary>
    public void Push(Vector2 by) => force += by;

    protected internal override void PhysicsTick()
    {
        Velocity = (Velocity + (Gravity + force) * Run.PhysicsTime) / (1 + Damping * Run.PhysicsTime);
        force = default;
        Node.WorldPosition += Velocity * Run.PhysicsTime;
        Node.Rotation += Spin * Run.PhysicsTime;
    }
}
