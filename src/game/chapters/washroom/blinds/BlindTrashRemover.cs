using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The leaves and rubbish on the window sill go into the bin, one at a time.</summary>
public sealed class BlindTrashRemover() : TrashToBin(new("TrashClean", Radius: 1, FlightOrder: 37) { FlightPower = 1.2f, SinkTo = -1.6f, OpensPanel = false })
{
    public static BlindTrashRemover _instance => Running<BlindTrashRemover>();

    protected override IEnumerable<Wait> Begin()
    {
        foreach (var wait in base.Begin())
        {
            yield return wait;
        }

        // The panel opens as the pieces become draggable, not when the bin leaves.
        OpenPanel();
    }

    protected override ToolDrag NewDrag() => new BlindTrashObj();
}
