/*
 * Build assembles one node from the firelight, the flames and a spark emitter, and drives all the
 * flames with a single looping clip. The fireplace scene and the room both use it and decide for
 * themselves when to show it.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The burning fire: flickering flames, their light and rising sparks.</summary>
public static class HearthFire
{
    public static readonly ParticleStyle Sparks = new()
    {
        Pictures = [EffectsArt.Dot],
        Colours = [Colour.Hex(0xffd95e), Colour.Hex(0xff9a3c)],
        Rate = 6,
        Area = new(1.2f, 0.2f),
        Life = (0.6f, 1.1f),
        Speed = (1.2f, 2.2f),
        Spread = 20,
        Size = (0.25f, 0.5f),
        Growth = 0.4f,
    };

    /// <param name="at">The foot of the flames. Every piece is ordered with the returned node.</param>
    public static Node Build(Node parent, Vector2 at)
    {
        // One below the order -1 that WoodWork gives the logs, so the flames burn behind them.
        var fire = parent.Add(new Node { Name = "Fire", Position = at, Order = -2 });
        var flicker = new Clip(1.2f) { Loops = true };
        fire.Stack(FireplaceArt.Firelight);
        foreach (var (index, flame) in FireplaceArt.Flame.Select(picture => fire.Stack(picture)).Index())
        {
            // Neighbouring flames lean opposite ways, so they do not swing as one.
            var sway = index % 2 == 0 ? 1 : -1;
            flicker.Turn(flame, (0, 2 * sway), (0.4f, -3 * sway), (0.8f, 3 * sway), (1, -sway), (1.2f, 2 * sway));
            // The index shifts the stretch times: flame 0 peaks at 0.2 and 0.95 seconds, flame 1
            // at 0.3 and 0.85. The times stay in order only up to index 3, as index 4 would pass
            // the middle key at 0.55.
            flicker.Stretch(flame, (0, Vector2.One), (0.2f + index * 0.1f, new(0.95f, 1.09f)), (0.55f, new(1.03f, 0.93f)),
                (0.95f - index * 0.1f, new(0.97f, 1.06f)), (1.2f, Vector2.One));
        }

        fire.Add(new Particles(Sparks) { PlaysWhenShown = true, Y = 0.5f });
        return fire.With(new Animator(flicker));
    }
}
