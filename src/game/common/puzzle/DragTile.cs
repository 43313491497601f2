namespace GoodAsNew.Common;

/// <summary>A loose piece that sticks to the finger, and snaps back to its bar when it is let go.</summary>
public sealed class DragTile : ToolDrag
{
    public DragTile() => (Smoothing, Lean, HeldOrder) = (float.PositiveInfinity, 0, null);

    protected override void GoBack()
    {
        Node.Position = Pos!.Value;
        Settle();
    }
}
