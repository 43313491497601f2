using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A coat goes back on under the tool that the scene has handed out, until little of it is missing; then the tool is sent off.</summary>
public abstract class CoatHandler : ScratchStep
{
    /// <summary>The tool, with the drag that brings it in when it is shown.</summary>
    public required Node Tool { get; init; }

    /// <summary>The brush's radius on the coat.</summary>
    public required float Brushsize { get; init; }

    /// <summary>The coat is finished once less than this fraction of it is missing.</summary>
    public float fillValue { get; init; } = 0.3f;

    /// <summary>The report, once the tool has gone.</summary>
    protected abstract string Label { get; }

    /// <summary>Seconds before the coat takes the brush.</summary>
    protected abstract float Settling { get; }

    /// <summary>Ends the coat at once: the tool is sent off, and its report follows when it has landed.</summary>
    public void MoveBackTool() => End(Completion());

    protected override IEnumerable<Wait> Begin()
    {
        Mask.BrushRadius = Brushsize;
        if (Tool.Get<Drag>() is { } drag)
        {
            Adopt(drag);
        }

        OpenPanel();
        yield return 0.1f;
        RestoreTexture(Mask);
        yield return Settling;
        Listen(fillValue);
    }

    /// <summary>The next step goes on at the threshold; the report follows once the tool has gone.</summary>
    protected override IEnumerable<Wait> Completion()
    {
        Finish(null, panel: false);
        yield return Tool.JumpTo(Tools.OffLeft, 2, 0.5f);
        Tool.Hide();
        Report.Step(Label);
        OneShot.Play(Sounds.TaskComplete);
    }
}
