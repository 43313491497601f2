using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The first pass's hammer: brought within 3 of the loose stones, it starts knocking them off.</summary>
public sealed class FountainBrakeDrag() : LawnToolDrag(radius: 3, straightens: false)
{
    public required Node Stone { get; init; }

    protected override Node Target => Stone;

    protected override void Succeed() => FountainBrakeObj.instance.HammerWorking();
}
