using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A bar of soap lathers the window frame and the sill, and the grime dissolves under the foam.</summary>
public sealed class BlindSope() : BubbleScrub(new("SopeBubbles", Needed: TotalCount + 1, Seconds: 0.3f) { PopIn = (0.6f, 1), ToolCounts = false })
{
    /// <summary>The step completes on the bubble after this many.</summary>
    public const int TotalCount = 70;

    /// <summary>The part of the bar that lathers, smaller than what takes the press, so that the job needs some rubbing.</summary>
    public required Node Face { get; init; }

    public required Particles particles { get; init; }
    public required Sound ToolSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return 0.5f;
        ToolSound.Play();

        // The dirt blinks and the panel opens as the bar sets off; it is handed over as it lands.
        yield return BringIn(Tool, power: 1, wait: 0);
        BlinkWhereFoamGoes();
        OpenPanel();
        yield return 0.5f;
        Lather(new DragObjOven { HeldParticles = particles }, Face, blinks: false);
    }

    protected override void Scrubbed() => particles.Stop();
}
