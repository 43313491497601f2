namespace GoodAsNew.LivingRoom;

/// <summary>The brush that scrubs the dirt off the wall.</summary>
public sealed class DirtToolScript : WallTool
{
    public required Node DirtScach { get; init; }
    public Node? LastTool { get; init; }

    public void MoveBackDirtTool() => End(Leave(Node.MoveToWorld(OffLeft, 0.5f), "DirtTool"));

    protected override IEnumerable<Wait> Begin()
    {
        LastTool?.Hide();
        yield return 0.6f;
        DirtScach.Show();
    }
}
