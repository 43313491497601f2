using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The rubbish in the bowl goes into the bin, one piece at a time.</summary>
public sealed class sinkTrashRemover() : TrashToBin(new("TrashClean", Radius: 1, FlightOrder: 37) { FlightPower = 0.2f, SinkTo = -1.6f, OpensPanel = false })
{
    /// <summary>The turn of a piece on its way in: −60 radians.</summary>
    private const float Tumble = 162.25f;

    public static sinkTrashRemover _instance => Running<sinkTrashRemover>();

    protected override ToolDrag NewDrag() => new TrashDragSink { Breathing = 0.06f };

    protected override IEnumerable<Wait> Begin()
    {
        foreach (var wait in base.Begin())
        {
            yield return wait;
        }

        // The outlines say where to start; the pieces go on breathing.
        yield return 1.5f;
        foreach (var piece in DraggableTrash)
        {
            piece.HideOutline();
        }
    }

    protected override void Taking(Sprite piece) => piece.TurnTo(Tumble, 0.5f);
}
