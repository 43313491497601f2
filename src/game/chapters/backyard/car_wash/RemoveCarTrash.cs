using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The camera steps back, and the four bits of rubbish round the car go into the bin.</summary>
public sealed class RemoveCarTrash() : TrashToBin(new("TrashClean", Radius: 1.2f, FlightOrder: 37)
{
    FlightPower = 1,
    Shrink = (0.5f, 0.5f),
    EntryWait = null,
    SinkTo = null,
    OpensPanel = false,
})
{
    /// <summary>Where the camera looks at the rubbish in the car.</summary>
    private static readonly Vector2 TrashView = new(-1, 0);

    public static RemoveCarTrash _instance => Running<RemoveCarTrash>();

    public required Camera Camera { get; init; }

    /// <summary>Rocks while a piece is held, as though it were waiting for it.</summary>
    public required Animator DustbineAnim { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Camera.MoveTo(TrashView, 0.5f);
        Camera.ZoomTo(7.6f, 0.5f);
        yield return 0.5f;

        // The bin comes in without a sound of its own.
        DustBin.Show();
        DustBin.JumpTo(PosIn, 2, 0.5f);
        yield return 0.5f;
        foreach (var wait in base.Begin())
        {
            yield return wait;
        }
    }

    protected override ToolDrag NewDrag() => new CarTrashAble(this) { Breathing = 0.01f, DropsCollider = true };

    private void BinWaits(bool waits)
    {
        DustbineAnim.Enabled = waits;
        if (!waits)
        {
            DustbineAnim.Rewind();
            DustBin.TurnTo(0, 0.1f);
        }
    }

    /// <summary>A bit of rubbish in the hand.</summary>
    private sealed class CarTrashAble(RemoveCarTrash work) : ToolDrag
    {
        protected override void Grabbed() => work.BinWaits(true);

        protected override void LeftHand() => work.BinWaits(false);
    }
}
