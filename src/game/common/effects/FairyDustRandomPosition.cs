/*
 * Pushes a physics body towards a random target near its starting point. Start records that point
 * and picks the first target, Tick picks another whenever the interval runs out, and PhysicsTick
 * does the pushing.
 */
namespace GoodAsNew.Common;

/// <summary>A mote that drifts from one random spot to the next around where it began. Its node needs a <see cref="Body"/>.</summary>
public sealed class FairyDustRandomPosition : Component
{
    private const float Arrived = 0.00001f;

    private Body rgbd = null!;
    private Vector2 initPos, nextPos;
    private float untilNext;

    public required float intervalInSec { get; init; }
    public required Vector2 minCoord { get; init; }
    public required Vector2 maxCoord { get; init; }
    public required float speed { get; init; }
    public required float maxVelocityMagnitude { get; init; }

    protected override void Wake() => rgbd = Node.Get<Body>() ?? throw new InvalidOperationException($"{Node} has no body to drift with.");

    protected override void Start()
    {
        rgbd.Damping = 1;
        initPos = Node.WorldPosition;
        GetNextPosition();
    }

    protected override void Tick()
    {
        if ((untilNext -= DeltaTime) <= 0)
        {
            GetNextPosition();
        }
    }

    /// <summary>
    /// Pushes only while the speed is within the limit, so one push can still overshoot it. The
    /// distance check also keeps Normalize from dividing by zero at the target.
    /// </summary>
    protected override void PhysicsTick()
    {
        var way = nextPos - Node.WorldPosition;
        if (rgbd.Velocity.Length() <= maxVelocityMagnitude && way.Length() > Arrived)
        {
            rgbd.Push(Vector2.Normalize(way) * speed);
        }
    }

    /// <summary>
    /// Adding the interval carries any lateness over: with 2 seconds and -0.1 left, the next wait
    /// is 1.9.
    /// </summary>
    private void GetNextPosition() =>
        (nextPos, untilNext) = (initPos + Dice.Within(new(minCoord.X, minCoord.Y, maxCoord.X, maxCoord.Y)), untilNext + intervalInSec);
}
