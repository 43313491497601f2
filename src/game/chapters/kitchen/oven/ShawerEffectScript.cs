using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A jet of water soaks the inside of the oven, and lifts the soot.</summary>
public sealed class ShawerEffectScript() : BubbleScrub(new("DirtRemover", Needed: 36, Seconds: 0.1f) { PopIn = (0.8f, 1), ToolCounts = false })
{
    /// <summary>The hidden water, with its sound.</summary>
    public required Node ShawerParticle { get; init; }

    public required Animator Recoil { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1, wait: 1);
        Scrub(new DragObjOven { HeldEffect = ShawerParticle, HeldAnimation = Recoil });
    }
}
