using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The filler bottle: brought within 3 of the long crack, it settles on it and squeezes the filler in.</summary>
public sealed class FountainGapFillDrag() : LawnToolDrag(radius: 3, straightens: false)
{
    public required Node Stone { get; init; }

    protected override Node Target => Stone;

    protected override void Succeed() => FountainGapFillObj.instance.BottleWorking();
}
