using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The soap spray raises a lather over the grimy floor, and the grime dissolves under it.</summary>
public sealed class SopeBubble() : BubbleScrub(new("FloorBubbles", Needed: TotalCount + 1, Seconds: 0.3f) { PopIn = (1, 1.5f), ToolCounts = false })
{
    /// <summary>The step completes with the bubble after this many.</summary>
    public const int TotalCount = 70;

    /// <summary>Where the spray lands, ahead of the nozzle: it is what counts the bubbles.</summary>
    public required Node Mist { get; init; }

    public required Animator SopeAnimator { get; init; }
    public required Particles particles { get; init; }
    public required Sound ToolSound { get; init; }

    /// <summary>The hiss while the spray is in the hand.</summary>
    public required Sound SpraySound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return 0.5f;
        ToolSound.Play();
        yield return BringIn(Tool, power: 1, wait: 0);
        OpenPanel();
        yield return 0.5f;
        Lather(new DragObjOven { HeldAnimation = SopeAnimator, HeldParticles = particles, HeldSound = SpraySound }, Mist);
    }
}
