/*
 * Brings the soap in, arms it, blinks the greasy film as a cue and listens for the rubbing; on
 * completion the soap leaves.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A bar of soap rubs the greasy film off the wall.</summary>
public sealed class KitchenWallClean : ScratchStep
{
    private const float EarseAmount = 0.5f;

    public required Node Sope { get; init; }

    public void ShowSope() => Activate();

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Sope);
        // The panel opens here at the start, which is why Completion leaves without one.
        OpenPanel();
        Arm(Sope, new DragObjOven());
        Mask.Sprite.Blink(0.2f, 0.3f, 4);
        Listen(EarseAmount);
    }

    protected override IEnumerable<Wait> Completion() => Leave(Sope, "WallClean", panel: false);
}
