/*
 * Builds the steps played at the table: clearing leftovers, spraying and sponging the mould,
 * gluing and filling the crack, and the later polish. Several steps work on the same sprites,
 * which Wire creates once and passes in: the moulds go to both spray and sponge, the glue bead to
 * both glue and filler. Where a tool takes over from the player, a second copy of it is built here
 * with its own clip, sound or particles. Clip times have to agree with the waits in the step that
 * plays them.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Kitchen.DiningTableArt;

namespace GoodAsNew.Kitchen;

// The steps that are played at the table.
public sealed partial class DiningTableScene
{
    private RemoveTrash Trash()
    {
        var bin = Tools.Bin();
        // The wobble starts and ends upright, so it loops smoothly. RemoveTrash passes this
        // animator on as the held animation, hence it is disabled at first.
        var wobble = new Clip(0.4f) { Loops = true }.Turn(bin, (0, 0), (0.1f, 4), (0.3f, -4), (0.4f, 0));
        return Step(new RemoveTrash
        {
            DustBin = bin,
            PosIn = Art.BinRest,
            DraggableTrash = Pieces(Art.Leftover),
            DustbineAnim = bin.Attach(new Animator(wobble) { Enabled = false }),
            DustBinPar = Particles(Effects.Puff, parent: bin),
        });
    }

    private MoldSpry Spray(Sprite[] molds)
    {
        // This second bottle is the one that sprays; the player drags the Tool made below. Sound
        // and mist belong to the twin, so showing it starts them.
        var twin = Tools.Make(ToolsArt.SprayBottle, Group(Art.SprayOrigin, top));
        return Step(new MoldSpry
        {
            Tool = Tools.Make(ToolsArt.SprayBottle),
            PosIn = Art.SprayRest,
            AllMolds = molds,
            TargetObj = Group(Art.SprayTarget),
            AnimatedSpry = twin,
            SprySound = twin.Add(new Sound(Sounds.Spray) { PlaysWhenShown = true }),
            SpryParticle = Effects.WhenShown(Effects.Mist with { Direction = 180, Rate = 70, Spread = 24 }, twin).Set(mist => mist.Show()),
            targetColor = Colour.Hex(0xf0a070, 0.8f),
            ToolInSound = Sound(Sounds.Slosh),
            DragHint = Hints.Drag(Art.SprayRest, Art.SprayTarget),
        });
    }

    private TableSpoungWork Sponge(Sprite[] molds)
    {
        // The sponge already has the height of its resting place, which leaves just the sideways
        // distance to travel.
        var sponge = Tools.Make(ToolsArt.Sponge).Set(tool => tool.Y = Art.PadRest.Y);
        return Step(new TableSpoungWork
        {
            Sponge = sponge,
            PosIn = Art.PadRest,
            algaeSp = molds,
            Stains = Sprite(Art.Stains, top),
            AllBubb = BubblesDetecter.At<BubbleDetectortable>(molds.Select(mold => mold.Position), foamScale: 1.8f),
            Suds = Particles(Effects.Bubbles, parent: sponge),
            BubbleSound = Sound(Sounds.SoapBubbles),
            StarsSound = Sound(Sounds.Stars),
            DragHint = Hints.Rub(Art.PadRest, Art.Work),
        });
    }

    private GlueWood Glue(Sprite bead)
    {
        var twin = Tools.Make(ToolsArt.GlueTube);
        var squeeze = twin.Add(new Sound(Sounds.BrushGlue) { PlaysWhenShown = true });
        // Spreads the crack's points evenly over 0.3 to 2.3 seconds: five points would be reached
        // at 0.3, 0.8, 1.3, 1.8 and 2.3. At least two points are needed, as the divisor is their
        // number less one.
        var way = Art.CrackLine.Select((point, index) => (0.3f + 2f * index / (Art.CrackLine.Length - 1), point));
        // The bead fills over the same 0.3 to 2.3 seconds in which the tube follows the crack, so
        // the glue appears at its tip. The whole clip takes 2.9 seconds and must stay within the 3
        // that GlueWood waits before finishing.
        var gluing = new Clip(2.9f) { Ease = Ease.Linear }
            .At(0, twin.Show)
            .Move(twin, [(0, bead.Position), .. way, (2.9f, Tools.Exit)])
            .Turn(twin, (0, 0), (0.3f, 140), (2.3f, 130), (2.9f, 0))
            .Fill(bead, (0.3f, 0), (2.3f, 1))
            .At(2.3f, squeeze.Stop)
            .AtEnd(twin.Hide);
        (bead.FillFrom, bead.Fill) = (Side.Left, 0);
        return Step(new GlueWood
        {
            Tool = Tools.Make(ToolsArt.GlueTube),
            Glue = bead.With(new Animator(gluing) { Enabled = false }),
            GlueHint = CrackHint(),
            DragHint = Hints.Drag(Tools.Rest, bead.Position),
        });
    }

    private Bowl Filler(Sprite bead)
    {
        // Crack and filler share this group, so Bowl can fade and hide them together when the seam
        // replaces them.
        var crack = Group(parent: top);
        Sprite(Art.Crack, crack);
        var twin = Tools.Make(Art.FillerBowl);
        var (from, to) = (Art.PourLine[0], Art.PourLine[1]);
        // Bowl shows the sawdust from 0.3 to 3.3 seconds, which is when this clip tips the bowl
        // and carries it along the line and back. It then rights itself and leaves by 4.2, before
        // Bowl hides it. Bowl just shows the twin and enables nothing, so the animator stays
        // enabled.
        twin.Attach(new Animator(new Clip(4.2f)
            .Move(twin, (0, bead.Position), (0.3f, from), (1.8f, to), (3.3f, from), (3.6f, from), (4.2f, Tools.Exit))
            .Turn(twin, (0, 0), (0.3f, 42), (3.3f, 58), (3.6f, 0))));
        var sawdust = Effects.Crumbs with
        {
            Colours = [Colour.Hex(0xffe7b0), Colour.Hex(0xe9be78)],
            Burst = 0,
            Rate = 90,
            Area = new(0.2f, 0.1f),
            Speed = (0.1f, 0.7f),
            Life = (0.4f, 0.5f),
            Size = (0.4f, 0.8f),
        };
        // The lip is given in scene coordinates; subtracting the bowl's place makes it an offset
        // that travels with the twin.
        var pouring = Effects.WhenShown(sawdust, twin, Art.BowlLip - Art.FillerBowl.Place);
        pouring.Sounding(Sounds.SawdustPour);
        return Step(new Bowl
        {
            Tool = Tools.Make(Art.FillerBowl),
            PosIn = Art.PadRest,
            Creak = Sprite(Art.Filler, crack).Faded(),
            OpenCreak = crack,
            CreakHint = CrackHint(),
            Glue = bead,
            Bowlobj = twin,
            BowlParicles = pouring,
            CreakEffect = Particles(Effects.Sparkles with { Area = bead.WorldBounds.Size }, bead.Position),
            FitCreak = Sprite(Art.Seam, top).Faded().Set(seam => seam.Drawn = false),
            DragHint = Hints.Drag(Art.PadRest, bead.Position),
        });
    }

    /// <summary>
    /// Makes a new hint per call, so the glue and filler steps can each show and hide their own.
    /// </summary>
    private Sprite CrackHint() => Sprite(Art.Crack, top).Hidden().Set(Hints.ShowOutline);

    private PolishTable Polish()
    {
        var pad = Tools.Make(Art.Pad);
        return Step(new PolishTable
        {
            Mask = Mask(Art.DullTop, parent: top),
            DownMask = Mask(Art.DullFrame, parent: top),
            Sope = pad,
            PosIn = Art.PadRest,
            Polish = pad.AddPart(Art.Wax).Hidden(),
            ToolSound = Sound(Sounds.Squelch),
            StrokeSound = Sound(Sounds.Rub),
            DragHint = Hints.Rub(Art.PadRest, Art.Work),
        });
    }
}
