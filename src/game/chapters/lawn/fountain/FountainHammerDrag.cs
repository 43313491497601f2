using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The second pass's hammer: brought within 3 of the stones low on the basin, it starts knocking them off.</summary>
public sealed class FountainHammerDrag() : LawnToolDrag(radius: 3, straightens: false)
{
    public required Node Stone { get; init; }

    protected override Node Target => Stone;

    protected override void Succeed() => FountainHammerObj.instance.HammerWorking();
}
