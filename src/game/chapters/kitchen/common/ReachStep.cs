using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The player only brings the tool to its target; there an animated twin takes over and does the work.</summary>
public abstract class ReachStep : ToolStep
{
    private static readonly Vector2 OutOfView = new(5000, 0);

    public required Node Tool { get; init; }

    /// <summary>Hands the tool over. The sequence ends the step once the tool is within the radius of the target.</summary>
    protected ToolDrag Reach(Node target, float radius, Func<IEnumerable<Wait>> sequence)
    {
        var drag = Arm(Tool, new DragObjOven());
        drag.OnDrag += () =>
        {
            if (Tool.DistanceTo(target) < radius)
            {
                End(sequence());
                Park();
            }
        };
        return drag;
    }

    protected void Park() => Tool.Position = OutOfView;
}
