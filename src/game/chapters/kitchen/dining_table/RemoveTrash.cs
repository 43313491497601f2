using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The leftovers on the table go into a bin, which wobbles eagerly while one is held.</summary>
public sealed class RemoveTrash() : TrashToBin(new("TrashClean", Radius: 1.2f, FlightOrder: 37) { FlightPower = 1, SinkTo = null, OpensPanel = false })
{
    public required Animator DustbineAnim { get; init; }

    protected override ToolDrag NewDrag() => new DragAbleTrash(this) { Breathing = 0.06f, DropsCollider = true, HeldAnimation = DustbineAnim };

    private sealed class DragAbleTrash(RemoveTrash work) : ToolDrag
    {
        protected override void TestTask() => work.Offer(this);

        protected override void LeftHand() => work.DustBin.TurnTo(0, 0.1f);
    }
}
