using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A soap spray raises a field of foam over the grime in the bowl, which dissolves under it.</summary>
public sealed class SopeSpry() : BubbleScrub(new("SinkBubbles", Needed: TotalCount + 1, Seconds: 0.3f) { PopIn = (0.6f, 1), ToolCounts = false })
{
    public const int TotalCount = 70;

    /// <summary>Where the spray lands, which counts the bubbles.</summary>
    public required Node Face { get; init; }

    public required Animator SopeAnimator { get; init; }
    public required Particles particles { get; init; }
    public required Sound ToolSound { get; init; }

    /// <summary>The hiss while the spray is held.</summary>
    public required Sound SpraySound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return 0.5f;
        ToolSound.Play();
        // The panel opens as the spray jumps in, and the spray is the player's once it has landed.
        BringIn(Tool, power: 1);
        OpenPanel();
        yield return 0.5f;
        Lather(new DragObjOven { HeldAnimation = SopeAnimator, HeldParticles = particles, HeldSound = SpraySound }, Face);
    }

    protected override void Scrubbed() => particles.Stop();
}
