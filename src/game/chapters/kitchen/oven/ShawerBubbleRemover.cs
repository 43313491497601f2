using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A shower head rinses the suds out of the oven.</summary>
public sealed class ShawerBubbleRemover() : BubbleScrub(new("Shower", Needed: 41, Seconds: 0.1f))
{
    private bool trigerActivated;

    /// <summary>The hidden water, with its sound.</summary>
    public required Node Particel { get; init; }

    /// <summary>The stream's collider, off until the water has run for a moment.</summary>
    public required Collider TrigerObj { get; init; }

    public required Sound RewardSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1, wait: 1);
        OpenPanel();
        yield return 0.1f;
        Scrub(new DragObjOven { HeldEffect = Particel }).OnPress += () =>
        {
            if (!trigerActivated)
            {
                trigerActivated = true;
                After(1, ActivateTriger);
            }
        };
    }

    protected override void Scrubbed() => RewardSound.Play();

    private void ActivateTriger() => TrigerObj.Enabled = true;
}
