namespace GoodAsNew.Common;

/// <summary>Rocks a floating thing on the water.</summary>
public sealed class WaterFloat : Component
{
    /// <summary>Stops a thing's rocking, if it floats, and leaves it at its tilt of the moment.</summary>
    public static void Remove(Node item)
    {
        if (item.Get<WaterFloat>() is { } rocking)
        {
            rocking.Destroy();
            item.KillTweens();
        }
    }

    protected override void Start() =>
        Node.TurnTo((Dice.Whole(0, 1) == 0 ? 1 : -1) * Dice.Whole(4, 7), Dice.Between(1, 2)).Looped(Tween.Forever, Loop.Yoyo);
}
