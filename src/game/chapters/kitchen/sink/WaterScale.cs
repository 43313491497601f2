namespace GoodAsNew.Kitchen;

/// <summary>A puddle that slowly spreads to its full size.</summary>
public sealed class WaterScale : Component
{
    protected override void Start() => Node.ScaleTo(1, 15);
}
