/*
 * Lets the player drag the bottle to the dirty water, then plays a fixed sequence of about 6.3
 * seconds. Reaching the water ends the drag through End, and DrainBottleWork pours, fizzes, swirls
 * and drains. The tweens run alongside the routine, and the waits are matched to their lengths, so
 * change the two together.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>Drain cleaner is poured into the dirty water, which fizzes and swirls away.</summary>
public sealed class DrainWork : ToolStep
{
    /// <summary>Where the bottle tips over the water.</summary>
    private static readonly Vector2 OverTheWater = new(0.1f, 1.3f);

    public required Node DrainBottle { get; init; }
    public required Sprite DirtyWater { get; init; }
    public required Sprite WaterRoundDrain { get; init; }
    public required Particles DrainParticle { get; init; }
    public required Particles BubblesPart { get; init; }
    public required Sound DrainSound { get; init; }
    public required Sound BubbleSound { get; init; }
    public required Sound WaterDropSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(DrainBottle);
        Arm(DrainBottle, new DrainDrag { DropsCollider = true }).OnReach(DirtyWater, 1.2f, () => End(DrainBottleWork()));
    }

    private IEnumerable<Wait> DrainBottleWork()
    {
        DrainBottle.JumpTo(OverTheWater, 1, 0.5f);
        DrainBottle.TurnTo(129, 0.5f).Eased(Ease.OutBack);
        yield return 0.5f;
        DrainParticle.Play();
        WaterDropSound.Play();
        Haptics.SoftImpact();
        yield return 2;
        DrainParticle.Stop();
        WaterDropSound.Stop();
        // Not waited for: the fizz begins 0.7 seconds later, whether or not the bottle is gone.
        SendAway(DrainBottle);
        yield return 0.7f;

        BubblesPart.Play();
        BubbleSound.Play();
        yield return 1;
        WaterRoundDrain.FadeTo(0.8f, 0.7f);
        // Incremental loops add 200 degrees each 0.15 seconds, and linear easing keeps the speed
        // even from loop to loop. The turn has no end of its own and goes on while the swirl
        // shrinks.
        WaterRoundDrain.TurnBy(200, 0.15f).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Incremental);
        yield return 0.7f;

        BubblesPart.Stop();
        BubbleSound.Stop();
        DrainSound.Play();
        DirtyWater.FadeTo(0, 0.7f);
        DirtyWater.ScaleTo(0.44f, 0.7f);
        yield return 0.7f;
        WaterRoundDrain.ScaleTo(0, 0.7f).Then(WaterRoundDrain.Hide);
        yield return 0.7f;
        Finish("WaterDrain");
    }

    private sealed class DrainDrag : ToolDrag;
}
