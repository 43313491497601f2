namespace GoodAsNew.Backyard;

/// <summary>A tap sends a tool along to its next place; it comes back at the start of the next run, and taps stop when the runs are used up.</summary>
public sealed class MoveAble : Component, IPointerListener
{
    public required Vector2[] StartPostions { get; init; }
    public required Vector2[] EndPositions { get; init; }
    public required Node tool { get; init; }
    public required Collider BtnCollider { get; init; }

    public int Count { get; private set; }

    /// <summary>Whether another run is left: one to go to, and one to start the next from.</summary>
    private bool HasRun => Count < EndPositions.Length && Count + 1 < StartPostions.Length;

    void IPointerListener.Pressed()
    {
        if (!BtnCollider.Enabled || !HasRun)
        {
            return;
        }

        BtnCollider.Enabled = false;
        tool.MoveTo(EndPositions[Count], 1).Then(Arrived);
    }

    protected override void Wake()
    {
        Count = 0;
        BtnCollider.Enabled = HasRun;
    }

    private void Arrived()
    {
        tool.Hide();
        Count++;
        tool.WorldPosition = StartPostions[Count];
        tool.Show();
        BtnCollider.Enabled = HasRun;
    }
}
