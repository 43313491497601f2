using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The wrench tightens the new pipe's nuts, one joint at a touch.</summary>
public sealed class Ranch : CeilingTool
{
    private readonly Cue tightened = new();

    public static Ranch Instance => Running<Ranch>();

    public required Vector2 CamPos { get; init; }

    /// <summary>A clip for each joint, which plays when its node is shown.</summary>
    public required Node[] RanchAnim { get; init; }

    public required Node hint1 { get; init; }
    public required Node hint2 { get; init; }
    public int AnimCount { get; private set; }

    /// <summary>The joint that is next.</summary>
    public Node Pipes => AnimCount <= 0 ? hint1 : hint2;

    /// <summary>The end of a joint's clip.</summary>
    public void ActiveRanchObject() => tightened.Raise();

    protected override IEnumerable<Wait> Begin()
    {
        var drag = Enter(CamPos);
        drag.OnPress += () => Pipes.Show();
        drag.OnRelease += () => Pipes.Hide();
        for (; AnimCount < RanchAnim.Length; AnimCount++)
        {
            AimHint(Pipes.WorldPosition);
            yield return drag.Reaching(Pipes, 2);
            Pipes.Hide();
            HandOver(RanchAnim[AnimCount]);
            yield return tightened;

            RanchAnim[AnimCount].Hide();
            if (AnimCount < RanchAnim.Length - 1)
            {
                Tool.Show();
            }
        }

        End(ShowOnCompleteEvent());
    }

    private IEnumerable<Wait> ShowOnCompleteEvent()
    {
        yield return 0.8f;
        Finish("WranchTool", panel: false);
    }
}
