using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The hammer in the hand, carried to the broken front door; it keeps whatever tilt it has when it is let go.</summary>
public sealed class HouseWindowDrag() : LawnToolDrag(Reach, straightens: false)
{
    /// <summary>How near the door the hammer's head must come.</summary>
    public const float Reach = 3;

    /// <summary>The broken door, which the hammer knocks out first.</summary>
    public required Node Stone { get; init; }

    protected override Node Target => Stone;

    protected override void Succeed() => HouseWindowObj.instance.HammerWorking();
}
