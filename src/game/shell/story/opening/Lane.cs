/*
 * Lays out the lane and scripts the walk as a single clip, which a Film holds for VideoPlaying.
 * The mother and pram are children of one family node, so one track moves both. Sounds, footprints
 * and the gust are cued at fixed seconds of that clip, so a change to WalkTime means checking the
 * cues as well.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>A snowy evening: the mother pushes the pram up to the old house, where the grandmother waits.</summary>
public sealed class Lane : Node
{
    private const float WalkTime = 6, FamilySize = 0.85f, GranSize = 0.78f;

    private static readonly Vector2 PramAhead = new(3.3f, 0), OtherFoot = new(0.21f, 0.24f);

    public Lane()
    {
        Add(new Sprite(OpeningArt.Lane));
        var gran = Add(Cast.Grandmother().At(OpeningArt.LaneGran).Ordered(5).Acting(Acts.Wave));
        // The negative X mirrors the grandmother to face the other way without changing her size.
        gran.Scale = new(-GranSize, GranSize);
        var family = Add(new Node().At(OpeningArt.LaneWalk[0]).Scaled(FamilySize).Ordered(10));
        var pram = family.Add(new Pram().At(PramAhead));
        Mother = family.Add(Cast.Mother().Acting(Acts.Push));
        pram.Roll(true);

        // The prints belong to the lane, not to the family, so they stay on the ground as the
        // walkers move on.
        var trail = Attach(new FootPrintsObj { FootPrints1 = Prints(default), FootPrints2 = Prints(OtherFoot) });
        var gust = Attach(new CurtanAnim { BlowPar = Add(new Particles(Weather.Gust).At(OpeningArt.Gust).Ordered(20)) });
        var crunch = Add(new Sound(Sounds.SnowStep));
        // Linear easing keeps the pace even, to match footsteps that are evenly spaced.
        var walk = new Clip(WalkTime) { Ease = Ease.Linear }
            .Move(family, (0, OpeningArt.LaneWalk[0]), (WalkTime, OpeningArt.LaneWalk[^1]))
            .At(1, gust.ParStart)
            .At(4, gust.ParStop)
            .AtEnd(() =>
            {
                pram.Roll(false);
                pram.Baby.Acting(Acts.Happy);
                OneShot.Play(Sounds.Giggle);
                Mother.Acting(Acts.Wave);
                gran.Acting(Acts.Sigh);
            });
        // Each pass cues two crunches 0.45 seconds apart, with prints on the second. Step 0 falls
        // at 0.95 and 1.4 seconds, step 5 at 5.45 and 5.9, just inside the 6-second walk.
        for (var step = 0; step < 6; step++)
        {
            walk.At(1.4f + step * 0.9f, trail.FPrints_Enable).At(0.95f + step * 0.9f, crunch.Play).At(1.4f + step * 0.9f, crunch.Play);
        }

        Attach(new VideoPlaying { videoPlayer = Attach(new Film { Stage = this, Clip = walk }) });
        Weather.SnowOn(this);
    }

    public Figure Mother { get; }

    private Sprite[] Prints(Vector2 offset) => [.. OpeningArt.Trail.Select(spot => Add(new Sprite(OpeningArt.Footprint).At(spot + offset).Faded()))];
}
