using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A tool that is brought to the crack and vanishes, while its twin works on the crack for a while by itself.</summary>
public abstract class CrackTool(float radius, float working) : ToolStep
{
    /// <summary>Both tools report what the tub's first tool did, as the game always has.</summary>
    protected const string Label = "WaterDrain";

    public required Node Tool { get; init; }
    public required Node Creak { get; init; }

    /// <summary>The twin at work; its clip plays while it is shown.</summary>
    public required Node AnimatedBotal { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool);
        OpenPanel();
        Arm(Tool, new DragObjOven()).OnReach(Creak, radius, () => End(Work()));
    }

    /// <summary>After the twin's work: what the tool leaves behind, and the report.</summary>
    protected abstract IEnumerable<Wait> Worked();

    private IEnumerable<Wait> Work()
    {
        Tool.Scale = default;
        HandOver(Tool, AnimatedBotal);
        Handing();
        yield return working;

        Haptics.SoftImpact();
        foreach (var wait in Worked())
        {
            yield return wait;
        }
    }

    /// <summary>As the twin takes over.</summary>
    protected virtual void Handing()
    {
    }
}
