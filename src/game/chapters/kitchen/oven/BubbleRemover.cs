using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A sponge wipes the lather off the oven.</summary>
public sealed class BubbleRemover() : BubbleScrub(new("SoapRemove", Needed: 90, Seconds: 0.1f) { ToolCounts = false })
{
    /// <summary>The part of the tool that counts: smaller than what takes the press, so that the job needs some rubbing.</summary>
    public required Node Face { get; init; }

    public required Animator SopeAnimator { get; init; }

    /// <summary>The parent of the foam, which goes with the step.</summary>
    public required Node BubbleObj { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Then(BubbleObj.Destroy);
        yield return BringIn(Tool, power: 1);
        OpenPanel();
        yield return 0.5f;
        Scrub(new DragObjOven { HeldAnimation = SopeAnimator }, Face);
    }
}
