/*
 * Brings in the blower, hands it to the player and blinks the oil film, then listens for strokes;
 * Completion hides the blower's effect before the blower leaves.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The blower drives the film of old oil off the wood.</summary>
public sealed class OilWork : ScratchStep
{
    public required Node Blower { get; init; }
    public required Node BlowerPar { get; init; }

    private Sprite OilSp => Mask.Sprite;

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Blower);
        Arm(Blower, new ObjDrag());
        OilSp.Blink(0.2f, 0.3f, 4);
        Listen(0.8f);
    }

    protected override IEnumerable<Wait> Completion()
    {
        BlowerPar.Hide();
        return Leave(Blower, "OilWork");
    }
}
