/*
 * Assembles the oven game: Wire creates the two views, builds the steps and joins them into chains
 * in which the end of one starts the next. The front view is emptied and washed, the rack and the
 * door go back and the door is cleaned, then the top view gets its glue, knob and glass. The
 * controller holds both views and runs the ending, with the choice of design and the decorations.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Kitchen.OvenArt;

namespace GoodAsNew.Kitchen;

/// <summary>Empty the oven, wash it, mend its hob, choose its looks.</summary>
public sealed partial class OvenScene() : MiniGameScene(KitchenScenes.Plan)
{
    /// <summary>A little under the scale that the final pulse ends at, so that the oven swells instead of shrinking.</summary>
    private const float OvenScale = 0.87f;

    /// <summary>
    /// Wire sets these three before it calls any builder, since the builders use them as parents.
    /// </summary>
    private Node front = null!, oven = null!, top = null!;

    protected override void Wire()
    {
        front = Group();
        oven = Group(Art.Body.Place, front).Scaled(OvenScale);
        top = Group().Hidden().With(new GadsMeClose { GadsMeObj = Sprite(Art.Damage, front) });
        Sprite(Art.Room, front);
        Sprite(OvenTopArt.Range, top);
        var gloom = Sprite(Art.Gloom, front);
        var controller = Controller();

        var door = Seated(Art.Door, OvenLidRemove.Home);
        var waterStains = WaterStains(door);
        var lid = Lid(door, waterStains);
        var rack = Rack();
        var brush = Brush();
        var (soap, sponge) = Lather();
        var (spray, rinse) = Showers();
        var glue = Glue();

        lid.StartFunc();
        Link(lid, rack, Vacuum()).Then(brush.StartFunc);
        // Rack and lid are used twice: Reshow makes the rack hop back in, and 1.2 seconds later
        // the lid is started again for the door. The game goes on from waterStains, which the lid
        // holds as its dirtRemover.
        Link(brush, Grease(), Fungus(), soap, sponge, spray, rinse, Stains())
            .Then(() => gloom.FadeAway(1))
            .Then(rack.Node.Reshow)
            .Then(() => controller.After(1.2f, lid.StartFunc));
        waterStains.Then(controller.ShowEffect).Then(glue.StartWork);
        Link(glue, Knob(glue.Drop1), Glass()).Then(controller.ShowEffectFront);
    }

    private FadeInFadeoutEffect Controller()
    {
        var controller = Script(new FadeInFadeoutEffect
        {
            Fade = new(),
            FrontView = front,
            TopView = top,
            OvenMainObj = oven,
            FixedOven = Sprite(Art.Body, oven),
            BrokenOven = Sprite(Art.BrokenGlass, oven),
            Ovenvariant = Sprite(Art.Design[0], oven).Hidden(),
            ovenVariantSprits = Art.Design,
            OvenVariantBtnObj = new(Art.Design),
            FinalParticle = Effects.Celebration(Art.Front),
            NextBtn = Buttons.Next(),
        });

        controller.Ending.Choose(controller.OvenVariantBtnObj, KitchenKeys.OvenVariant, controller.SetOvenVariation);
        controller.OvenVariantBtnObj.Sparkling(Particles(Effects.Sparkles, Art.Front.Centre));

        controller.Ending.Completed += PoppingIn(Art.Decor, oven, spacing: 0.15f).Show;
        // The mat waits until the decor has had its turn: with four pieces, at 0, 0.15, 0.3 and
        // 0.45 seconds, it would start at 0.6.
        controller.Ending.Completed += PoppingIn([Art.Mat], front, delay: Art.Decor.Length * 0.15f).Show;
        var steam = Particles(Effects.Mist with { Rate = 6, Speed = (1.2f, 1.8f), Life = (1, 1.4f), Drag = 1, Direction = 70 }, Art.Spout);
        controller.Ending.Completed += () => controller.After(1, steam.Play);
        return controller;
    }

    /// <summary>A part of the oven, under a parent in which its place on the sheet is <paramref name="home"/>.</summary>
    private Sprite Seated(Picture part, Vector2 home) => Sprite(part, Group(part.Place - home, oven));
}
