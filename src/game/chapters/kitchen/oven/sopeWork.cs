using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A bar of soap lathers the whole oven, and the grease dissolves under the foam.</summary>
public sealed class sopeWork() : BubbleScrub(new("SoapWork", Needed: TotalCount + 1, Seconds: 0.3f) { PopIn = (0.8f, 1), ToolCounts = false })
{
    private const int TotalCount = 70;

    /// <summary>The part of the tool that counts: smaller than what takes the press, so that the job needs some rubbing.</summary>
    public required Node Face { get; init; }

    public required Animator SopeAnimator { get; init; }
    public required Particles particles { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1);
        OpenPanel();
        yield return 0.5f;
        Scrub(new DragObjOven { HeldAnimation = SopeAnimator, HeldParticles = particles }, Face);
    }
}
