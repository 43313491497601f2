/*
 * Activated through ShowSope, brings the soap pad in, arms it for dragging and blinks the stains,
 * then listens for EarseAmount to be rubbed off and sends the pad away.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A soap pad rubs the water stains off the oven's door.</summary>
public sealed class OvenDirtRemover : ScratchStep
{
    public required Node Sope { get; init; }
    public required Animator SopeAnim { get; init; }
    public float EarseAmount { get; init; } = 0.5f;

    /// <summary>
    /// OvenLidRemove calls this once the door is back in place, since the stains are on the door.
    /// </summary>
    public void ShowSope() => Activate();

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Sope);
        Arm(Sope, new DragObjOven());
        Mask.Sprite.Blink(0.2f, 0.3f, 4);
        Listen(EarseAmount);
        OpenPanel();
    }

    /// <summary>
    /// The pad's animation waits for actual rubbing, not just for the pad's arrival.
    /// </summary>
    protected override void Stroked() => SopeAnim.Enabled = true;

    protected override IEnumerable<Wait> Completion() => Leave(Sope, "WaterStain", panel: false);
}
