using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>Warm water rains over the cat and takes the lather, the shampoo and the dullness of her fur with it.</summary>
public sealed class FurRinse : Step
{
    public required Particles Shower { get; init; }
    public required Sound Water { get; init; }
    public required Visual[] Washed { get; init; }

    /// <summary>What moves too much to wear an overlay, and is drawn dull by its tint instead.</summary>
    public required Visual[] Brightened { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Shower.Play();
        Water.Play();
        Array.ForEach(Washed, washed => washed.FadeAway(1.5f));
        Array.ForEach(Brightened, part => part.TintTo(Colour.White, 1.5f));
        yield return 1.8f;
        Water.Stop();
        AnimationControler.Instance.Pleased();
        Finish(null, panel: false);
    }
}
