namespace GoodAsNew.LivingRoom;

/// <summary>The sponge that washes the mould off, with a hand that shows how until a tenth of it is gone.</summary>
public sealed class FungusTool : WallTool
{
    public required ScratchMask Mask { get; init; }
    public required Node anim { get; init; }

    public void MoveBackTool() => End(Leave(Node.JumpTo(-OffLeft, 2, 0.5f), "FungusTool"));

    protected override IEnumerable<Wait> Begin()
    {
        anim.Show();
        yield return Wait.Until(() => Mask.Erased > 0.1f);
        anim.Hide();
    }
}
