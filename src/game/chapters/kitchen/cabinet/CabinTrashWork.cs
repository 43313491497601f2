using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>What has gone off in the cabinet goes into the bin, which a hand points at while a piece is held.</summary>
public sealed class CabinTrashWork() : TrashToBin(new("TrashBin", Radius: 1.6f, FlightOrder: 9) { EntryWait = null, SinkTo = -0.1f, ExitPower = 2.5f })
{
    public required Node HandIndi { get; init; }

    protected override ToolDrag NewDrag() => new CabinTrashDrag(this) { HeldEffect = HandIndi };

    private sealed class CabinTrashDrag(CabinTrashWork work) : PieceDrag(work);
}
