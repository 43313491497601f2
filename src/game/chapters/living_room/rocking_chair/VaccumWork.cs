/*
 * Brings the vacuum cleaner in, lets the player rub with it while dust plays at each stroke, and
 * sends it away when the scratching is complete.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The vacuum cleaner takes the dust off the chair.</summary>
public sealed class VaccumWork : ScratchStep
{
    public required Node Vaccum { get; init; }
    public required Node VaccumPar { get; init; }
    public required Particles DustPar { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Vaccum);
        // Waits for the entrance, so the pointer cannot pull against it.
        Arm(Vaccum, new ObjDrag());
        Listen(0.8f);
    }

    protected override void Stroked() => DustPar.KeepPlaying();

    protected override IEnumerable<Wait> Completion()
    {
        VaccumPar.Hide();
        return Leave(Vaccum, "Vaccum", panel: false);
    }
}
