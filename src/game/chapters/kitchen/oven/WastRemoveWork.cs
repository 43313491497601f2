using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The brush is brought to the burnt leftovers, and sweeps them into a dustpan.</summary>
public sealed class WastRemoveWork : ToolStep
{
    public required Node Tool { get; init; }
    public required Vector2 targetObj { get; init; }
    public required Node animatedBrush { get; init; }

    /// <summary>The sweep. Its clip must end by calling <see cref="EndFunctionality"/>.</summary>
    public required Animator WorkingAnim { get; init; }

    public required Sound RewardSound { get; init; }
    public required Sound TrigerSound { get; init; }
    public required Sprite[] AllITemsToRemove { get; init; }

    public void StartFunc() => Activate();

    public void AllitemsEffect() => AllITemsToRemove.Blink(0.6f, 0.3f, 4);

    public void EndFunctionality() => End(Completion());

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1);
        OpenPanel();
        AllITemsToRemove.ShowOutlines();
        Arm(Tool, new Duster(this)).OnPress += AllitemsEffect;
    }

    private void Sweep()
    {
        DismissHint();
        Array.ForEach(AllITemsToRemove, Hints.HideOutline);
        TrigerSound.Play();
        animatedBrush.Show();
        WorkingAnim.Enabled = true;
        Tool.Hide();
    }

    private IEnumerable<Wait> Completion()
    {
        WorkingAnim.Enabled = false;
        TrigerSound.Stop();
        RewardSound.Play();
        yield return SendAway(animatedBrush, power: 1);
        Finish("TrashOut", panel: false);
    }

    private sealed class Duster(WastRemoveWork wastRemove) : ToolDrag
    {
        protected override void TestTask()
        {
            if (Node.DistanceTo(wastRemove.targetObj) < 2)
            {
                wastRemove.Sweep();
            }
        }
    }
}
