/*
 * Swells the foam into suds, brings the gloved hand in and lets the player sponge them off, with a
 * sound and particles as the reward. The base class keeps the count and calls Scrubbed.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The shelf's foam swells into suds, and a gloved hand sponges them off.</summary>
public sealed class SopeHandBubbleWorking() : BubbleScrub(new("BubbleRemover", Needed: TotalBubbles + 1, Seconds: 0.5f) { ToolCounts = false })
{
    private const int TotalBubbles = 25;

    /// <summary>The part of the tool that wipes.</summary>
    public required Node Sponge { get; init; }

    public required Animator SopeAnimator { get; init; }
    public required Node BubbleObj { get; init; }
    public required Sound RewardSound { get; init; }
    public required Particles RewardParticle { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        // Registered before anything else, so the suds' parent node is destroyed when the step is
        // over.
        Then(BubbleObj.Destroy);
        BubbleSound.Play();
        foreach (var bubble in AllBubbles)
        {
            bubble.Drawn = true;
            // Each bubble grows from nothing to its own random size, so the suds look uneven.
            bubble.Scaled(0).ScaleTo(Dice.Between(0.9f, 1.15f), 0.4f).Eased(Ease.OutBack);
        }

        yield return BringIn(Tool, power: 1, wait: 1);
        Scrub(new DragObjOven { HeldAnimation = SopeAnimator }, Sponge);
    }

    protected override void Scrubbed()
    {
        RewardSound.Play();
        RewardParticle.Play();
    }
}
