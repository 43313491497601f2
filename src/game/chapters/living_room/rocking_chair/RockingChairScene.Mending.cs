/*
 * Builds the parts of each mending step and hands them over through Step; the behaviour lies in
 * the step classes. Settled here is what those classes rely on: which sprites have colliders and
 * animators, which node is whose child, how many springs and tears there are, and in which order
 * listeners join an event.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.RockingChairArt;

namespace GoodAsNew.LivingRoom;

// The steps that take things off the chair and mend its seat.
public sealed partial class RockingChairScene
{
    private FabricRemover Covers()
    {
        return Step(new FabricRemover
        {
            Fabric1 = Cover(0),
            Fabric2 = Cover(1),
            PosOut = Art.CoverExit,
            PickUpSound = Sound(Sounds.CoverGather),
            DustPar = Particles(Effects.Puff with { Burst = 14, Area = new(3.5f, 2.5f), Spread = 180 }),
            TapHint = Hints.Tap(Art.Cover[0].Place),
        });

        Sprite Cover(int index)
        {
            var cover = Sprite(Art.Cover[index]).With(Collider.Box());
            // Each pair is a time and a scale. The cover shrinks to 0.45 by 0.26 seconds, when the
            // bundle's picture replaces it at 1.2 and settles to 1 at 0.43. The two keys at 0.26
            // make that jump, so the picture must change at the same time.
            var gather = new Clip(0.43f)
                .Scale(cover, (0, 1), (0.06f, 1.04f), (0.26f, 0.45f), (0.26f, 1.2f), (0.43f, 1))
                .At(0.26f, () => cover.Picture = Art.Bundle[index]);
            return cover.With(new Animator().When(FabricRemover.FabricGather, gather));
        }
    }

    private ScrapperWork Gum() => Step(new ScrapperWork
    {
        Scrapper = Tools.Make(ToolsArt.Scraper),
        BubbleGums = Sprites(Art.Gum),
        ScrapperSound = Sound(Sounds.Scrape),
        Crumbs = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0xf78fc0), Colour.Hex(0xf0579f)] }),
        DragHint = Hints.Drag(Tools.Rest, Art.Gum[0].Place),
    });

    private PlaierWork Springs()
    {
        var (pliers, cutter) = (Tools.Make(Art.Pliers), Tools.Make(Art.Cutter));
        // Pulls and Cuts in PlaierWork hold two entries each, so Art.Spring must give at least two
        // sprites. PosIn is the rest that either tool hops back to.
        return Step(new PlaierWork
        {
            Plaier = pliers,
            Cutter = cutter,
            PlaierHandle = Handle(pliers, Art.PliersHandle),
            CutterHandle = Handle(cutter, Art.CutterHandle),
            PosIn = Art.Pliers.Place,
            Springs = Sprites(Art.Spring),
            LongSpring_Sprite = Art.LongSpring,
            SpringOut = Sound(Sounds.SpringOut),
            SpringCut = Sound(Sounds.SpringCut),
            Rust = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0xd98a4e), Colour.Hex(0x8a4a26)], Burst = 9 }),
            DragHint = Hints.Drag(Art.Pliers.Place, Art.Spring[0].Place),
        });

        // Either half can be picked up.
        static Sprite Handle(Sprite tool, Picture half) => tool.With(Collider.Box(half.Bounds.Grown(0.2f))).AddPart(half);
    }

    private PolysterWork Filling(Node hole)
    {
        // The filling is the bag's child and so comes in with it; PolysterWork moves it to the
        // world and then to the hole before the bag leaves. The hole must already be in its place,
        // as both hints read its position here.
        var bag = Sprite(Art.Bag).Hidden();
        var filling = Sprite(Art.Filling, bag);
        Sprite(Art.BagFront, bag);
        return Step(new PolysterWork
        {
            Polyster = filling,
            PolysterBag = bag.At(Tools.Entrance),
            PosIn = Art.Bag.Place,
            CenterPatch = hole,
            HandIndi = Hints.Tap(hole.WorldPosition),
            PolysterSound = Sound(Sounds.Stuffing),
            Fluff = Particles(Effects.Puff with { Colours = [Colour.Hex(0xffffff, 0.8f)], Size = (0.3f, 0.6f) }),
            DragHint = Hints.Drag(Art.Filling.Place, hole.WorldPosition),
        });
    }

    private StitchWork Stitches(Sprite[] tears, Node patches)
    {
        // The three patches share one thread, which AreaStichObj clears on each release.
        var thread = World.Add(new Stroke { Colour = Colour.Hex(0xd92f3c), Order = 40 });
        var line = thread.Attach(new Line { _renderer = thread });
        var step = Step(new StitchWork { CentrePatch = tears[0], Patch1 = tears[1], Patch2 = tears[2], Areas = [.. tears.Select(Area)] });
        step.Areas[0].OnComp += step.Stitch1_Comp;
        step.Areas[1].OnComp += step.Stitch2_Comp;
        step.Areas[2].OnComp += step.Stitch3_Comp;
        return step;

        AreaStichObj Area(Sprite tear, int index)
        {
            var (loose, sewn) = (Art.Loose[index], Sprite(Art.Sewn[index], patches).Hidden());
            // With PositionCount at 10, a stroke needs 11 points. Line adds a point only when it
            // is more than 0.1 from the last, so the thread needs ten such gaps and must run for
            // more than 1 unit.
            var area = Sprite(loose, tear).Hidden().With(Collider.Box(loose.Bounds.Grown(0.1f))).Attach(new AreaStichObj
            {
                _Line = line,
                PositionCount = 10,
                DrawSound = Sound(Sounds.Sewing),
                ParSound = Sound(Sounds.Stars),
                Par = Particles(Effects.StarBurst, loose.Place),
                Hint = Hints.Rub(loose.Place, loose.Area),
            });
            // Joined before the step's own handlers, so the sewn patch is shown by the time
            // Stitch1_Comp and the others run.
            area.OnComp += sewn.Show;
            return area;
        }
    }
}
