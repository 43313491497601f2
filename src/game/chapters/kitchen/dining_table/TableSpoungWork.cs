using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The sponge foams up the five patches of mould, and the table is clean when the foam has popped.</summary>
public sealed class TableSpoungWork() : SpongeBubbles(new("SpongeWork", Needed: 5, PopSpacing: 0.05f) { Pause = 0.1f, FadeSeconds = 0.3f })
{
    /// <summary>The rings and spills between the patches, which go with them.</summary>
    public required Sprite Stains { get; init; }

    public required Particles Suds { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Sponge.Show();
        OneShot.Play(Sounds.Whoosh);
        yield return Sponge.MoveTo(PosIn, 0.5f);
        Lather(new SpongeDrag { HeldParticles = Suds });
        algaeSp.ShowOutlines();
        foreach (var (detector, mold) in AllBubb.Zip(algaeSp))
        {
            detector.Touched += mold.HideOutline;
        }
    }

    protected override void Ending()
    {
        base.Ending();
        Stains.FadeTo(0, 0.8f).Then(Stains.Hide);
    }
}
