/*
 * Builds the steps that pair a tool with a mask. Vacuum and Oil take a layer off and then hide
 * what is left of it. Polish and Roller bring a layer on, so their masks start out hidden and the
 * new layer stays when the step is done. Each tool gets its working effect before any other
 * particles, since that effect has to be its first child.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.RockingChairArt;

namespace GoodAsNew.LivingRoom;

// The steps that rub a layer off the chair, or onto it.
public sealed partial class RockingChairScene
{
    /// <summary>What a tool shows and sounds while it is held. It must be the tool's first child.</summary>
    private static Node WorkingEffect(Node tool, ParticleStyle style, SoundClip sound, Vector2 at = default) =>
        Effects.WhenShown(style with { Seconds = float.PositiveInfinity }, tool, at).Sounding(sound);

    private Step Vacuum()
    {
        var (vacuum, dust) = (Tools.Make(ToolsArt.Vacuum), Mask(Art.Dust, 0.9f));
        var suction = Effects.Mist with { Direction = -90, Area = new(1.5f, 0.3f), Speed = (2, 3), Life = (0.25f, 0.35f), Growth = 0.5f };
        // Initialisers run in the order they are written, so VaccumPar is made before DustPar and
        // comes first among the vacuum's children. Swapping the two lines would break that.
        return Step(new VaccumWork
        {
            Mask = dust,
            Vaccum = vacuum,
            VaccumPar = WorkingEffect(vacuum, suction, Sounds.VaccumCleaner, new(0, 0.8f)),
            DustPar = Particles(Effects.Dust with { Rate = 20 }, parent: vacuum),
            DragHint = Hints.Rub(Tools.Rest, Art.Work),
        }).Then(dust.Node.Hide);
    }

    private Step Oil()
    {
        var (blower, grease) = (Tools.Make(ToolsArt.Blower), Mask(Art.Grease, 1));
        // BlowerPar has to stay above StrokeParticles, so that it is the blower's first child.
        return Step(new OilWork
        {
            Mask = grease,
            Blower = blower,
            BlowerPar = WorkingEffect(blower, Effects.Mist with { Rate = 30 }, Sounds.HeatGun),
            StrokeParticles = Particles(Effects.Drops with { Colours = [Colour.Hex(0x3a2c12), Colour.Hex(0x6b5a2a)], Seconds = 0.15f }, parent: blower),
            DragHint = Hints.Rub(Tools.Rest, Art.Legs),
        }).Then(grease.Node.Hide);
    }

    private Step Polish(Node chair, RockingChairCanvas canvas)
    {
        var (bottle, greyWood, gloss) = (Tools.Make(Art.PolishBottle), Sprite(Art.Frame, chair), Mask(Art.Polish, 0.7f, chair));
        gloss.Node.Hide();
        // Anim is left unset, so PolishWork goes by hand. Afterwards it is the grey wood that is
        // hidden, not the mask, because the gloss is now the chair's surface.
        return Step(new PolishWork
        {
            Mask = gloss,
            PolishBottle = bottle,
            PolishBottlePar = WorkingEffect(
                bottle, Effects.Sparkles with { Area = new(1.2f), Burst = 0, Rate = 12, Size = (0.4f, 0.8f) }, Sounds.Towel),
            PolishedStick = canvas.PolishedStick,
            OldStick = canvas.OldStick,
            DragHint = Hints.Rub(Tools.Rest, Art.Legs),
        }).Then(greyWood.Hide);
    }

    private PatternWork Roller(Node chair)
    {
        var (roller, print) = (Tools.Make(Art.Roller), Mask(Art.Pattern[0], 0.8f, chair));
        print.Node.Hide();
        // The result isn't kept, as PatternWork has no property for it; its place as the roller's
        // first child is what counts.
        WorkingEffect(roller, Effects.Drops with { Colours = [Colour.White], Rate = 10, Area = new(1.8f, 0.2f) }, Sounds.PaintBrush);
        var step = Step(new PatternWork
        {
            Mask = print,
            Roller = roller,
            RubSound = Sound(Sounds.Rub),
            DragHint = Hints.Rub(Tools.Rest, Art.Pads.Area),
        });

        // The mask belongs to the first pattern, and the chooser will swap that for others.
        step.Then(print.Destroy);
        return step;
    }
}
