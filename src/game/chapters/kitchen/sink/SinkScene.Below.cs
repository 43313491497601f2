/*
 * Builds the two repairs of the view under the sink, the leaking trap and the cracked panel, and
 * returns them as steps for the scene to link. Everything is placed in the node passed in, so the
 * whole view is shown or hidden at once.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Kitchen.UnderSinkArt;

namespace GoodAsNew.Kitchen;

// The view under the sink.
public sealed partial class SinkScene
{
    private SinkRepairWork Repair(Node below)
    {
        Sprite(Art.Inside, below);
        // The puddle starts at 0.55 of its size and WaterScale spreads it to 1 over 15 seconds, so
        // it keeps growing while the player works.
        var puddle = Sprite(Art.Puddle, below).Scaled(0.55f).With(new WaterScale());
        var pipework = Group(Art.Pipework, below);
        // The wrench is a child of the pipework, so its resting and exit places must be converted
        // to the pipework's local space below.
        var wrench = Tools.Make(Art.Wrench, pipework);
        var leak = Effects.Drops with { Direction = 320, Spread = 35, Speed = (0.6f, 2.2f), Life = (0.4f, 0.52f), Size = (0.6f, 1) };
        var step = Step(new SinkRepairWork
        {
            Wrench = wrench,
            WrenchHand = wrench.AddPart(Art.Jaw),
            PosIn = pipework.ToLocal(Tools.Rest),
            PosOut = pipework.ToLocal(Tools.Exit),
            _Slider = Sprite(Art.Nut, below),
            BrokenPipe = Sprite(Art.BrokenPipe, pipework),
            Repaired_Pipe = Sprite(Art.NewPipe, pipework).At(Tools.Entrance).Hidden(),
            WaterFlowPar = Effects.WhenShown(leak, below, Art.Leak).Set(drops => drops.Show()),
            LeakSound = below.Add(new Sound(Sounds.Leak) { PlaysWhenShown = true }),
            TrashSound = Sound(Sounds.NutTurn),
            DragHint = Hints.Drag(Tools.Rest, Art.Nut.Place),
        });
        // The puddle dries only once the new trap is fitted.
        step.Then(() => puddle.FadeTo(0, 1.5f));
        return step;
    }

    private SinkGlueWork Glue(Node below)
    {
        var crackFoot = Group(Art.CrackFoot, below);
        var tube = Tools.Make(new Bendable(ToolsArt.GlueTube, Art.TubeBones.Select(bone => bone + ToolsArt.GlueTube.Place)), crackFoot);
        // Both side bones move under this one node, so the flow targets in SinkGlueWork are
        // measured from the belly of the tube.
        var belly = tube.Add(new Node { Position = Art.TubeBelly });
        var glue = Sprite(Art.Glue, below);
        (glue.FillFrom, glue.Fill) = (Side.Bottom, 0);
        // The glue fills from 0.05 to 1 in FlowSeconds, the time the tube takes to rise, so the
        // seam follows the nozzle. The animator stays disabled until the step starts squeezing.
        var flow = new Clip(SinkGlueWork.FlowSeconds) { Ease = Ease.OutQuad }.Fill(glue, (0, 0.05f), (SinkGlueWork.FlowSeconds, 1));
        return Step(new SinkGlueWork
        {
            GlueTube = tube,
            PosIn = crackFoot.ToLocal(Tools.Rest),
            Bone3 = belly.Place(tube.Bones[2]),
            Bone4 = belly.Place(tube.Bones[3]),
            WoodCrack = Sprite(Art.Crack, below),
            GlueSp = glue,
            GlueAnim = glue.Attach(new Animator(flow) { Enabled = false }),
            GlueSound = Sound(Sounds.GlueSqueeze),
            Shine = Particles(Effects.Sparkles with { Area = Art.Crack.Area.Size }, Art.Crack.Place),
            DragHint = Hints.Drag(Tools.Rest, Art.Crack.Place),
        });
    }
}
