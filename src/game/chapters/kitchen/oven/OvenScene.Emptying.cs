/*
 * Builds the steps that empty the oven: lifting out the door and the rack, then clearing crumbs,
 * waste, burnt grease and fungus. Each method makes its sprites, tools and sounds, hands them to a
 * step object and returns it; Wire decides when the steps run. Where a tool works by itself, as
 * the brush and the razors do, a second copy of it is animated by a Clip keyed in seconds, and the
 * step swaps the dragged tool for that copy. A clip and the step that waits for it have to be
 * changed together.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Kitchen.OvenArt;

namespace GoodAsNew.Kitchen;

// The dry work: the door and the rack come out, and then everything that lies or grows inside.
public sealed partial class OvenScene
{
    private OvenLidRemove Lid(Sprite door, OvenDirtRemover waterStains) => Step(new OvenLidRemove
    {
        Part = door,
        FadeOutEffect = door.AddPart(Art.DoorLight).Hidden(),
        TapHint = Hints.Tap(Art.Door.Place),
        FirstJumpPos = Art.DoorWay[0],
        SecondJumpPos = Art.DoorWay[1],
        Rotation1 = -8,
        Rotation2 = 6,
        ClickSound = Sound(Sounds.OvenDoorOff),
        dirtRemover = waterStains,
    });

    private StandWork Rack() => Step(new StandWork
    {
        Part = Seated(Art.Rack, StandWork.Home),
        TapHint = Hints.Tap(Art.Rack.Place),
        FirstJumpPos = Art.RackWay[0],
        SecondJumpPos = Art.RackWay[1],
        Rotation = 14,
        ClickSound = Sound(Sounds.RackRattle),
    });

    private VacumWork Vacuum()
    {
        var vacuum = Tools.Make(ToolsArt.Vacuum);
        var air = Effects.Dust with
        {
            Colours = [Colour.Hex(0xffffff, 0.5f)],
            Seconds = float.PositiveInfinity,
            Area = new(1.6f, 0.3f),
            Direction = -90,
            Spread = 10,
            Speed = (1.5f, 2.5f),
            Life = (0.25f, 0.35f),
            Growth = 0.2f,
        };
        // Taking moves each crumb to TrashPos as a child of the vacuum, hence the subtraction of
        // the vacuum's own place. VacumWork looks up reach and time by a crumb's index, so
        // Art.Crumb may hold six pictures at most, and their order matters.
        return Step(new VacumWork
        {
            Vacuum = vacuum,
            Trash = Sprites(Art.Crumb, front),
            TrashPos = ToolsArt.VacuumChamber - ToolsArt.Vacuum.Place,
            AirParticle = Particles(air, new(0, 0.6f), vacuum),
            MotorSound = vacuum.Add(new Sound(Sounds.VaccumCleaner) { PlaysWhenShown = true, Shown = false }),
            DragHint = Hints.Drag(Tools.Rest, Art.Crumb[0].Place),
        });
    }

    private WastRemoveWork Brush()
    {
        // Seconds in the clip. Piece i reaches the pan at 0.6 + 0.5i, which must come before
        // Swept, when the pan leaves: the fourth piece lands at 2.1, but a fifth would land at
        // 2.6, too late.
        const float Stroke = 0.5f, Swept = 2.3f, Gone = 2.8f;
        var brush = Sprite(ToolsArt.ScrubBrush).At(Art.Heap).Hidden();
        var pan = Sprite(Art.Dustpan, front).Set(sprite => sprite.X = Tools.Exit.X);
        var waste = Sprites(Art.Waste, front);
        var dust = Particles(Effects.Puff, parent: brush);
        Vector2 away = new(Tools.Exit.X, 0), behind = new(0, 0.7f);

        var sweep = new Clip(Gone).Shift(pan, (0, default), (0.35f, -away), (Swept, -away), (Gone, default));
        List<(float, Vector2)> way = [(0, Art.Heap)];
        foreach (var (index, piece) in waste.Index())
        {
            var (start, end) = (0.3f + index * Stroke, 0.6f + index * Stroke);
            // Offsets from the heap shrink to 0.8, so the pieces keep their layout but lie closer:
            // one that is 1 unit from the heap's place lands 0.8 from the pan's place.
            var inPan = Art.Dustpan.Place + (piece.Position - Art.Heap) * 0.8f;
            way.AddRange((start, piece.Position + behind), (end, inPan + behind * 1.4f));
            sweep.Move(piece, (start, piece.Position), (end, inPan), (Swept, inPan), (Gone, inPan + away)).At(start, dust.Play).AtEnd(piece.Hide);
        }

        var step = Step(new WastRemoveWork
        {
            Tool = Tools.Make(ToolsArt.ScrubBrush),
            targetObj = Art.Heap,
            animatedBrush = brush,
            WorkingAnim = brush.Attach(new Animator(sweep) { Enabled = false }),
            AllITemsToRemove = waste,
            TrigerSound = Sound(Sounds.Brush),
            RewardSound = Sound(Sounds.RewardSound),
            DragHint = Hints.Drag(Tools.Rest, Art.Heap),
        });
        // The brush's track needs the keys of all the pieces, and the clip's end needs the step,
        // which itself holds the animator of this clip, so both are added last. Without
        // EndFunctionality the step would wait for ever.
        sweep.Move(brush, [.. way]).AtEnd(pan.Hide).AtEnd(step.EndFunctionality);
        return step;
    }

    private MoldRemover Grease()
    {
        var flakes = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0x3a1f10), Colour.Hex(0x8a5420)] });
        var scraping = Sound(Sounds.Scrape);
        return Step(new MoldRemover
        {
            Scraper = Tools.Make(ToolsArt.Scraper),
            Molds = [.. Art.Burns.Select(Crust)],
            ToolSound = Sound(Sounds.Pop),
            RewardSound = Sound(Sounds.RewardSound),
            DragHint = Hints.Drag(Tools.Rest, Art.Burns[^1]),
        });

        BurntGreaseCollector Crust(Vector2 at)
        {
            var crust = Sprite(Art.Crust, front).At(at);
            var scraper = Tools.Make(ToolsArt.Scraper, crust).At(Art.CrustScraper - Art.Crust.Place);
            Tools.Jiggle(scraper, 4).Enabled = true;
            return crust.Attach(new BurntGreaseCollector
            {
                Bones = [.. Art.Blister.Select(blister => crust.AddPart(blister))],
                scrapper = scraper,
                movePos = Art.CrustStrokeEnd - Art.Crust.Place,
                Posout = Tools.Exit,
                ModuleSound = scraping,
                Flakes = flakes,
            });
        }
    }

    private ScraperCollector Fungus()
    {
        var spores = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0x86a345), Colour.Hex(0x4f7a3a), Colour.Hex(0xe3efd0)] });
        var scraping = Sound(Sounds.Scrape);
        return Step(new ScraperCollector
        {
            Scraper = Tools.Make(OvenToolsArt.Razor),
            Molds = [Patch(Art.Fungus[0], radius: 2), Patch(Art.Fungus[1], radius: 1.5f)],
            DragHint = Hints.Drag(Tools.Rest, Art.Fungus[1].Place),
        });

        ScraperCollector.Patch Patch(Picture picture, float radius)
        {
            const float Stroke = 0.78f;
            var mold = Sprite(picture, front).Set(sprite => sprite.FillFrom = Side.Top);
            var razor = Tools.Make(OvenToolsArt.Razor);
            // The last pass ends at 2 × 0.78 + 0.55 = 2.11 and the clip at 2.45, just inside the
            // 2.5 seconds that ScraperCollector waits.
            var shave = new Clip(2.45f);
            List<(float, Vector2)> way = [];
            List<(float, float)> left = [];
            for (var pass = 0; pass < 3; pass++)
            {
                var (start, end) = (pass * Stroke, pass * Stroke + 0.55f);
                way.AddRange((start, picture.Area.At(0.5f, pass / 3f - 0.15f)), (end, picture.Area.At(0.5f, (pass + 1) / 3f)));
                // The razor starts 0.15 of the height before its third of the patch, so the fill
                // waits 0.15 seconds before it shrinks. In the first pass it holds 1 until 0.15
                // and falls to 2/3 at 0.55, then rests until 0.93.
                left.AddRange((start + 0.15f, 1 - pass / 3f), (end, 1 - (pass + 1) / 3f));
                shave.At(start, scraping.Play).At(start + 0.3f, () => spores.PlayAt(razor.WorldPosition));
            }

            shave.Move(razor, [.. way]).Fill(mold, [.. left]).AtEnd(mold.Hide).AtEnd(razor.Hide);
            return new(mold, radius, razor.With(new Animator(shave)));
        }
    }
}
