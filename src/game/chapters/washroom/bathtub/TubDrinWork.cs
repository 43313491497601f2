using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The plug's chain is pulled, and the dirty water swirls away down the drain.</summary>
public sealed class TubDrinWork : Step
{
    private const float Swirling = 0.7f;

    public static TubDrinWork _instance => Run.Current.Require<TubDrinWork>();

    public required Sprite DirtyWater { get; init; }
    public required Sprite WaterRoundDrain { get; init; }
    public required Particles BubblesPart { get; init; }
    public required Sound BubbleSound { get; init; }
    public required Sound DrainSound { get; init; }
    public required Node Hand { get; init; }

    /// <summary>The chain's ring, which starts this step when it is tapped.</summary>
    public required Node ClickObj { get; init; }

    /// <summary>The chain's pull; off until the step starts.</summary>
    public required Animator chain { get; init; }

    /// <summary>Offers the chain to the player.</summary>
    public void StartFunc()
    {
        Hand.Show();
        ClickObj.Show();
    }

    protected override IEnumerable<Wait> Begin()
    {
        Hand.Hide();
        ClickObj.Hide();
        Haptics.SoftImpact();
        chain.Enabled = true;
        yield return 2;

        WaterRoundDrain.FadeTo(0.8f, Swirling);
        WaterRoundDrain.TurnBy(200, 0.15f).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Incremental);
        yield return Swirling;

        BubblesPart.Stop();
        DrainSound.Play();
        BubbleSound.Stop();
        DirtyWater.FadeTo(0, Swirling);
        DirtyWater.ScaleTo(0.44f, Swirling);
        yield return Swirling;

        WaterRoundDrain.ScaleTo(0, Swirling).Then(WaterRoundDrain.Hide);
        DrainSound.Stop();
        yield return Swirling;
        Finish("WaterDrain", panel: false);
    }
}
