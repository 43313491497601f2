namespace GoodAsNew.Common;

/// <summary>The player only brings the tool to its target; there an animated twin takes over and does the work.</summary>
public abstract class ReachStep : ToolStep
{
    private static readonly Vector2 OutOfView = new(5000, 0);

    public required Node Tool { get; init; }

    /// <summary>Hands the tool over. The sequence ends the step once the tool is within the radius of the target.</summary>
    protected ToolDrag Reach(Node target, float radius, Func<IEnumerable<Wait>> sequence) =>
        Arm(Tool, new DragObjOven()).OnReach(target, radius, () =>
        {
            End(sequence());
            Park();
        });

    protected void Park() => Tool.Position = OutOfView;
}
