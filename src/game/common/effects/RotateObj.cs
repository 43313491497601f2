namespace GoodAsNew.Common;

/// <summary>Spins its node.</summary>
public sealed class RotateObj : Component
{
    public enum spaceEnum
    {
        Local,
        World,
    }

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotateVector { get; init; } = new(0, 0, 400);

    public spaceEnum rotateSpace { get; init; }

    protected override void PhysicsTick()
    {
        var turn = rotateVector * Run.PhysicsTime;

        // In a flat world the two spaces differ only under a mirrored parent, where a local turn shows the other way round.
        var mirrored = rotateSpace == spaceEnum.World && Node.Parent?.WorldMatrix.GetDeterminant() < 0;
        Node.Rotation += mirrored ? -turn.Z : turn.Z;
        Node.Tilt += new Vector2(turn.X, turn.Y);
    }
}
