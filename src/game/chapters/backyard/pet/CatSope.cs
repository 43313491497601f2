using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The player works the shampoo into a lather with a sponge; a little lather is enough, and then it covers her.</summary>
public sealed class CatSope : ScratchStep
{
    /// <summary>On the erased fraction: done once more than 15 % of the lather is worked in.</summary>
    public const float progressValue = 0.85f;

    private const float RinseSeconds = 1;

    public required Node Sponge { get; init; }
    public required Sprite SwellRust { get; init; }
    public required string EventName { get; init; }

    /// <summary>The warm water that rinses her once she is lathered.</summary>
    public required Particles Shower { get; init; }

    public required Sound Water { get; init; }

    /// <summary>What the rinse takes away: the lather, the shampoo and the dullness of her fur.</summary>
    public required Visual[] Washed { get; init; }

    /// <summary>What moves too much to wear an overlay, and is drawn dull by its tint instead.</summary>
    public required Visual[] Brightened { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Sponge.Show();
        yield return BringIn(Sponge);
        OpenPanel();
        SwellRust.FadeTo(1, 0.01f);
        Arm(Sponge, new SpongeDrag());

        // The lather is cleared away first and only then listened to: a report in between would read as all painted.
        RestoreTexture(Mask);
        yield return Wait.Frame;
        Listen(progressValue);
    }

    protected override IEnumerable<Wait> Completion()
    {
        yield return 0.1f;
        Sponge.JumpTo(PosOut, 2, 0.5f).Then(Sponge.Hide);
        AnimationControler.Instance.Pleased();
        Rinse();
        yield return 0.5f;
        Water.Stop();
        Finish(EventName, panel: false);
    }

    /// <summary>As the sponge goes, warm water rains over her and leaves her fur bright; the last of it runs off as the next tool comes.</summary>
    private void Rinse()
    {
        Shower.Play();
        Water.Play();
        Array.ForEach(Washed, washed => washed.FadeAway(RinseSeconds));
        Array.ForEach(Brightened, part => part.TintTo(Colour.White, RinseSeconds));
    }
}
