/*
 * Brings the sponge in, starts lathering with bubbles that accompany the held sponge, and blinks
 * the grime as a cue for where to rub; the base class counts the lather.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The sponge lathers the grime out of the basin.</summary>
public sealed class SinkSpongeWork() : SpongeBubbles(new("SpongeBubbles", Needed: 24, PopSpacing: 0.03f) { OpensPanel = true })
{
    public required Particles BubblePar { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Sponge);
        Lather(new SinkSpongeDrag { HeldParticles = BubblePar });
        // This comes after the sponge has arrived, so the cue appears when the player can act on
        // it.
        Array.ForEach(algaeSp, dirt => dirt.Blink(0.2f, 0.3f, 2, Loop.Yoyo));
    }

    private sealed class SinkSpongeDrag : SpongeDrag;
}
