/*
 * Wires the whole sink chapter: the basin view, the view under the sink, each step with its tools,
 * sounds and hints, and the ending. Eight basin steps run in a chain started by SinkCanvas; then
 * the views swap and the two repairs run below. After them the views swap back, the first new
 * design is fitted and the chooser opens. The factory methods only build and return steps, while
 * Wire alone decides their order.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Kitchen.SinkArt;

namespace GoodAsNew.Kitchen;

/// <summary>Unblock the sink, scrub it, mend what is under it, choose a new one.</summary>
public sealed partial class SinkScene : SinkUnitScene
{
    /// <summary>
    /// The basin view. Wire must fill it before it calls the factory methods, since several of them
    /// parent their sprites to it.
    /// </summary>
    private Node above = null!;

    protected override void Wire()
    {
        above = Group();
        Sprite(Art.Room, above);
        var gloom = Sprite(Art.Gloom, above);
        var sink = Sprite(Art.Basin, above);
        var tap = Sprite(Art.Tap, above);
        // Built before the canvas, which takes it as the step to activate on start.
        var trash = Trash();
        var canvas = Script(new SinkCanvas
        {
            Sink_Panel = new(Art.Design),
            BrokenTap = Sprite(Art.BrokenTap, above),
            FixedTap = tap,
            YellowBuff_Par = Effects.WhenShown(Effects.Sparkles with { Area = Art.Tap.Area.Size }, World, Art.Tap.Area.Centre),
            TrashWork = trash,
            FinalPar = Effects.Celebration(Art.Basin.Area),
            NextBtn = Buttons.Next(),
        });

        var views = new ViewSwitch();
        var below = Group().Hidden();
        var repair = Repair(below);
        // The arguments are evaluated left to right, so this is both the order in which the steps
        // are built and the order in which they are played. The repair isn't in this chain: it is
        // activated by the view switch, and so begins with the view below already chosen.
        Link(trash, Handle(tap), Strainer(), Algae(), Drain(), Vacuum(), Sponge(), Rust()).Then(() => views.Switch(Turn, repair.Activate));

        var sparkles = Particles(Effects.Sparkles, Art.Basin.Area.Centre);
        // The second switch brings the basin back. The ending begins before Fit(0) puts the first
        // design in, so the player sees a new sink before picking anything.
        Link(repair, Glue(below)).Then(() => views.Switch(Turn, () =>
        {
            canvas.TapFix_Work();
            Fit(0);
        }));

        // The first design is stored from the start, so it can be confirmed without a pick.
        canvas.Ending.Choose(canvas.Sink_Panel, KitchenKeys.Sink, Fit, from: 1, marked: true).Completed += () => Brighten(gloom, Art.Ornament);

        // Both values on the right are read before either is assigned, so this is a true swap:
        // (true, false) becomes (false, true), and a second call restores the basin.
        void Turn() => (above.Shown, below.Shown) = (below.Shown, above.Shown);

        // Takes an index from 0, while the stored key counts from 1: design 0 is saved as 1, the
        // value SinkCanvas writes on start.
        void Fit(int design)
        {
            // The old tap is a separate sprite over the basin and would otherwise stay on top of
            // the new design.
            tap.Hide();
            sink.Picture = Art.Design[design];
            Present(sink, sparkles);
        }
    }

    private KitchenTrashWork Trash()
    {
        // The bin and the dishes are made first because the step and its drag hint both need them.
        // There must be at least one dish, as the first gives the hint its start and the last is
        // renamed.
        var bin = Tools.Bin();
        var dishes = Pieces(Art.Dish);
        // KitchenTrashWork picks the landing sound by name, so the last dish gets GlassSound and
        // the others PlateSound.
        dishes[^1].Name = KitchenTrashWork.Glass;
        foreach (var dish in dishes)
        {
            // Each dish bobs by its WaterFloat until the step removes it on taking. The wake is a
            // part of the dish, centred on it, and so moves with it.
            dish.With(new WaterFloat()).AddPart(Art.Wake).At(default);
        }

        return Step(new KitchenTrashWork
        {
            DustBin = bin,
            PosIn = Art.BinRest,
            DraggableTrash = dishes,
            PlateSound = Sound(Sounds.PlateClatter),
            GlassSound = Sound(Sounds.GlassPiece),
            DragHint = Hints.Drag(dishes[0].Position, Art.BinRest),
        });
    }

    private SinkHandle Handle(Sprite tap)
    {
        // The ring, the glint and the drops all hang on the stream, so when SinkHandle shrinks and
        // hides it they go too.
        var stream = Sprite(Art.Stream);
        var ring = stream.AddPart(Art.StreamRing);
        Effects.WhenShown(Effects.Drops with { Rate = 24 }, stream, ring.Position).Ordered(stream.Order).Show();
        // One loop lasts 0.6 s. The glint flips between x scales of 1 and -1 and ends as it began,
        // so the loop has no jump. The ring grows from 0.4 to 1.2 and has faded to 0 by the end,
        // which conceals its snap back to the small size.
        stream.Attach(new Animator(new Clip(0.6f) { Loops = true, Ease = Ease.Linear }
            .Stretch(stream.AddPart(Art.StreamGlint), (0, new(1)), (0.15f, new(-1, 1)), (0.3f, new(1, 0.94f)), (0.45f, new(-1, 0.96f)), (0.6f, new(1)))
            .Scale(ring, (0, 0.4f), (0.6f, 1.2f))
            .Fade(ring, (0.2f, 1), (0.6f, 0))));
        return Step(new SinkHandle
        {
            _handle = tap.AddPart(Art.Handle).Turned(50),
            _Collider = Collider.Box(Art.HandleArea),
            WaterSplash = stream,
            WaterSound = Sound(Sounds.RunningWater).Set(sound => sound.PlaysWhenShown = true),
            Indication = Hints.Tap(Art.HandleArea.Centre),
        });
    }

    /// <summary>
    /// The scraps float like the dishes do, and KitchenRacketWork removes that component from a
    /// scrap once it is scooped, so that it rests in the strainer.
    /// </summary>
    private KitchenRacketWork Strainer() => Step(new KitchenRacketWork
    {
        Racket = Tools.Make(Art.Strainer),
        DraggableTrash = [.. Sprites(Art.Scrap).Select(scrap => scrap.With(new WaterFloat()))],
        TrashSound = Sound(Sounds.Scoop),
        Splash = Particles(Effects.Drops with { Burst = 8, Rate = 0 }),
        DragHint = Hints.Rub(Tools.Rest, Art.Bowl),
    });

    private AlgaePickerWork Algae() => Step(new AlgaePickerWork
    {
        Picker = Tools.Make(ToolsArt.Tongs),
        PosIn = Art.TongsRest,
        PosOut = SinkUnitArt.FarExit,
        Algae = World.Add(new Bendable(Art.Algae, Art.AlgaeBones)),
        TrashSound = Sound(Sounds.SlimePull),
        Slime = Slime(),
        DragHint = TongsHint(Art.TongsRest, Art.Algae.Place),
    });

    private DrainWork Drain()
    {
        // The water is seen from a slant, so the swirl turns inside a flattened parent.
        var surface = Group(Art.Swirl.Place, above);
        // It starts invisible, so no swirl shows before the drain step needs it.
        var swirl = Sprite(Art.Swirl, surface).Faded();
        surface.Scale = new(1, 0.62f);
        var pour = Effects.Drops with
        {
            Colours = [Colour.Hex(0xc79bf0), Colour.Hex(0xa974e6), Colour.Hex(0xe6d2fb)],
            Rate = 110,
            Direction = 255,
            Spread = 7,
            Speed = (1.2f, 1.8f),
            Life = (0.45f, 0.52f),
            Size = (0.9f, 1.4f),
        };
        return Step(new DrainWork
        {
            DrainBottle = Tools.Make(Art.DrainBottle),
            PosIn = Art.BottleRest,
            DirtyWater = Sprite(Art.DirtyWater, above),
            WaterRoundDrain = swirl,
            DrainParticle = Particles(pour, Art.Pour),
            BubblesPart = Particles(Effects.Bubbles with { Area = Art.Bowl.Size, Rate = 70, Colours = [Colour.Hex(0xf0e4fd)] }, Art.Bowl.Centre),
            DrainSound = Sound(Sounds.FlushSound),
            BubbleSound = Sound(Sounds.Fizz),
            WaterDropSound = Sound(Sounds.Glug),
            DragHint = Hints.Drag(Art.BottleRest + Art.DrainBottle.Bounds.Centre, Art.DirtyWater.Place + Art.DrainBottle.Bounds.Centre / 2),
        });
    }

    private SinkWaterVaccumWork Vacuum()
    {
        // Made before the step because the suction particles are parented to it, slightly above
        // its origin, and must travel with the nozzle.
        var vacuum = Tools.Make(ToolsArt.Vacuum);
        var suction = Effects.Drops with { Area = new(1.6f, 0.3f), Direction = 270, Spread = 15, Lift = 0, Life = (0.15f, 0.25f), Speed = (2, 3) };
        return Step(new SinkWaterVaccumWork
        {
            Vaccum = vacuum,
            Mask = Mask(Art.Dregs, parent: above),
            StrokeParticles = Particles(suction, new(0, 0.7f), vacuum),
            StrokeSound = Sound(Sounds.VaccumCleaner),
            DragHint = Hints.Rub(Tools.Rest, Art.Bowl),
        });
    }

    private SinkSpongeWork Sponge()
    {
        // The bubbles are parented to the sponge, so they rise from wherever the player holds it.
        var sponge = Tools.Make(ToolsArt.Sponge);
        return Step(new SinkSpongeWork
        {
            Sponge = sponge,
            algaeSp = [Sprite(Art.Grime, above)],
            AllBubb = BubblesDetecter.At<SinkBubblesDetecter>(Art.Lather),
            BubblePar = Particles(Effects.Bubbles, parent: sponge),
            BubbleSound = Sound(Sounds.SoapBubbles),
            StarsSound = Sound(Sounds.Stars),
            DragHint = Hints.Rub(Tools.Rest, Art.Bowl),
        });
    }

    private RustRemoverWork Rust()
    {
        // Hidden until RustRemoverWork shows it; the mist and the hiss are its children and share
        // its visibility.
        var bottle = Sprite(Art.RustSpray).Hidden();
        var mist = Particles(Effects.Mist with { Direction = 185, Speed = (6, 10), Colours = [Colour.Hex(0xffe9c4, 0.7f)] }, parent: bottle);
        var hiss = bottle.Add(new Sound(Sounds.Spray));
        var way = Art.SprayWay;
        // The clip lasts as long as the step waits before hiding the bottle. The bottle travels
        // from way[0] through way[4] and is home at 3.45 s, just before the end at 3.5 s. Mist and
        // hiss run from 0.5 s to 2.8 s, so the bottle arrives and leaves without spraying. The
        // path needs at least five points.
        bottle.At(way[0]).Attach(new Animator(new Clip(RustRemoverWork.SpraySeconds)
            .Move(bottle, (0, way[0]), (0.5f, way[1]), (1.4f, way[2]), (2.1f, way[3]), (2.9f, way[4]), (3.45f, way[0]))
            .At(0.5f, mist.Play).At(0.5f, hiss.Play)
            .At(2.8f, mist.Stop).At(2.8f, hiss.Stop)));

        var foam = Mask(Art.RustFoam, 0.6f, above);
        // The foam must be in place but unseen at first: the step fades it to 1 after the
        // spraying, and only then can it be scoured off.
        foam.Sprite.Alpha = 0;
        var scourer = Tools.Make(Art.Scourer);
        return Step(new RustRemoverWork
        {
            RustBottle = bottle,
            Sponge = scourer,
            Mask = foam,
            algaeSp = Sprite(Art.TapSlime, above),
            TapRust = Sprites(Art.Rust, above),
            BubbleSound = Sound(Sounds.Fizz),
            StrokeSound = Sound(Sounds.Rub),
            StrokeParticles = Particles(Effects.Bubbles with { Seconds = 0.2f, Rate = 24, Colours = [Colour.Hex(0xffc48f)] }, parent: scourer),
            DragHint = Hints.Rub(Tools.Rest, Art.RustFoam.Area),
        });
    }
}
