namespace GoodAsNew.LivingRoom;

/// <summary>The roller that paints the wall. When it is done, the sideboard gets its curtains.</summary>
public sealed class PaintTool : WallTool
{
    public required Node paintcard { get; init; }

    /// <summary>What follows the painting.</summary>
    public required Node CanvasObj { get; init; }

    public required Node CurtainTextur1 { get; init; }
    public required Node CurtainTextur2 { get; init; }
    public required Sound EffectSound { get; init; }

    public void MoveBackDirtTool()
    {
        CurtainTextur1.Show();
        CurtainTextur2.Show();
        EffectSound.Play();
        End(Leave(Node.MoveToWorld(OffLeft, 0.5f).Then(CanvasObj.Show), "PaintTool"));
    }

    protected override IEnumerable<Wait> Begin()
    {
        yield return 0.5f;
        paintcard.Show();
    }
}
