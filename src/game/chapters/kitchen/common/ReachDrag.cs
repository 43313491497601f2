using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A tool that need only be brought near its target; there it leaves the hand and does the rest by itself.</summary>
public abstract class ReachDrag : ToolDrag
{
    protected ReachDrag(Step step, Node target, float radius, Func<IEnumerable<Wait>> work)
    {
        DropsCollider = true;
        OnDrag += () =>
        {
            if (Node.DistanceTo(target) < radius)
            {
                step.End(work());
            }
        };
    }
}
