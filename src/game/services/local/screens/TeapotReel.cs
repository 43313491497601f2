/*
 * Plays a scripted film in one routine, Story, which Start sets going. A tween that is yielded
 * holds the story until it ends, while one that is merely started runs alongside the next steps.
 * The order in which pictures are added matters too, since later ones cover earlier ones.
 */
namespace GoodAsNew.Services;

/// <summary>What the ad shows: a sponge hops in and scrubs a glum, grubby teapot until it shines.</summary>
internal sealed class TeapotReel : Component
{
    private static readonly ParticleStyle Froth = new()
    {
        Pictures = [TeapotArt.Froth],
        Rate = 34,
        Area = new(210, 130),
        Speed = (60, 200),
        Lift = 160,
        Size = (0.4f, 1.3f),
        Life = (0.6f, 1),
    };

    private static readonly ParticleStyle Sparkles = new()
    {
        Pictures = [TeapotArt.Sparkle],
        Burst = 16,
        Rate = 9,
        Area = new(480, 380),
        Speed = (20, 90),
        Size = (0.5f, 1.3f),
        Life = (0.6f, 1),
    };

    private static readonly ParticleStyle Hearts = new()
    {
        Pictures = [TeapotArt.Heart],
        Rate = 3.5f,
        Speed = (110, 150),
        Direction = 84,
        Spread = 14,
        Size = (0.5f, 0.7f),
        Growth = 2,
        Life = (1.1f, 1.4f),
    };

    protected override void Start() => Play(Story());

    private IEnumerable<Wait> Story()
    {
        Node.Put(TeapotArt.Room);
        var gloom = Node.Put(TeapotArt.Gloomy);
        var rays = Node.Put(TeapotArt.Rays).Faded();
        var pot = Node.Put(TeapotArt.Pot);
        // The patches, the lid and the face are children of the pot, so they squash and tilt with
        // it.
        var grime = TeapotArt.Grime.Select(pot.Put).ToArray();
        var lid = pot.Put(TeapotArt.Lid);
        var sparkles = pot.Place(new Particles(Sparkles).At(TeapotArt.Glum.Place));
        var face = pot.Put(TeapotArt.Glum);
        var froth = Node.Add(new Particles(Froth));
        // The sponge starts away from its own place, which is where its first and last jumps land.
        var sponge = Node.Put(TeapotArt.Sponge).At(TeapotArt.Wings);
        var (work, cheer) = (Node.Add(new Sound()), Node.Add(new Sound()));

        yield return pot.ScaleTo(new Vector2(1.03f, 0.95f), 0.3f).Eased(Ease.InOutSine).Looped(2, Loop.Yoyo);
        work.Play(Sounds.Whoosh);
        yield return sponge.JumpTo(TeapotArt.Sponge.Place, 150, 0.45f).Eased(Ease.Linear);

        foreach (var (patch, spot) in grime.Zip(TeapotArt.Scrubbing))
        {
            // Lands 30 left of the spot, so that the strokes below, which run to 30 right of it,
            // are centred on the dirt.
            yield return sponge.JumpTo(spot - new Vector2(30, 0), 110, 0.3f).Eased(Ease.Linear);
            face.Picture = TeapotArt.Giggle;
            work.Play(Sounds.SoapBubbles);
            froth.At(spot).Play();
            patch.FadeTo(0, 0.8f).Eased(Ease.InQuad);
            pot.TurnTo(spot.X > 0 ? 3 : -3, 0.2f).Looped(4, Loop.Yoyo);
            // Eight strokes of 0.1 seconds take 0.8 seconds, the same as the patch's fade and the
            // pot's four turns of 0.2. Change one and the others must follow, or the sponge leaves
            // before the patch is gone.
            yield return sponge.MoveXTo(spot.X + 30, 0.1f).Eased(Ease.InOutSine).Looped(8, Loop.Yoyo);
            froth.Stop();
            work.Stop();
            cheer.Play(Sounds.Pop);
        }

        yield return sponge.JumpTo(TeapotArt.Sponge.Place, 130, 0.35f).Eased(Ease.Linear);
        face.Picture = TeapotArt.Glad;
        cheer.Play(Sounds.Stars);
        gloom.FadeTo(0, 0.4f);
        rays.FadeTo(1, 0.4f);
        rays.TurnBy(60, 4).Eased(Ease.Linear);
        Node.Put(TeapotArt.Banner).Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        sparkles.Play();
        Node.Add(new Particles(Hearts).At(TeapotArt.Heart.Place)).Play();
        // These last three loop for ever, so they must not be yielded: the story would never get
        // past the first.
        pot.ScaleTo(new Vector2(0.97f, 1.05f), 0.25f).Looped(Tween.Forever, Loop.Yoyo);
        lid.MoveYTo(lid.Y + 14, 0.25f).Looped(Tween.Forever, Loop.Yoyo);
        sponge.MoveYTo(sponge.Y + 36, 0.25f).Looped(Tween.Forever, Loop.Yoyo);
    }
}
