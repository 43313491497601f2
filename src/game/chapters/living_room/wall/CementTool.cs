namespace GoodAsNew.LivingRoom;

/// <summary>The float that spreads cement over the holes and cracks.</summary>
public sealed class CementTool : WallTool
{
    /// <summary>The marks round what is to be filled.</summary>
    public required Node CementMainObj { get; init; }

    public required Sound EffectSound { get; init; }

    public void MoveBackTool()
    {
        EffectSound.Play();
        End(Leave(Node.JumpTo(OffLeft, 2, 0.5f), "CementTool"));
    }

    protected override IEnumerable<Wait> Begin()
    {
        yield return 1;
        CementMainObj.Shown = !IsEnding;
    }
}
