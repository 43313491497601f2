using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using PackageBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace GoodAsNew.Engine;

/// <summary>
/// Something that falls, knocks against other solids, and can hang on a <see cref="Hinge"/> or be pulled by a <see cref="Spring"/>.
/// Its shape is the colliders of its node, as they are when it first steps and whenever one starts or stops.
/// </summary>
public sealed class Solid : Component
{
    private readonly List<Collider> shape = new(2);
    private PackageBody? body;
    private Vector2 placed;
    private float turned, turn;

    /// <summary>Shared by its colliders, whatever their size, so that a break force means the same for a small solid as for a big one.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>How much of its speed and spin the air takes each second, so that a solid on a spring settles instead of circling.</summary>
    public float Damping { get; init; }

    /// <summary>Moved only by its node, as a tween or a drag moves it: it pushes what it meets and nothing pushes it.</summary>
    /// <remarks>Whatever the switch, a solid whose node something else moved since the last step is led there, hinged or not.</remarks>
    public bool Kinematic { get; set; }

    internal PackageBody? Body => body;

    /// <summary>Following its node in this step, rather than the package's forces.</summary>
    internal bool Led { get; private set; }

    protected override void Wake() => Run.Physics.Mechanics.Solids.Add(this);

    protected override void Removed()
    {
        var mechanics = Run.Physics.Mechanics;
        mechanics.Solids.Remove(this);
        if (body != null)
        {
            mechanics.Unmake(body);
        }
    }

    /// <summary>Before a step: the node's pose goes to the package, moving the body there if the node was moved.</summary>
    internal void Lead(Mechanics mechanics)
    {
        if (!IsRunning)
        {
            if (body is { Enabled: true })
            {
                body.Enabled = false;
            }

            return;
        }

        var (at, angle) = (Node.WorldPosition, Node.WorldRotation);
        if (body is not { Enabled: true })
        {
            // New, or shown again: it starts from rest where its node is.
            body ??= mechanics.MakeBody(Damping);
            body.Enabled = true;
            body.SetTransform(Mechanics.In(at), float.DegreesToRadians(angle));
            (body.LinearVelocity, body.AngularVelocity, body.Awake) = (default, 0, true);
            (placed, turned) = (at, angle);
        }

        if (ShapeChanged())
        {
            Reshape(at, angle);
        }

        // Led, it moves to its node within the step at the speed that takes it there, so that it pushes what is in its way.
        Led = Kinematic || at != placed || angle != turned;
        Become(Led ? BodyType.Kinematic : BodyType.Dynamic);
        turn = body.Rotation;
        if (Led)
        {
            var (way, swing) = (at - Mechanics.Out(body.Position), float.DegreesToRadians(Angle.Between(float.RadiansToDegrees(turn), angle)));
            if (way.Length() > Settings.MaxTranslation || MathF.Abs(swing) > Settings.MaxRotation)
            {
                // Further than the package lets anything go in a step: the node was put there, and the body jumps after it.
                body.SetTransform(Mechanics.In(at), turn += swing);
                (way, swing) = (default, 0);
            }

            body.LinearVelocity = Mechanics.In(way / Run.PhysicsTime);
            body.AngularVelocity = swing / Run.PhysicsTime;
        }

        turned = angle;
    }

    /// <summary>After a step: the package's pose goes to the node, unless the node leads.</summary>
    internal void Follow()
    {
        if (!IsRunning || body == null)
        {
            return;
        }

        if (body.BodyType == BodyType.Dynamic)
        {
            Node.WorldPosition = Mechanics.Out(body.Position);

            // By the turn made, so that the node's angle doesn't jump by whole turns.
            Node.WorldRotation = turned + float.RadiansToDegrees(body.Rotation - turn);
        }

        (placed, turned) = (Node.WorldPosition, Node.WorldRotation);
    }

    private void Become(BodyType type)
    {
        if (body!.BodyType != type)
        {
            body.BodyType = type;
            Weigh();
        }
    }

    private bool ShapeChanged()
    {
        var count = 0;
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { IsRunning: true } collider)
            {
                if (count == shape.Count || shape[count] != collider)
                {
                    return true;
                }

                count++;
            }
        }

        return count != shape.Count;
    }

    private void Reshape(Vector2 at, float angle)
    {
        while (body!.FixtureList.Count > 0)
        {
            body.Remove(body.FixtureList[0]);
        }

        shape.Clear();
        shape.AddRange(Node.Components.OfType<Collider>().Where(static collider => collider.IsRunning));
        var measured = shape.Select(static collider => collider.Measure()).Where(static measure => !measure.IsEmpty).ToList();
        var density = Mass / measured.Sum(static measure => measure.Radius > 0 ? MathF.PI * measure.Radius * measure.Radius : 4 * measure.Half.X * measure.Half.Y);
        foreach (var measure in measured)
        {
            // In the body's own space, which is the node's without its scale.
            var centre = Mechanics.In(Vector2.Transform(measure.Centre - at, Matrix3x2.CreateRotation(float.DegreesToRadians(-angle))));
            if (measure.Radius > 0)
            {
                body.CreateCircle(measure.Radius, density, centre);
            }
            else
            {
                body.CreateRectangle(measure.Half.X * 2, measure.Half.Y * 2, density, centre);
            }
        }

        Weigh();
        body.Awake = true;
    }

    /// <summary>A solid without a shape still has its mass.</summary>
    private void Weigh()
    {
        if (body!.BodyType == BodyType.Dynamic && body.FixtureList.Count == 0)
        {
            body.Mass = Mass;
        }
    }
}
