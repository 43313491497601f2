/*
 * Builds the three steps of the view from above: gluing, fitting the knob and fitting the glass.
 * Their targets, marks and drops hang under top, which starts hidden, while the parts to be placed
 * come from trays. Wire runs the steps in that order and passes one of the glue drops on to the
 * knob's step.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Kitchen.OvenTopArt;

namespace GoodAsNew.Kitchen;

// The view from above: glue, a new knob and a new glass top.
public sealed partial class OvenScene
{
    private GlueTube Glue()
    {
        // The drops are in place from the start but scaled to 0, so they stay unseen until they
        // are scaled up. GluewObj is a second tube, apart from the one that is dragged.
        var step = Step(new GlueTube
        {
            Tube = Tools.Make(ToolsArt.GlueTube),
            GluewObj = Tools.Make(ToolsArt.GlueTube, Group(Art.GlueOrigin, top)),
            Hint1 = Mark(Art.GlueSpots[0]),
            Hint2 = Mark(Art.GlueSpots[1]),
            Drop1 = Sprite(Art.Drop, top).At(Art.GlueSpots[0]).Scaled(0),
            Drop2 = Sprite(Art.Drop, top).At(Art.GlueSpots[1]).Scaled(0),
            DropSound = Sound(Sounds.Squelch),
            DragHint = Hints.Drag(Tools.Rest, Art.GlueSpots[0]),
        });

        // So that the step waits for its view.
        top.Add(step.Node);
        return step;
    }

    private FixBtn Knob(Node glue)
    {
        var tray = Tools.Tray(2.6f, 2.2f);
        // The collider reaches 0.25 beyond the knob's bounds on each side, which makes the small
        // part easier to grab.
        return Step(new FixBtn
        {
            Bar = tray,
            Part = tray.Stack(Art.Knob).With(Collider.Box(Art.Knob.Bounds.Grown(0.25f))),
            Slot = Sprite(Art.Knob, top).Turned(120).Hidden(),
            SlotHint = Sprite(Art.Knob, top).Faded(0.5f).Hidden(),
            hint = Mark(Art.Knob.Place),
            glue = glue,
            winsound = Sound(Sounds.WallItemPlaced),
            winParticel = Particles(Effects.StarBurst, Art.Knob.Place),
            DragHint = Hints.Drag(Tools.Rest, Art.Knob.Place),
        });
    }

    private FixMiror Glass()
    {
        var tray = Tools.Tray(5, 4.4f);
        Sprite(Art.Shards, top);
        return Step(new FixMiror
        {
            Bar = tray,
            Part = tray.Stack(Art.Glass).Scaled(FixMiror.RestScale),
            Slot = Sprite(Art.Glass, top).Hidden(),
            SlotHint = Sprite(Art.GlassMark, top).Hidden(),
            winsound = Sound(Sounds.WallItemPlaced),
            winParticel = Particles(Effects.Sparkles, Art.Glass.Place),
            DragHint = Hints.Hand(PartPlacing.TrayAt).With(new HandHint { TargetPos = Art.Glass.Place }),
        });
    }

    private Sprite Mark(Vector2 at) => Sprite(Art.Mark, top).At(at).Hidden().With(new scaleEffect { RangeEffect = 0.15f });
}
