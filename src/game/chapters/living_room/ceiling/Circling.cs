namespace GoodAsNew.LivingRoom;

/// <summary>Tells whether the pointer is going clockwise round the middle of the screen.</summary>
public sealed class Circling
{
    private static readonly Vector2 centerPoint = Canvas.Centre;

    private Vector2 previousMousePosition;

    /// <summary>Starts a gesture here, so that the way to the press doesn't count as a turn.</summary>
    public void From(Vector2 pointer) => previousMousePosition = pointer;

    /// <returns>Whether the move since the last call was clockwise.</returns>
    public bool To(Vector2 pointer)
    {
        var (before, now) = (previousMousePosition - centerPoint, pointer - centerPoint);
        previousMousePosition = pointer;
        return before.X * now.Y - now.X * before.Y < 0;
    }
}
