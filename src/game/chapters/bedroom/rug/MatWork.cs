using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>
/// What the rug's steps share: a tool that comes in to its working place, masks that answer only while that tool is in the
/// hand, a threshold on the main mask, and the way out: the drag taken, the layer wholly gone, the tool sent off, the report.
/// </summary>
/// <remarks>Every mask starts with its input off; the tool's arrival switches it on.</remarks>
public abstract class MatWork : ToolStep
{
    private bool listening;

    /// <summary>What the player drags: the tool's picture, a child of <see cref="Tool"/>, carrying the step's drag.</summary>
    public required Sprite DragObj { get; init; }

    /// <summary>What comes in and goes out, at the scene's root.</summary>
    public required Node Tool { get; init; }

    /// <summary>The working sound.</summary>
    public Sound? toolSound { get; init; }

    /// <summary>Played as the tool comes in.</summary>
    public required Sound ToolInScene { get; init; }

    /// <summary>The main mask's erased fraction past which the step is done.</summary>
    public float progressValue { get; init; } = 0.85f;

    public required string EventName { get; init; }

    /// <summary>Mask 0 is the main one; the others, where there are any, are painted back.</summary>
    public required ScratchMask[] Masks { get; init; }

    /// <summary>The last fraction reported to the step.</summary>
    public float _progress { get; protected set; }

    public ScratchMask Mask => Masks[0];

    /// <summary>The threshold test, on every change of the main mask.</summary>
    public void MaskProgress(float progress)
    {
        Reported(progress);
        _progress = progress;
        DismissHint();
        if (progress > progressValue)
        {
            Complete();
        }
    }

    public void Complete() => End(Completion());

    /// <summary>Hears the main mask, once however often it is asked.</summary>
    protected void Subscribe()
    {
        if (!listening)
        {
            listening = true;
            Mask.Progress += MaskProgress;
        }
    }

    /// <summary>Shows the tool and brings it to its working place, where the masks start to answer it.</summary>
    protected IEnumerable<Wait> ToolArrival(ToolDrag drag, params ScratchMask[] masks)
    {
        Tool.Show();
        ToolInScene.Play();
        yield return Tool.MoveToWorld(PosIn, 0.5f);
        InputOn(masks);
        Adopt(drag);
    }

    protected void InputOn(params ScratchMask[] masks)
    {
        foreach (var mask in masks)
        {
            mask.Brushing ??= () => IsToolHeld;
            mask.TakesInput = true;
        }
    }

    /// <summary>On every report of the main mask, before the threshold test: the step's sound and effects.</summary>
    protected virtual void Reported(float progress)
    {
    }

    /// <summary>What the member does to its other masks when the work is done.</summary>
    protected virtual void Finishing()
    {
    }

    /// <summary>What the member does once the completion event has been fired.</summary>
    protected virtual void Finished()
    {
    }

    /// <summary>What the member does just before the tool leaves.</summary>
    protected virtual void Leaving()
    {
    }

    protected override void Ending()
    {
        base.Ending();
        DragObj.Get<Collider>()?.Enabled = false;
        toolSound?.Stop();
        Mask.Progress -= MaskProgress;
        Mask.EraseAll();
        foreach (var mask in Masks)
        {
            mask.TakesInput = false;
        }

        Finishing();
        Effects.SparklesOver(Mask.Sprite.WorldBounds, 0.8f).Chime();
    }

    /// <summary>Once the player has made a start, the rubbing hand comes back over where most is still to do.</summary>
    protected override void HintReturning()
    {
        if (_progress > 0 && Mask.WorkLeft(parts: 3) is { } left)
        {
            DragHint?.Aim(left);
        }
    }

    private IEnumerable<Wait> Completion()
    {
        Leaving();

        // The tool's own coordinates are given the exit's world ones: the tool sits at the scene's root.
        yield return Tool.MoveTo(PosOut, 0.5f);
        Tool.Hide();

        // Wholly rubbed away, the layer has nothing left to draw.
        Mask.Sprite.Hide();
        Finish(EventName);
        Finished();
    }
}
