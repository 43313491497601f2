using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The sponge that washes the mould off, with a hand that shows how whenever the player has not rubbed for a while.</summary>
public sealed class FungusTool : WallTool
{
    public required ScratchMask Mask { get; init; }
    public required Node anim { get; init; }

    public void MoveBackTool() => End(Leave(Node.JumpTo(Tools.OffRight, 2, 0.5f), "FungusTool"));

    protected override IEnumerable<Wait> Begin()
    {
        var reminder = Remind(anim, static () => true);
        reminder.PlayNow();
        Mask.Progress += _ => reminder.GetOn();
        yield break;
    }
}
