namespace GoodAsNew.Backyard;

/// <summary>Eases a thing towards a point of the screen, for a scene event that wants something to follow a finger.</summary>
public sealed class RemovePos : Component
{
    public Node? objectToMove { get; set; }

    /// <summary>In canvas pixels.</summary>
    public Vector2 fingerPosition { get; private set; }

    public float smoothSpeed { get; init; } = 5;

    public void SetFingerPosition(Vector2 screen) => fingerPosition = screen;

    protected override void Tick()
    {
        if (objectToMove != null)
        {
            var point = Scene.Camera.FromScreen(fingerPosition);
            objectToMove.WorldPosition += (point - objectToMove.WorldPosition) * Math.Clamp(smoothSpeed * DeltaTime, 0, 1);
        }
    }
}
