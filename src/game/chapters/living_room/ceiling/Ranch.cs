using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The wrench tightens the new pipe's nuts, one joint at a touch.</summary>
public sealed class Ranch : CeilingTool
{
    public static Ranch Instance => Run.Current.Require<Ranch>();

    public required Vector2 CamPos { get; init; }

    /// <summary>A clip for each joint, which plays when its node is shown.</summary>
    public required Node[] RanchAnim { get; init; }

    public required Node hint1 { get; init; }
    public required Node hint2 { get; init; }
    public int AnimCount { get; private set; }

    /// <summary>The joint that is next.</summary>
    public Node Pipes => AnimCount <= 0 ? hint1 : hint2;

    public void ActiveRanchObject()
    {
        RanchAnim[AnimCount].Hide();
        if (AnimCount < RanchAnim.Length - 1)
        {
            AnimCount++;
            Tool.Show();
        }
        else
        {
            End(ShowOnCompleteEvent());
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        var drag = Enter(CamPos, Tighten);
        drag.OnPress += () => Pipes.Show();
        drag.OnRelease += () => Pipes.Hide();
        yield break;
    }

    private void Tighten()
    {
        if (GameManager.Instance.isMouseDown && Tool.DistanceTo(Pipes) < 2)
        {
            Pipes.Hide();
            HandOver(RanchAnim[AnimCount]);
        }
    }

    private IEnumerable<Wait> ShowOnCompleteEvent()
    {
        yield return 0.8f;
        Finish("WranchTool", panel: false);
    }
}
