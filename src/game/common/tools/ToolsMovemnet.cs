namespace GoodAsNew.Common;

/// <summary>Leans its node into its motion while the pointer is down.</summary>
public sealed class ToolsMovemnet : Component
{
    private float previousX;

    protected override void Start() => previousX = Node.WorldPosition.X;

    protected override void Tick()
    {
        var x = Node.WorldPosition.X;
        if (Pointer is { IsHeld: true, WasReleased: false } && x != previousX)
        {
            Node.WorldRotation = Angle.Lerp(Node.WorldRotation, x < previousX ? 20 : -20, 3 * DeltaTime);
        }

        // Also while the pointer is up, or a piece that snapped back would lean at the next press anywhere.
        previousX = x;
    }
}
