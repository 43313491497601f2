/*
 * Covers the marks one at a time as the trowel is dragged near them, then swaps wet cement for
 * dry. Spread runs on each drag event and moves marks from AllCements to Covered; once AllCements
 * is empty, the next drag event ends the step with CementDry.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The trowel fills the cracks patch by patch, and the cement dries.</summary>
public sealed class CementWork : ToolStep
{
    public required Node Spatula { get; init; }
    public required Node Cracks { get; init; }

    /// <summary>The marks still to be covered; each has its wet cement as its first child.</summary>
    public required List<Sprite> AllCements { get; init; }

    public required Sprite[] AllDryCement { get; init; }
    public required Particles SpatulaParticle { get; init; }
    public required Sound CementSound { get; init; }

    /// <summary>The trowel's scraping while it is in the hand.</summary>
    public required Sound SpreadSound { get; init; }
    public required Sound StarSound { get; init; }

    /// <summary>
    /// Marks already filled, kept so that CementDry can still fade them after they have left
    /// AllCements.
    /// </summary>
    private List<Sprite> Covered { get; } = [];

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Spatula);
        AllCements.ForEach(patch => patch.FadeTo(0.3f, 0.4f).Looped(4));
        yield return 0.1f;
        var drag = Arm(Spatula, new CementDrag { HeldSound = SpreadSound });
        drag.OnDrag += () => Spread(drag);
    }

    private void Spread(ToolDrag trowel)
    {
        if (AllCements.Count == 0)
        {
            End(CementDry());
        }
        else if (AllCements.Find(patch => trowel.DistanceTo(patch) < 1) is { } patch)
        {
            ((Sprite)patch.Children[0]).FadeTo(1, 0.1f);
            // Only the mark's own picture is switched off. Hiding the whole node would take its
            // child, the wet cement, with it.
            patch.Drawn = false;
            AllCements.Remove(patch);
            Covered.Add(patch);
            DismissHint();
            if (AllCements.Count > 0)
            {
                AimHint(AllCements[0].Position);
            }

            CementSound.KeepPlaying();
        }
    }

    private IEnumerable<Wait> CementDry()
    {
        yield return SendAway(Spatula);
        Array.ForEach(AllDryCement, dry => dry.FadeTo(1, 0.4f));
        // The wet cement goes more slowly than the dry comes up, 1.4 seconds against 0.4, so no
        // gap shows between them. The 1.5 second wait below outlasts both.
        Covered.ForEach(patch => patch.OpacityTo(0, 1.4f));
        Cracks.OpacityTo(0, 0.4f);
        yield return 1.5f;
        SpatulaParticle.Play();
        StarSound.Play();
        Cracks.Hide();
        Finish("Cement");
    }

    private sealed class CementDrag : ToolDrag;
}
