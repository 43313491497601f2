namespace GoodAsNew.Common;

/// <summary>The player rubs a layer away, or paints one on, until enough of it is done; the rest is then done at once.</summary>
public abstract class ScratchStep : ToolStep
{
    /// <summary>Seconds in which what is left of a layer fades once enough of it is done.</summary>
    private const float FinishSeconds = 0.35f;

    private readonly List<ScratchMask> masks = [];
    private bool stroked;

    public required ScratchMask Mask { get; init; }

    /// <summary>Played while the player's strokes change the mask. It should end by itself.</summary>
    public Particles? StrokeParticles { get; init; }

    /// <summary>Played while the player's strokes change the mask, and stopped with the step.</summary>
    public Sound? StrokeSound { get; init; }

    /// <summary>Makes the layer vanish, ready to be painted on. Its sprite is shown, in case the scene kept it hidden.</summary>
    protected static void RestoreTexture(ScratchMask mask)
    {
        mask.Restores = true;
        mask.EraseAll();
        mask.Sprite.Faded(1).Show();
    }

    /// <summary>Lets the player work on <see cref="Mask"/> until its erased fraction is strictly past the threshold.</summary>
    protected void Listen(float threshold) => Listen(Mask, threshold);

    /// <summary>With several masks, the first to pass its threshold finishes them all.</summary>
    /// <param name="opens">False for a step that opens the mask later, once its tool is there.</param>
    protected void Listen(ScratchMask mask, float threshold, bool opens = true)
    {
        masks.Add(mask);
        mask.TakesInput = opens;

        // Only the step's own tool works on the mask, so that a pointer still down from an earlier tool changes nothing.
        mask.Brushing ??= IsBrushing;
        mask.Progress += progress => MaskProgress(mask.Restores ? progress < threshold : progress > threshold);
    }

    /// <summary>The completion sequence. The masks are finished and the tool is out of the player's hand.</summary>
    protected abstract IEnumerable<Wait> Completion();

    /// <summary>The completion that most have: a breath, the exit jump and the report.</summary>
    protected IEnumerable<Wait> Leave(Node tool, string label, bool panel = true)
    {
        yield return 0.1f;
        yield return SendAway(tool);
        Finish(label, panel);
    }

    /// <summary>Called for each stroke that changed a mask.</summary>
    protected virtual void Stroked()
    {
    }

    protected override void Ending()
    {
        base.Ending();
        StrokeParticles?.Stop();
        StrokeSound?.Stop();
        foreach (var mask in masks)
        {
            mask.TakesInput = false;
            if (mask.Restores)
            {
                mask.RestoreAll();
            }
            else
            {
                FinishOff(mask);
            }
        }

        Effects.SparklesOver(Mask.Sprite.WorldBounds, 0.8f).Chime();
    }

    /// <summary>A rubbing hand goes over where most is still to do, not over what the player has done already.</summary>
    protected override void HintReturning()
    {
        // Until the first stroke, the scene's own area shows best where to begin.
        if (stroked && Mask.WorkLeft(parts: 3) is { } left)
        {
            DragHint?.Aim(left);
        }
    }

    /// <summary>
    /// What the player left of a layer fades out, so that the whole of it reads as done before the next work comes up; then the
    /// layer is wholly rubbed away, and drawn at its own alpha again for any pass that paints it on.
    /// </summary>
    private static void FinishOff(ScratchMask mask)
    {
        var (sprite, alpha) = (mask.Sprite, mask.Sprite.Alpha);
        sprite.FadeTo(0, FinishSeconds).Then(() =>
        {
            if (!mask.Restores)
            {
                mask.EraseAll();
                sprite.Alpha = alpha;
            }
        });
    }

    /// <summary>A step that arms no tool of its own is worked by whichever tool is in the hand.</summary>
    private bool IsBrushing() => IsArmed ? IsToolHeld : Pointer.Holding?.Get<ToolDrag>() is { IsHeld: true };

    private void MaskProgress(bool isEnough)
    {
        stroked = true;
        DismissHint();
        StrokeParticles?.KeepPlaying();
        StrokeSound?.KeepPlaying();
        Stroked();
        if (isEnough)
        {
            End(Completion());
        }
    }
}
