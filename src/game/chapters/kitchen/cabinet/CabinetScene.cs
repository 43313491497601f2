/*
 * Builds the cabinet's mini-game and joins its steps into one run. A tap on the closed doors
 * activates the rubbish step, and the algae, the sponge and the greasy shelves follow through the
 * link. After the last step the canvas swaps the old cabinet for the mended one, and the chooser's
 * ending takes over. Rubbish, mould and grease all hang on the same inside sprite, so hiding that
 * one node clears whatever is left of them.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Kitchen.CabinetArt;

namespace GoodAsNew.Kitchen;

/// <summary>Clear out the cabinet under the sink, scrub it, choose a new front.</summary>
public sealed class CabinetScene : SinkUnitScene
{
    protected override void Wire()
    {
        Sprite(Art.Room);
        var gloom = Sprite(Art.Gloom);
        var inside = Sprite(Art.Inside);
        var frame = Sprite(Art.OldFrame);
        var mended = Group().Hidden();
        // Both arrays share the design number as index, so an empty group fills the plain
        // cabinet's place among the mats.
        var canvas = Script(new CabinCanvas
        {
            Cabin_Panel = new(Art.Design),
            CabinaetFull = inside,
            CloseCabin_Broken = frame,
            CloseCabin_Fix = mended,
            BrokenObjs = [Sprite(Art.Plain, mended), .. Sprites(Art.Design).Select(design => design.Hidden())],
            RepairedObjs = [Group(), .. Sprites(Art.Mat).Select(mat => mat.Hidden())],
            SinkTapObj = Sprite(Art.OldSink),
            SinkTaps_Sp = Art.Sink,
            FinalPar = Effects.Celebration(Art.Plain.Area),
            NextBtn = Buttons.Next(),
        });

        var trash = Trash(inside);
        var sparkles = Particles(Effects.Sparkles, Art.Plain.Area.Centre);
        // The swap must come before the presentation, because the plain front is a child of the
        // mended group, which is hidden until then.
        Link(trash, Algae(), Sponge(inside), Grease(inside, Doors(frame, trash)))
            .Then(canvas.CabinDoorFix_Work)
            .Then(() => Present(canvas.BrokenObjs[0], sparkles));

        // The callback counts designs from 0, but index 0 is the plain front: the first design
        // arrives as 0 and shows front and mat 1.
        canvas.Ending.Choose(canvas.Cabin_Panel, KitchenKeys.CabinVariation, from: 1, shows: design =>
        {
            canvas.CabinVariationClick(design + 1);
            Present(canvas.BrokenObjs[design + 1], sparkles);
        }).Completed += () => Brighten(gloom, Art.Ornament);
    }

    /// <returns>The open doors.</returns>
    private Node Doors(Node frame, Step trash)
    {
        var open = Group().Hidden();
        var swing = new Clip(0.35f) { Ease = Ease.OutBack };
        foreach (var door in Sprites(Art.OpenDoor, open))
        {
            // The negative width mirrors each door, so it starts folded to the other side and
            // swings through zero width to its natural size.
            swing.Stretch(door, (0, new(-2, 1)), (0.35f, new(1, 1)));
        }

        open.Attach(new Animator(swing));
        var closed = Sprite(Art.ClosedDoors, frame).With(Collider.Box());
        closed.Attach(new SinkDoor { OpenDoor = open, CloseDoor = closed, TrashWork = trash, WoodSound = Sound(Sounds.CupboardDoor) });
        // The hint hangs on the closed doors, hence the offset from their position, and vanishes
        // with them at the tap.
        Hints.Tap(Art.Knob - closed.WorldPosition, closed).Show();
        return open;
    }

    /// <summary>
    /// A piece flies at order 9, between the bin's back at 8 and front at 10, so it drops inside;
    /// keep the three in step.
    /// </summary>
    private CabinTrashWork Trash(Node inside)
    {
        var rubbish = Pieces(Art.Rubbish);
        return Step(new CabinTrashWork
        {
            DustBin = Tools.Bin(back: 8, front: 10).At(Art.BinRest).Set(bin => bin.Show()),
            DraggableTrash = [.. rubbish.Select(inside.Place)],
            HandIndi = Hints.Tap(Art.BinRest),
            DragHint = Hints.Drag(Art.Rubbish[0].Place, Art.BinRest),
        });
    }

    /// <summary>
    /// The work pulls bones 0, 1 and 2, so the algae need at least three.
    /// </summary>
    private CabinetAlgaePickerWork Algae()
    {
        var reach = Group(Art.TongsOrigin);
        var algae = World.Add(new Bendable(Art.Algae, Art.AlgaeBones));
        return Step(new CabinetAlgaePickerWork
        {
            Picker = Tools.Make(ToolsArt.Tongs, reach),
            PosIn = reach.ToLocal(Art.TongsRest),
            PosOut = SinkUnitArt.FarExit,
            Algae = algae,
            PlasticBag = Sprite(Art.Bag, algae.Bones[^1]),
            TrashSound = Sound(Sounds.SlimePull),
            Slime = Slime(),
            DragHint = TongsHint(Art.TongsRest, algae.Position),
        });
    }

    private SpongeWork Sponge(Node inside) => Step(new SpongeWork
    {
        Sponge = Tools.Make(ToolsArt.Sponge),
        algaeSp = [Sprite(Art.Mould, inside)],
        AllBubb = BubblesDetecter.At<BubblesDetecter>(Art.Lather),
        BubbleSound = Sound(Sounds.SoapBubbles),
        StarsSound = Sound(Sounds.Stars),
        DragHint = Hints.Rub(Tools.Rest, Art.Opening),
    });

    /// <summary>
    /// Shelves and clean pictures pair up by position, and Zip drops any without a partner.
    /// </summary>
    private CleanSinkWork Grease(Node inside, Node openDoors)
    {
        var cloth = Tools.Make(ToolsArt.Cloth);
        return Step(new CleanSinkWork
        {
            Vaccum = cloth,
            Mask = Mask(Art.Grease, 0.55f, inside),
            CleanImg = Sprite(Art.Gleam, inside).Hidden(),
            Shelves = [.. Sprites(Art.BadShelf, inside).Zip(Art.ClearShelf)],
            OpenDoor = openDoors,
            DoorDust = Particles(Effects.Puff with { Burst = 26, Area = Art.Opening.Grown(1).Size }, Art.Opening.Centre),
            StrokeSound = Sound(Sounds.Rub),
            StrokeParticles = Particles(Effects.Sparkles with { Area = new(1.6f, 1.2f), Seconds = 0.2f, Size = (0.4f, 0.8f) }, parent: cloth),
            DragHint = Hints.Rub(Tools.Rest, Art.Opening),
        });
    }
}
