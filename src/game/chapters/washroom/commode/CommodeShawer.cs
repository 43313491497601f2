using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The shower head rinses the foam off the commode while the player holds it and the water runs.</summary>
public sealed class CommodeShawer() : BubbleScrub(new("BubbleRemove", Needed: TotalBubbles + 1, Seconds: 0.5f) { ToolCounts = false })
{
    public const int TotalBubbles = 25;

    /// <summary>The water's reach: what it touches while it runs is rinsed.</summary>
    public required Node Jet { get; init; }

    /// <summary>The running water, shown while the head is held.</summary>
    public required Animator Water { get; init; }

    /// <summary>The parent of the foam, which goes with the step.</summary>
    public required Node BubbleObj { get; init; }

    public required Sound RewardSound { get; init; }
    public required Particles RewardParticle { get; init; }

    public ShowDrag? showDrag { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        Then(BubbleObj.Destroy);
        yield return BringIn(Tool, power: 1);
        yield return 0.5f;
        showDrag = (ShowDrag)Scrub(new ShowDrag { HeldAnimation = Water, HeldEffect = Water.Node }, Jet);
        showDrag.Press(false);
    }

    protected override void Scrubbed()
    {
        RewardSound.Play();
        RewardParticle.Play();
    }
}
