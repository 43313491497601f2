using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The rubbish on and round the sofa goes into the bin, one piece at a time, with a rustle that changes from piece to piece.</summary>
public sealed class SofaTrashWork() : TrashToBin(new("TrashClean", Radius: 2, FlightOrder: 43) { EntryWait = 0.7f, Shrink = (0.36f, 0.4f), SinkTo = -0.8f })
{
    public static SofaTrashWork _instance => Running<SofaTrashWork>();

    public required Camera _cam { get; init; }

    protected override ToolDrag NewDrag() => new SofaTrashDrag { Breathing = 0.05f, DropsCollider = true };

    protected override IEnumerable<Wait> Begin()
    {
        SofaUI.Widen(_cam);
        foreach (var wait in base.Begin())
        {
            yield return wait;
        }
    }

    private sealed class SofaTrashDrag : ToolDrag;
}
