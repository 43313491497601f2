/*
 * Builds the commode's side view and tank view, and hands back the nodes and steps that Wire
 * passes on. Both groups start hidden, because FadeInOutBathCommode swaps them with the front
 * behind its fade. The side view supplies the handle that the chooser redraws. The tank view also
 * creates the acid and fungus steps, which work inside the same inner group; Wire links the two,
 * and the controller starts the acid once the tank is in view.
 */
using GoodAsNew.Common;
using Kit = GoodAsNew.Washroom.CommodeToolsArt;
using Side = GoodAsNew.Washroom.CommodeSideArt;
using Tank = GoodAsNew.Washroom.CommodeTankArt;

namespace GoodAsNew.Washroom;

// The commode from its side, where the handle is, and the tank from above, once its lid is off.
public sealed partial class CommodeScene
{
    /// <summary>How far the acid's twin tips as it pours.</summary>
    private const float Tipped = 115;

    /// <summary>
    /// The broken lever shows until SetHandleVariation hides it and shows the handle, which carries
    /// the first design until one is chosen.
    /// </summary>
    private (Node View, Sprite Handle, Sprite Broken) SideView()
    {
        var side = Group().Hidden();
        Sprites([Side.SideRoom, Side.SideCommode], side);
        var broken = Sprite(Side.BrokenLever, side);
        return (side, Sprite(Side.Lever[0], side).Hidden(), broken);
    }

    private (Node View, Acid Acid, TankyFungs Fungus) TankView()
    {
        var tank = Group().Hidden();
        Sprite(Tank.TankRoom, tank);
        var inside = Group(parent: tank);
        Sprites([Tank.TankBox], inside);
        var dirty = Sprite(Tank.TankWater, inside);
        var clean = Sprite(Tank.TankClean, inside).Hidden();
        var swirl = Sprite(Tank.Swirl, inside).Hidden();
        var line = Sprite(Tank.WaterLine, inside).Hidden();
        Sprite(Tank.Works, inside);
        var scum = Sprite(Tank.Scum, inside);
        var film = Sprite(Tank.GreenFilm, inside);
        var growth = Group(parent: inside);
        var clumps = Sprites(Tank.Clump, growth);

        // The twin turns about its mouth, which stays over the water as it tips.
        var twin = Group(Tank.Pour, inside).Hidden().Ordered(44);
        twin.Stack(Kit.AcidBottle, -Kit.AcidBottle.End);
        // The tip takes 0.6 s, so it is over before Acid.BackTool, 2 s into the pour, disables the
        // animator and turns the twin back to 0. The animator is attached disabled, and
        // Acid.Pouring enables it.
        var tipping = new Clip(0.6f).Turn(twin, (0, 0), (0.6f, Tipped));
        // Stream and fizz follow their nodes' visibility: Acid shows the stream as the pour begins
        // and the fizz 1 s later, and hides both itself.
        var pour = Effects.WhenShown(Effects.Drops with { Colours = [Colour.Hex(0xc8ec7a), Colour.Hex(0x9ccc4a)], Rate = 80, Direction = 270, Spread = 10 },
            inside, Tank.Pour);
        var fizz = Effects.WhenShown(Effects.Bubbles with { Area = Tank.TankArea.Size * 0.8f, Rate = 60, Colours = [Colour.Hex(0xe6f6c4)] },
            inside, Tank.TankArea.Centre).Sounding(Sounds.AcidFizz);
        var acid = Step(new Acid
        {
            Bottle = Tools.Make(Kit.AcidBottle),
            PosIn = Tank.ToolRest,
            AnimatedAcid = twin,
            TargetObj = scum,
            dirtyWater = dirty,
            CleanWater = clean,
            Hints = [scum],
            waterLayerInside = swirl,
            waterLayerDownScale = line,
            targetAnim = twin.Attach(new Animator(tipping) { Enabled = false }),
            acidParticle = pour,
            BubbleParticle = fizz,
            WaterSOund = Sound(Sounds.RunningWater),
            DropSound = Sound(Sounds.AcidPour),
            DragHint = Hints.Drag(Tank.ToolRest, Tank.Scum.Place),
        });

        var brush = Sprite(Kit.LooBrush, inside).Hidden().Ordered(44);
        // The brush's way becomes bare nodes under the inner group, one for each point, placed by
        // Tools.Landing for this very sprite, which therefore has to exist first.
        var fungs = Step(new TankyFungs
        {
            Brush = Tools.Make(Kit.LooBrush),
            PosIn = Tank.ToolRest,
            PosOut = Tank.BrushOut,
            Commond = inside,
            AnimatedBrush = brush,
            BrushWay = [.. Tank.BrushWay.Select(point => Group(Tools.Landing(brush, point, 0), inside))],
            Hints = clumps,
            GreenFungus = film,
            greenFungusFirst = growth,
            ScrubSound = Sound(Sounds.Brush),
            DragHint = Hints.Drag(Tank.ToolRest, Tank.Clump[0].Place),
        });
        return (tank, acid, fungs);
    }
}
