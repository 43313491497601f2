namespace GoodAsNew.Kitchen;

/// <summary>A cushion for the scissors. Its sprite carries the animation of the cut, and the stuffing flies once it is shown.</summary>
public sealed record OldCushion(Sprite TargetObj, Node Particle)
{
    public bool IsUncut { get; set; } = true;
}
