using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A tap on the loose old tyre rolls it off the hub and away.</summary>
/// <remarks>Its tyre takes no tap until the step begins; and it ends only when the tyre's clip says it has gone.</remarks>
public sealed class ChangeTyre : TapStep
{
    public required Sprite Tyre { get; init; }
    public required Animator Animator { get; init; }
    public required Node hint { get; init; }

    /// <summary>For the end of the tyre's clip.</summary>
    public void End()
    {
        if (IsUnderWay && Animator.Enabled)
        {
            Finish("ChangeOldTire", panel: false);
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        yield return Tap(Tyre.Attach(Collider.Circle(1.6f)), hint, Tyre);
        Animator.Enabled = true;
    }
}
