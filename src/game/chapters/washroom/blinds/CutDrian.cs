using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The shears cut the old blinds' cord, and the blinds drop off the window.</summary>
public sealed class CutDrian : ToolStep
{
    /// <summary>How near the knot the blades must come.</summary>
    public const float Reach = 1.8f;

    /// <summary>The cut and the fall take this long before the step ends.</summary>
    public const float Cutting = 5;

    /// <summary>Where the shears go once they are done: well out of reach.</summary>
    private static readonly Vector2 Parked = new(100, 0);

    public required Sprite Tool { get; init; }
    public required Node TargetObj { get; init; }
    public required Sprite Hint { get; init; }

    /// <summary>A twin of the shears snipping at the knot, and the old blinds falling.</summary>
    public required Animator target1Anim { get; init; }

    public required Sound ToolinScene { get; init; }

    /// <summary>The step that this one's end shows.</summary>
    public required Node BubbleObj { get; init; }

    public static CutDrian Instance => Running<CutDrian>();

    /// <summary>Where the cut ends, as the scene wires it: the lather can begin.</summary>
    public void Complete() => BubbleObj.Show();

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1);
        ToolinScene.Play();
        Hint.Show();
        Hint.Blink(0.4f, 0.2f, 2);
        Arm(Tool, new CutDrianDrag()).OnReach(TargetObj, Reach, () => End(Cut()));
        OpenPanel();
    }

    private IEnumerable<Wait> Cut()
    {
        Hint.Hide();
        Tool.Position = Parked;
        target1Anim.Enabled = true;
        yield return Cutting;
        ToolinScene.Play();
        Finish("RemoveBlinds", panel: false);
    }

    private sealed class CutDrianDrag : ToolDrag;
}
