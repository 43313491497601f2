using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A repair under the sink: the damage is outlined for a moment while its tool is handed over.</summary>
public abstract class UnderSinkStep : ToolStep
{
    /// <param name="pause">Between the outline and the moment when the tool can be taken.</param>
    protected IEnumerable<Wait> Offer(Node tool, Sprite damage, float pause, ReachDrag drag)
    {
        yield return BringIn(tool);
        damage.ShowOutline();
        yield return pause;
        Arm(tool, drag);
        yield return 1.5f;
        damage.HideOutline();
    }
}
