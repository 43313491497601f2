using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The shower head's water rinses the foam off the basin.</summary>
public sealed class ShowerColliderWork() : BubbleScrub(new("BubbleRemove", Needed: TotalBubbles + 1, Seconds: 0.5f) { ToolCounts = false })
{
    public const int TotalBubbles = 25;

    /// <summary>The water's collider, which counts the bubbles; it runs while the head is held.</summary>
    public required Node Water { get; init; }

    public required ShowDrag showDrag { get; init; }

    /// <summary>The foam's parent, which goes with the step.</summary>
    public required Node BubbleObj { get; init; }

    public required Sound ToolSound { get; init; }
    public required Sound RewardSound { get; init; }
    public required Particles RewardParticle { get; init; }

    /// <summary>A surface that the rinse leaves clean, if any.</summary>
    public Sprite? _dirt { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Then(BubbleObj.Destroy);
        ToolSound.Play();
        yield return BringIn(Tool, power: 1);
        OpenPanel();
        yield return 0.5f;
        Scrub(showDrag, Water);
    }

    protected override void Scrubbed()
    {
        RewardSound.Play();
        RewardParticle.Play();
        _dirt?.Set(dirt => (dirt.Colour, dirt.Alpha) = (Colour.White, 1));
    }
}
