namespace GoodAsNew.Backyard;

/// <summary>Starts the door's clip whenever what it is on comes near the marked point.</summary>
/// <remarks>For a scene that lets its hammer start the door by coming close; this one starts it from its step.</remarks>
public sealed class DoorBroken : Component
{
    public required Node HitPlacement { get; init; }
    public required Animator DoorAnimation { get; init; }

    protected override void Tick()
    {
        if (Vector2.Distance(Node.WorldPosition, HitPlacement.WorldPosition) < 2)
        {
            DoorAnimation.Enabled = true;
        }
    }
}
