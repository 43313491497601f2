using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A cloth wipes the lather off the window frame, bubble by bubble.</summary>
public sealed class RemoveBubbleWithCloth() : BubbleScrub(new("BubbleRemove", Needed: TotalBubbles + 1, Seconds: 0.5f) { ToolCounts = false })
{
    /// <summary>The step completes on the bubble after this many.</summary>
    public const int TotalBubbles = 25;

    /// <summary>The part of the cloth that wipes.</summary>
    public required Node Face { get; init; }

    public required Animator Wiping { get; init; }
    public required Sound ToolSound { get; init; }

    /// <summary>The cloth's swish while it is in the hand.</summary>
    public required Sound WipeSound { get; init; }
    public required Sound RewardSound { get; init; }
    public required Particles RewardParticles { get; init; }

    public Node DragObj => Tool;

    protected override IEnumerable<Wait> Begin()
    {
        ToolSound.Play();
        yield return BringIn(Tool, power: 1);
        OpenPanel();
        yield return 0.5f;
        Scrub(new DragObjOven { HeldAnimation = Wiping, HeldSound = WipeSound }, Face);
    }

    protected override void Scrubbed()
    {
        RewardSound.Play();
        RewardParticles.Play();
    }
}
