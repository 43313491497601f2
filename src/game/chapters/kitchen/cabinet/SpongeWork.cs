using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The sponge lathers the mould out of the cabinet.</summary>
public sealed class SpongeWork() : SpongeBubbles(new("SpongeWork", Needed: 20, PopSpacing: 0.02f) { LongestPop = 0.1f })
{
    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Sponge);
        Lather(new SpongeDrag());
        Array.ForEach(algaeSp, dirt => dirt.Blink(0.2f, 0.3f, 2, Loop.Yoyo));
    }
}
