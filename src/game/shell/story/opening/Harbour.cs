/*
 * Builds the quay as one node whose motion runs on two looping clips of different lengths, each
 * with its own Animator. The ship carries the man, hull and funnel, so a single turn of the ship
 * rocks them together. Man and Wife are exposed because Story1Controller drives their animators
 * and lip movement.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>Sunset on the quay: the father calls from his ship, and the mother and baby wave.</summary>
public sealed class Harbour : Node
{
    public Harbour()
    {
        Add(new Sprite(OpeningArt.Harbour));
        var ship = Add(new Sprite(OpeningArt.Ship));
        Man = ship.Place(Cast.Man().At(OpeningArt.Deck).Scaled(0.78f).Ordered(2));
        ship.Place(new Sprite(OpeningArt.Hull));
        var waves = Add(new Sprite(OpeningArt.Waves));
        Add(new Sprite(OpeningArt.Quay));
        Wife = Add(Cast.Mother().At(OpeningArt.QuayMother).Scaled(1.12f).Ordered(12));
        Add(new Pram().At(OpeningArt.QuayPram).Ordered(10)).Baby.Acting(Acts.Wave);
        Add(new Sound(Sounds.Surf) { PlaysWhenShown = true });

        var horn = Attach(new ParOnAnim { Par = ship.Place(new Particles(Weather.Steam).At(OpeningArt.Funnel)), _Sound = Add(new Sound(Sounds.ShipHorn)) });
        // The horn and its steam come 0.1 seconds into each 13-second round, apart from the
        // 4-second swell.
        Attach(new Animator(new Clip(13) { Loops = true }.At(0.1f, horn.ParPlay)));
        // Every track ends on the value it began with, so the loop closes without a jump.
        var swell = new Clip(4) { Loops = true }
            .Turn(ship, (0, -1.2f), (2, 1.2f), (4, -1.2f))
            .Shift(waves, (0, new(-0.25f, 0)), (2, new(0.25f, 0.06f)), (4, new(-0.25f, 0)));
        foreach (var gull in OpeningArt.Gull)
        {
            var wings = Add(new Sprite(gull).With(new ObjShake()));
            // Two wingbeats fit in one swell: height drops to 0.4 at seconds 1 and 3.
            swell.Stretch(wings, (0, new(1, 1)), (1, new(1.1f, 0.4f)), (2, new(1, 1)), (3, new(1.1f, 0.4f)), (4, new(1, 1)));
        }

        Attach(new Animator(swell));
    }

    public Figure Man { get; }
    public Figure Wife { get; }
}
