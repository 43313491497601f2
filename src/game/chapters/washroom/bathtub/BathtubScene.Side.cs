/*
 * Sets up the half of the job that is seen from beside the tub. SideSteps lays out the sprites,
 * has one helper make each larger piece, and ties the steps so that the finish of one starts the
 * next: open, grind, fill, wheel, tap, cement, tiles, paint. It starts nothing itself; it returns
 * the first step, which Wire hooks to the controller's SideViewShown. The crack, the close-up
 * panel and the filler are shared by steps and by the clips of the tools' twins, so the order in
 * which they are shown and hidden matters. The side group must exist before any of this runs.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Washroom.BathtubArt;

namespace GoodAsNew.Washroom;

// Beside the tub: the crack, the tap, the wall's tiles and the paint.
public sealed partial class BathtubScene
{
    /// <returns>The side's first step, which starts when the view has cleared.</returns>
    private Step SideSteps(BathTubControler canvas)
    {
        Sprite(Art.SideRoom, side);
        var grime = Sprite(Art.SideGrime, side);
        var decor = Sprite(Art.SideDecor, side).Hidden();
        var rim = Sprite(Art.SideRim, side);
        var cleanRim = Sprite(Art.CleanRim, side).Hidden();
        var crack = Sprite(Art.Crack, side);
        var filler = Sprite(Art.Filler, side).Hidden();
        var oldTap = Group(default, side);
        Sprites([Art.OldTap, Art.OldWheel], oldTap);

        // Two steps share this close-up: CreakCliked scales it up from nothing, and Grander
        // shrinks and hides it after the groove is cut. Whatever is parented to it comes and goes
        // with it, so the grinder has a target only between those two steps.
        var panel = Group(Art.CrackPanel.Place, side).Hidden();
        Sprite(Art.CrackPanel, panel);
        var closeCrack = Sprite(Art.CrackClose, panel);
        var chips = Sprite(Art.Chips, panel);
        var groove = Sprite(Art.Groove, panel).Hidden();

        var open = Step(new CreakCliked
        {
            Area = Collider.Box(Art.Crack.Area.Grown(0.4f)),
            Creak = crack,
            CreakPanle = panel,
            hand = Hints.Tap(Art.Crack.Place),
        });
        var grind = Step(new Grander
        {
            Tool = Tools.Make(Art.Grinder),
            Creak = closeCrack,
            AnimatedBotal = Grinding(panel, closeCrack, groove),
            CreakPanel = panel,
            botal = chips,
            DragHint = Hints.Carry(Art.Grinder, Tools.Rest, Art.CrackClose.Place),
        });
        var fill = Step(new TiteForm
        {
            Tool = Tools.Make(Art.FillerGun),
            Creak = crack,
            AnimatedBotal = Filling(crack, filler),
            DragHint = Hints.Carry(Art.FillerGun, Tools.Rest, Art.Crack.Place),
        });
        var wheel = Wheel();
        var tap = NewTap();
        var (cement, bucket) = Cement();
        var tiles = Tiles();
        var (paint, brush) = Paint();

        Link(open, grind, fill, wheel, tap);
        // TabMove finishes only after its close-up is hidden, so the old tap dissolves in plain
        // view.
        wheel.Then(() => oldTap.Dissolve(0.4f));
        // The trowel is still hidden when the cement step starts; a tap on the bucket brings it
        // out, so the bucket has to be on show first.
        tap.Then(bucket.Show).Then(cement.Activate);
        // Cement finishes when less than 0.3 of its coat is missing, before the trowel has left,
        // so the tiles can begin while it is on its way off. The brush has no bucket and is shown
        // directly.
        Link(cement, tiles).Then(brush.Show).Then(paint.Activate);
        paint.Then(canvas.ShowFinalParticleFun);

        paint.Then(() =>
        {
            // The worn and clean pictures cross over, the wall in 1 second and the rim in 0.6.
            // Faded(0) goes before Show so that a clean picture does not appear at full strength
            // before its fade starts.
            grime.FadeAway(1);
            decor.Faded(0).Show();
            decor.FadeTo(1, 1);
            rim.FadeAway(0.6f);
            cleanRim.Faded(0).Show();
            cleanRim.FadeTo(1, 0.6f);
        });

        // The drain's tick turns the view to the side, whose last step ends the job.
        canvas.Ending.Choose(canvas.DrainBtns, WashroomKeys.TubDrainVariant, canvas.SetDraineVariation).Then(canvas.DrainNextBtn, static _ => { });
        return open;
    }

    /// <summary>The grinder's twin runs along the crack close up, throwing sparks, and leaves a clean groove.</summary>
    private Node Grinding(Node panel, Sprite crack, Sprite groove)
    {
        // The clip starts when CrackTool shows this group. Its 7.5 seconds match the working time
        // that Grander passes to CrackTool; if that wait were cut below 6.8, the close-up would
        // shrink before the groove had appeared.
        var twin = Group(Art.CrackClose.Place, panel).Hidden();
        var grinder = twin.Add(new Sprite(Art.Grinder) { Order = 63 });
        Vector2[] way = [new(-2, 0.75f), new(-0.6f, 0.2f), new(0.6f, -0.1f), new(2.3f, -0.5f)];
        // Gives the position of the grinder that goes with a point on the crack. The sparks use
        // the bare point, so the two tracks differ only by this offset.
        Vector2 On(Vector2 point) => Tools.Landing(grinder, point, 0);
        grinder.At(On(way[0]));
        var sparks = Effects.WhenShown(Effects.Crumbs with { Colours = [Colour.Hex(0xffd95e), Colour.Hex(0xff9a3c)], Rate = 40 }, twin, way[0]);
        sparks.Ordered(64).Show();
        twin.Add(new Sound(Sounds.Grinding) { PlaysWhenShown = true });
        // Grinder and sparks share their key times and must be changed together. They go down the
        // crack until 5, return to its start by 6.5, the sparks stop at 6.6, and the crack is
        // swapped for the groove at 6.8.
        var run = new Clip(7.5f)
            .Move(grinder, (0, On(way[0])), (2, On(way[1])), (3.5f, On(way[2])), (5, On(way[3])), (6.5f, On(way[0])))
            .Move(sparks, (0, way[0]), (2, way[1]), (3.5f, way[2]), (5, way[3]), (6.5f, way[0]))
            .At(6.6f, sparks.Stop)
            .At(6.8f, () =>
            {
                crack.Hide();
                groove.Show();
                OneShot.Play(Sounds.Stars);
            });
        twin.Attach(new Animator(run));
        return twin;
    }

    /// <summary>The filler gun's twin lays a white bead along the crack.</summary>
    private Node Filling(Sprite crack, Sprite filler)
    {
        // The group stands at the crack's place, so the ends of the bead below are measured from
        // there.
        var twin = Group(Art.Crack.Place, side).Hidden();
        var gun = twin.Add(new Sprite(Art.FillerGun) { Order = 50 });
        var (from, to) = (new Vector2(-1.65f, 0.6f), new Vector2(2.25f, -0.35f));
        Vector2 On(Vector2 point) => Tools.Landing(gun, point, 0);
        twin.Add(new Sound(Sounds.CaulkSqueeze) { PlaysWhenShown = true });
        // The gun's travel and the filler's fill both run from 0.3 to 4.1, which keeps the end of
        // the bead under the gun. The filler is shown at 0.01, while its fill is still 0, and the
        // crack is hidden at 4.2, once the bead is whole.
        var run = new Clip(4.5f)
            .Move(gun, (0, On(from)), (0.3f, On(from)), (4.1f, On(to)))
            .Fill(filler, (0, 0), (0.3f, 0), (4.1f, 1))
            .At(0.01f, filler.Show)
            .At(4.2f, crack.Hide);
        twin.Attach(new Animator(run));
        return twin;
    }

    private TabMove Wheel()
    {
        // The wheel has to stay in the middle of the screen, because TabMove measures the turning
        // about Canvas.Centre and not about the wheel's own position.
        var panel = Group(default, side).Hidden();
        Sprite(Art.WheelPanel, panel);
        return Step(new TabMove
        {
            Wheel = Sprite(Art.Wheel, panel),
            Grip = Collider.Circle(2.2f),
            Indicator = Hints.Circle(default, 2),
            TabPanel = panel,
            WheelMoveSound = Sound(Sounds.WheelSqueak),
        });
    }

    private FixTab NewTap()
    {
        var tray = Tools.Tray();
        var slot = Sprite(Art.NewTap, side).Hidden();
        // A second copy of the tap at 40% opacity marks the place to aim for, apart from the slot,
        // which is the fitted tap.
        var ghost = Sprite(Art.NewTap, side).Hidden();
        ghost.Colour = Colour.Hex(0xffffff, 0.4f);
        ghost.Attach(new scaleEffect());
        return Step(new FixTab
        {
            Bar = tray,
            Part = tray.Stack(Art.NewTap).Scaled(FixTab.RestScale),
            Slot = slot,
            SlotHint = ghost,
            winsound = Sound(Sounds.WallItemPlaced),
            winParticel = Particles(Effects.StarBurst, Art.NewTap.Place),
            DragHint = Hints.Drag(PartPlacing.TrayAt, Art.NewTap.Place),
        });
    }

    /// <returns>The step, and the bucket that the player takes its trowel from.</returns>
    private (TabCementHandler Step, Node Bucket) Cement()
    {
        var trowel = ToolWithDrag(ToolsArt.Trowel, Sounds.Rub).Hidden();
        var bucket = Sprite(Art.CementBucket, side).Hidden().With(Collider.Box(Art.CementBucket.Bounds.Grown(0.2f)));
        bucket.Attach(new ShowCementTool { tool = trowel });
        // The hint is a child of the bucket, so it appears with it and goes when ShowTool hides
        // it.
        Hints.Tap(default, bucket).Show();
        var step = Step(new TabCementHandler
        {
            Tool = trowel,
            Mask = Coat(Art.Cement),
            Brushsize = 0.8f,
            eVENTnAME = "TubCement",
            StrokeParticles = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0xb4b2aa)], Rate = 16 }, parent: trowel),
            DragHint = Hints.Rub(Tools.Rest, Art.Cement.Area),
        });
        return (step, bucket);
    }

    private TubTiles Tiles()
    {
        // Zip pairs each tile with the slot of the same index and drops any left over, so the
        // number of pairs should agree with the TileTarget of 3 that the controller sets. A slot
        // is the tile's place in the tray; the tile picture's own Place is its goal on the wall,
        // as the hint's direction shows.
        var tray = Tools.Tray(4.6f, 1.8f).Set(bar => bar.Position = PartPlacing.TrayAt);
        return Step(new TubTiles
        {
            Tray = tray,
            Tiles = [.. Art.Tile.Zip(Art.TileSlot, (tile, slot) =>
                TileTray.Piece(tray, slot, Sprite(tile, side).With(Collider.Box(0.3f, 0.3f)), restScale: 0.9f, heldScale: 1))],
            DragHint = Hints.Drag(Art.TileSlot[0], Art.Tile[0].Place),
        });
    }

    private (TabPaintHandler Step, Node Tool) Paint()
    {
        var brush = ToolWithDrag(ToolsArt.PaintBrush, Sounds.PaintBrush).Hidden();
        var step = Step(new TabPaintHandler
        {
            Tool = brush,
            Mask = Coat(Art.Paint),
            Brushsize = 1.1f,
            EventName = "TubPaint",
            StrokeParticles = Particles(Effects.Drops with { Colours = [Colour.Hex(0x5cb8b4)], Rate = 20, Seconds = 0.2f }, parent: brush),
            DragHint = Hints.Rub(Tools.Rest, Art.Paint.Area),
        });
        return (step, brush);
    }

    /// <summary>A coat that is not there until its step paints it on.</summary>
    private ScratchMask Coat(Picture coat)
    {
        // The mask hangs on the side group, so it is out of sight with the rest of that view until
        // the switch.
        var mask = Mask(coat, parent: side);
        mask.Sprite.Hide();
        return mask;
    }
}
