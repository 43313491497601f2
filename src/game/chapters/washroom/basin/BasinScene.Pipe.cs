using GoodAsNew.Common;
using Art = GoodAsNew.Washroom.BasinSideArt;

namespace GoodAsNew.Washroom;

// The side view: the cloth off the pipe, a new joint, and glue on it.
public sealed partial class BasinScene
{
    /// <summary>How far short of the joint's line the glue tube starts its run.</summary>
    private static readonly Vector2 TubeReach = new(0.8f, 0);

    private (SwipeDetection, FixPipe, SinkGlue) Pipe(Node side, Node frontLeak)
    {
        Sprite(Art.SideRoom, side);
        Sprite(Art.Gap, side);
        var oldGlue = Sprite(Art.OldGlue, side);
        var mark = Sprite(Art.JointHint, side).Hidden();
        var joint = Sprite(Art.Joint, side).Set(sprite => sprite.Drawn = false);
        var wet = Sprite(Art.WetGlue, side).Scaled(0).Hidden();
        var set = Sprite(Art.SetGlue, side).Faded();
        var leak = Leak(Art.SideDrip, Art.SidePuddle, side);
        var cloth = Sprite(Art.Cloth, side);
        var strip = side.Place(new Plate(Art.Strip));

        var swipe = Step(new SwipeDetection
        {
            pati = strip,
            capra = cloth,
            handindicator = Hints.Drag(Art.SwipeFrom, Art.SwipeTo),
            SwapSound = Sound(Sounds.ClothFlap),
        });

        // A small tray, which leaves the bend under the gap in view.
        var tray = Tools.Tray(2.6f, 1.8f);
        var fix = Step(new FixPipe
        {
            Bar = tray,
            // In front of the tray, with the tools.
            Part = tray.Add(new Sprite(Art.JointPiece)).At(default).Ordered(49),
            Slot = joint,
            SlotHint = Effects.WhenShown(Effects.Sparkles with { Area = new(1, 0.9f), Rate = 8 }, side, joint.Position),
            hint = mark,
            glue = oldGlue,
            winsound = Sound(Sounds.MetalClink),
            winParticel = Particles(Effects.Sparkles, joint.Position),
            DragHint = Hints.Drag(FixPipe.BarIn, joint.Position),
        });

        // The twin lays the glue along the joint's upper seam, from a parent placed for its scripted moves.
        var tube = Twin(ToolsArt.GlueTube);
        var layer = Group(Tools.Landing(tube, Art.GlueTarget, 0) - SinkGlue.Along, side);
        layer.Place(tube);
        tube.Position = SinkGlue.Along - TubeReach;
        var glue = Step(new SinkGlue
        {
            Tool = Tools.Make(ToolsArt.GlueTube),
            TargetObj = Group(Art.GlueTarget, side),
            Hint = mark,
            GlueGray = set,
            particlesystem = Particles(Effects.Sparkles with { Area = new(1.2f, 1.2f) }, joint.Position),
            AnimatedGlue = tube,
            Glue = wet,
            WaterAnimsideview = leak,
            WaterAnimFrontView = frontLeak,
            ToolInScene = Sound(Sounds.Whoosh),
            GlueApplySound = Sound(Sounds.GlueSqueeze),
            DragHint = Hints.Carry(ToolsArt.GlueTube, Tools.Rest, Art.GlueTarget),
        });
        return (swipe, fix, glue);
    }
}
