namespace GoodAsNew.Washroom;

/// <summary>The dry leaves blown into the duct, and the spots where the blower takes them out.</summary>
public sealed class LeavesObj : Component
{
    public required Vector2[] AllPoints { get; init; }
    public required Picture[] Leave_Sprites { get; init; }
}
