using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The leaves and rubbish on the window sill go into the bin, one at a time, each with a quick tumble.</summary>
public sealed class BlindTrashRemover() : TrashToBin(new("TrashClean", Radius: 1, FlightOrder: 37)
{
    FlightPower = 1.2f,
    FlightSeconds = 0.3f,
    Shrink = (0.7f, 0.2f),
    Turn = Tumble,
    SinkTo = -1.6f,
    OpensPanel = false,
})
{
    /// <summary>A turn of 30 radians, reached the short way.</summary>
    private const float Tumble = -81.13f;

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
