using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The forceps or the cream tube, exactly under the finger; brought to a maggot or a sore, it starts its work there.</summary>
/// <remarks>It takes the first target within reach and no other, so two close together start one piece of work.</remarks>
public sealed class ClipperDrag : ToolDrag
{
    public const float Reach = 0.7f;

    private bool hit;

    /// <summary>Under the finger, unsmoothed and unleaning; taken up without a buzz, which is kept for the maggot coming out.</summary>
    public ClipperDrag() => (Smoothing, Lean, Haptic) = (float.PositiveInfinity, 0, false);

    /// <summary>What the tool starts its work on, for a step that leaves the test to the drag; none, where the step tests the end itself.</summary>
    public IReadOnlyList<Node> Targets { get; init; } = [];

    public Action<Node>? Reached { get; init; }

    /// <summary>The last distance measured.</summary>
    public float Dis { get; private set; }

    protected override void TestTask()
    {
        if (hit || Reached == null || !MaggotsController.Dragging)
        {
            return;
        }

        foreach (var target in Targets)
        {
            Dis = DistanceTo(target);
            if (Dis < Reach)
            {
                hit = true;
                Reached.Invoke(target);
                return;
            }
        }
    }
}
