/*
 * Assembles the commode game: Wire builds the front, side and tank views, hands them to a
 * FadeInOutBathCommode controller and fixes the order of play. The steps on the front run as one
 * chain, whose end has the controller fade to the side view and begin the ending. The ending then
 * leads through handle, tank and seat, waiting in between on the fungus step and on the
 * controller's FrontInView. The private builders draw their pieces under the shared front group
 * and return steps ready for linking, so that group has to be set before they are called.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Washroom.CommodeArt;
using Kit = GoodAsNew.Washroom.CommodeToolsArt;

namespace GoodAsNew.Washroom;

/// <summary>Spray the ants, empty and scrub the commode, choose a handle, clean the tank, choose a seat.</summary>
public sealed partial class CommodeScene() : MiniGameScene(WashroomScenes.Plan)
{
    /// <summary>Where the hand taps the old seat, from its place.</summary>
    private static readonly Vector2 SeatTap = new(1.2f, -0.2f);

    /// <summary>How far the old seat turns as it flies off.</summary>
    private const float SeatSpin = -50;

    /// <summary>The size of the close-up beside the room's commode, whose pieces it is drawn from.</summary>
    private const float HubScale = 2.8f;

    /// <summary>
    /// Set at the top of Wire, and the parent that the builders below rely on; calling one of them
    /// earlier would hand it null.
    /// </summary>
    private Node front = null!;

    protected override void Wire()
    {
        front = Group();
        Sprite(Art.Room, front);
        var body = Sprite(Art.Commode, front);
        var dirt = Sprites([Art.Yellowing, Art.Grime], front);
        var (side, sideHandle, brokenHandle) = SideView();
        var (tank, acid, fungs) = TankView();
        // Stays hidden until SetSeatVariation shows it with the chosen picture.
        var seat = Sprite(Art.Seat[0], front).Hidden();
        // Lid() runs inside this initializer, so the lid's step exists before the controller that
        // activates it. It stays out of the chain below, because ShowEffectFront offers it when
        // the front returns from the side.
        var controller = Script(new FadeInOutBathCommode
        {
            FrontView = front,
            SideView = side,
            TankyView = tank,
            OkBtn = Buttons.Ok().Hidden(),
            NextBtn = Buttons.Next(),
            OpenTankyBtn = Lid(),
            TapBtns = new(CommodeSideArt.Lever),
            SeatBtns = new(Art.Seat),
            RepairBtn = Buttons.Worded(Anchors.Bottom(), "Repair", null, new(0, Chooser.OpenY)).Hidden(),
            FinalParticle = Effects.Celebration(Art.CommodeFront),
            AcidTool = acid,
            CutObj = Group(parent: tank),
            CutFront = Sprite(BathRoomSelectionArt.CommodeCrack, front).At(Art.Commode.Place).Scaled(HubScale),
            handleImage = sideHandle,
            BrokenHandle = brokenHandle,
            HandleSprits = CommodeSideArt.Lever,
            FrontHandle = Sprite(Art.OldHandle, front),
            FrontHandleSprits = Art.Handle,
            SeatImage = seat,
            MirorVariationsSprite = Art.Seat,
        });
        controller.OkBtn.OnClick(controller.OkBtnFunc);

        var (brush, shower) = Lather(body, dirt);
        var cleaner = Cleaner();
        // The order here is the order of play on the front. The lather comes before the shower
        // because both work on the same bubbles, and the foam is destroyed when the shower's step
        // ends.
        Chain(Ants(), Picker(), Pump(), OldSeat(), Mould(), cleaner, brush, shower).Then(controller.ShowEffectSideView);
        // The bottle is left in the player's hand until the brush comes in for the lather.
        cleaner.Then(() => cleaner.After(BubbleBrush.Arrives, cleaner.TakeAway));
        // The acid is no part of the chain above: ShowOpenTankyView activates it after the fade to
        // the tank, and the fungus follows it.
        Link(acid, fungs);

        var sparkles = Particles(Effects.Sparkles, Art.CommodeFront.Centre);
        controller.TapBtns.Sparkling(Particles(Effects.Sparkles, CommodeSideArt.Lever[0].Place));
        controller.SeatBtns.Sparkling(sparkles);
        // Each Then pairs a call with the signal that lets the ending go on. After the handle is
        // chosen the front returns for the lid, and the ending waits until the fungus step is
        // done. The next call brings the front back from the tank, and FrontInView fires 2.5 + 1 =
        // 3.5 s later, which is when the seats are offered.
        controller.Ending
            .Choose(controller.TapBtns, WashroomKeys.HandleVariant, controller.SetHandleVariation)
            .Then(controller.ShowEffectFront, goOn => fungs.Then(goOn))
            .Then(controller.ShowEffectFrontAfterTanky, goOn => controller.FrontInView += goOn)
            .Choose(controller.SeatBtns, Keys.SeatVariant, controller.SetSeatVariation);
        // The seat's tick completes the ending, which in turn raises Completed for the handler
        // below.
        controller.SeatBtns.Confirmed += controller.SeatOkBtn;

        // The finished commode stands in a renewed room, as the hub shows it.
        var renewed = Sprite(Art.Renewed, front).Hidden();
        controller.Ending.Completed += () =>
        {
            // Made transparent before it is shown, so the renewed room fades in over 1 s instead
            // of appearing at once.
            renewed.Faded(0).Show();
            renewed.FadeTo(1, 1);
        };
    }

    /// <summary>
    /// An ant counts once, since its collider is switched off as it falls, and the spray leaves at
    /// CommodSpry.Needed, 9. AntSpots must therefore hold at least that many places.
    /// </summary>
    private CommodSpry Ants()
    {
        var spray = Tools.Make(ToolsArt.BugSpray);
        var cloud = Effects.WhenShown(Effects.Mist with { Colours = [Colour.Hex(0xd9f5b8, 0.6f)] }, spray, spray.Picture.End);
        var mist = spray.Add(new Node { Name = "Mist", Position = spray.Picture.End }).With(Collider.Circle(0.75f));
        var ants = Art.AntSpots.Select(Ant).ToArray();
        // Initializers are assigned in written order: tool attaches the ObjDetection that
        // objDetection then fetches from the same spray, so those two lines can't change places.
        return Step(new CommodSpry
        {
            tool = spray.With(new ObjDetection { SpryParticle = cloud }),
            PosIn = Art.ToolRest,
            objDetection = spray.Get<ObjDetection>()!,
            Fly = ants,
            Mist = mist,
            KillSound = Sound(Sounds.AntSquish),
            RewardSound = Sound(Sounds.RewardSound),
            DragHint = Hints.Carry(ToolsArt.BugSpray, Art.ToolRest, Art.AntSpots[0], hold: 1, showsTool: true),
        });

        // Each ant gets a group of its own at its spot. The walk is then relative to that spot,
        // and CommodSpry hides the group when the fall is over.
        Sprite Ant(Vector2 spot, int index)
        {
            var ant = Sprite(Art.Ant, Group(spot, front)).At(default).Scaled(1.5f).Tagged(CommodSpry.AntTag);
            // Disabled until CommodSpry.Begin has brought the spray in; a disabled collider is
            // ignored by the mist.
            ant.Attach(Collider.Box(ant.Picture.Bounds.Grown(0.1f))).Enabled = false;
            // An ant runs a little way, stops to feel about, and runs on, round a small triangle of its own.
            var (way, further, turn) = (Angle.Direction(index * 40) * 0.3f, Angle.Direction(index * 40 + 120) * 0.3f, index * 40);
            // Neighbouring ants rest for 0.6, 0.9 or 1.2 s, which keeps them out of step.
            var pause = 0.6f + index % 3 * 0.3f;
            // Arrival at the first corner, departure from it and arrival at the second. With a
            // pause of 0.9 these are 0.7, 1.6 and 2.3 s; the ant leaves again at 3.2, is home at
            // 3.9 and rests until the loop ends at 2.1 + 2.7 = 4.8. The turn runs from turn - 90
            // to turn + 270, a full circle, so the loop closes without a jerk.
            var (a, b, c) = (0.7f, 0.7f + pause, 1.4f + pause);
            return ant.With(new Animator(new Clip(2.1f + 3 * pause) { Loops = true }
                .Move(ant, (0, default), (a, way), (b, way), (c, further), (c + pause, further), (c + pause + 0.7f, default))
                .Turn(ant, (0, turn - 90), (0.2f, turn + 30), (b, turn + 30), (b + 0.2f, turn + 150), (c + pause, turn + 150), (c + pause + 0.2f, turn + 270))));
        }
    }

    /// <summary>
    /// One clip moves the tongs' twin and the items together. Its 3.3 s hold three turns of 1.1 s,
    /// so a further item would need a longer clip and a later fade of the twin.
    /// </summary>
    private PickerTool Picker()
    {
        var items = Sprites(Art.Item, front);
        var tongs = Tools.Make(ToolsArt.Tongs);
        var twin = Sprite(ToolsArt.Tongs, front).Hidden().Ordered(49);
        var picking = new Clip(3.3f) { Ease = Ease.InOutSine };
        var twinWay = new List<(float, Vector2)>();
        foreach (var (index, item) in items.Index())
        {
            // The second item, for example, starts at 1.1 s: the twin rests on it until 1.5, both
            // reach Picks at 2.0, and the item is gone by 2.1. The twin is over the third item at
            // 2.2.
            var start = index * 1.1f;
            twinWay.AddRange([(start, Tools.Landing(twin, item.Position, 0)), (start + 0.4f, Tools.Landing(twin, item.Position, 0)),
                (start + 0.9f, Tools.Landing(twin, Art.Picks, 0))]);
            picking.Move(item, (start + 0.4f, item.Position), (start + 0.9f, Art.Picks)).Fade(item, (start + 0.85f, 1), (start + 1, 0));
        }

        // The twin's keys are gathered over the whole loop and given as a single track, while each
        // item has a track of its own.
        picking.Move(twin, [.. twinWay]).Fade(twin, (3.1f, 1), (3.3f, 0));
        return Step(new PickerTool
        {
            Picker = tongs,
            PosIn = Art.ToolRest,
            Hints = items,
            target1Anim = twin.Attach(new Animator(picking) { Enabled = false }),
            PickSound = Sound(Sounds.MetalClink),
            DragHint = Hints.Carry(ToolsArt.Tongs, Art.ToolRest, Art.Item[0].Place, showsTool: true),
        });
    }

    /// <summary>
    /// The plunger's twin is a nest of nodes, wobble around stroke around plunger, so that each
    /// level can be moved without overwriting another's motion. The bones are not numbered in that
    /// order: Bone1 is the stroke, Bone2 the plunger and Bone3 the wobble.
    /// </summary>
    private PumpUpWater Pump()
    {
        var water = Sprite(Art.MurkyWater, front);
        var twin = Group(parent: front).Hidden().Ordered(44);
        var wobble = twin.Add(new Node());
        var stroke = wobble.Add(new Node());
        var plunger = stroke.Stack(Kit.Plunger, -Kit.Plunger.End);
        // Hangs on the stroke beside the plunger, so the carried water travels with it.
        var carried = stroke.Stack(Art.BucketWater).Scaled(0.6f).Hidden();
        var bucket = Sprite(Art.Bucket, front).Hidden();
        // Both places are given in the scene, so their difference is the water's offset inside the
        // bucket.
        bucket.Stack(Art.BucketWater, Art.BucketWater.Place - Art.Bucket.Place).Ordered(31).Faded(0.4f);
        return Step(new PumpUpWater
        {
            Plunger = Tools.Make(Kit.Plunger),
            PosIn = Art.ToolRest,
            TargetObj = water,
            InsidePlungerWater = carried,
            Hint = water,
            Animatedplunger = twin,
            Bone1 = stroke,
            Bone2 = plunger,
            Bone3 = wobble,
            Dustbine = bucket,
            Plunge = Art.Plunge,
            BucketAt = Art.BucketMouth,
            Away = Art.FarRight,
            waterEffect = twin.Add(new Node { Shown = false }).Sounding(Sounds.AcidPour),
            SuckSound = Sound(Sounds.PlungerSuck),
            DragHint = Hints.Carry(Kit.Plunger, Art.ToolRest, Art.MurkyWater.Place),
        });
    }

    /// <summary>
    /// The collider takes the seat's whole picture as the tap area, while the hand points at a spot
    /// shifted by SeatTap.
    /// </summary>
    private RemoveSeat OldSeat()
    {
        var seat = Sprite(Art.OldSeat, front);
        return Step(new RemoveSeat
        {
            Seat = seat,
            Area = seat.Attach(Collider.Box(seat.Picture.Bounds)),
            HandIndication = Hints.Tap(Art.OldSeat.Place + SeatTap),
            FirstJumpPos = Art.SeatFirst,
            SecondJumpPos = Art.SeatSecond,
            Rotation = SeatSpin,
            ClickSound = Sound(Sounds.SeatClack),
        });
    }

    /// <summary>
    /// The growths are scraped in pairs, 0 with 1 and 2 with 3, so Art.Mould needs at least four,
    /// with the two of a patch next to each other.
    /// </summary>
    private FungusRemove Mould()
    {
        var growths = Sprites(Art.Mould, front);
        return Step(new FungusRemove
        {
            Scraper = Tools.Make(ToolsArt.Scraper),
            PosIn = Art.ToolRest,
            Hints = growths,
            target1Anim = Scraping(growths[0], growths[1]),
            target2Anim = Scraping(growths[2], growths[3]),
            ScrapeSound = Sound(Sounds.Scrape),
            DragHint = Hints.Carry(ToolsArt.Scraper, Art.ToolRest, Art.Mould[0].Place),
        });

        // The twin rubs over both growths of a patch as they fade, once, and at its end hands the scraper back.
        Animator Scraping(Sprite first, Sprite second)
        {
            var twin = Sprite(ToolsArt.Scraper, front).Hidden().Ordered(49);
            var (a, b) = (Tools.Landing(twin, first.Position, 0), Tools.Landing(twin, second.Position, 0));
            // The clip is built before the step it reports to. The relay looks up
            // FungusRemove.Instance when the clip ends, by which time the step exists.
            var relay = twin.Attach(new AnimationFunctions());
            var crumbs = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0x4f6a2c), Colour.Hex(0x2f4220)] });
            // Four strokes of 0.4 s end at 1.6, just after both growths have faded at 1.5, and the
            // scraper is handed back at 1.8.
            var clip = new Clip(1.8f)
                .Move(twin, (0, a), (0.4f, b), (0.8f, a), (1.2f, b), (1.6f, a))
                .Fade(first, (0, 1), (1.5f, 0))
                .Fade(second, (0, 1), (1.5f, 0))
                .At(0.2f, () => crumbs.PlayAt(first.WorldPosition))
                .At(1, () => crumbs.PlayAt(second.WorldPosition))
                .AtEnd(relay.ShowTool);
            return twin.Attach(new Animator(clip) { Enabled = false });
        }
    }

    private Harpic Cleaner()
    {
        var stains = Sprites(Art.RimStain, front);
        // ToArray makes the lazy Select run now, which hides the shines at once and lets them be
        // indexed below. Five are needed, for h1 to h5.
        var looks = Sprites(Art.RimShine, front).Select(look => look.Hidden()).ToArray();
        var bottle = Tools.Make(Kit.Cleaner);
        return Step(new Harpic
        {
            Bottle = bottle,
            PosIn = Art.ToolRest,
            Hints = stains,
            h1 = looks[0],
            h2 = looks[1],
            h3 = looks[2],
            h4 = looks[3],
            h5 = looks[4],
            PourSound = Sound(Sounds.Squelch),
            DragHint = Hints.Carry(Kit.Cleaner, Art.ToolRest, Art.RimStain[0].Place),
        });
    }

    /// <summary>
    /// Builds brush and shower together because they share the foam group and one array of bubbles:
    /// what the brush lathers, the shower rinses.
    /// </summary>
    private (BubbleBrush, CommodeShawer) Lather(Sprite body, Sprite[] dirt)
    {
        var foam = Group(parent: front).Ordered(30);
        // Keeps a bubble whose centre, taken into the commode's own space, lies where the
        // picture's coverage is above one half.
        bool OnCommode(Node bubble) => body.Picture.Coverage.At(body.ToLocal(bubble.WorldPosition)) > 0.5f;
        // The foam keeps to the commode, so the field is laid over its area and trimmed to its outline.
        var bubbles = Foam.Field(foam, Art.FoamArea, columns: 7, rows: 10).Where(bubble => OnCommode(bubble) || Dropped(bubble)).ToArray();
        // The grid and the outline decide how many bubbles remain, and the steps ask for 31
        // (brush) and 26 (shower), so a sparser field has to be checked against both.
        var brush = Tools.Make(Kit.LooBrush);
        var lather = Step(new BubbleBrush
        {
            Tool = brush,
            PosIn = Art.ToolRest,
            Bristles = brush.Add(new Node { Position = Kit.LooBrush.End }).With(Collider.Circle(0.45f)),
            Scrubbing = Tools.Jiggle(brush),
            AllBubbles = bubbles,
            AllRemoveOBjects = dirt,
            BubbleSound = Sound(Sounds.SoapBubbles),
            DragHint = Hints.Rub(Kit.LooBrush, Art.ToolRest, Art.FoamArea),
        });

        var shower = Tools.Make(Kit.Shower);
        var jet = shower.Stack(Kit.Jet, Kit.Shower.End).Hidden();
        jet.Sounding(Sounds.Shower);
        // The drops hang under the jet and are themselves shown, so they appear and vanish with
        // it. CommodeShawer gives the jet to its drag as the held effect.
        Effects.WhenShown(Effects.Drops with { Rate = 60, Speed = (4, 7), Spread = 24, Direction = 90 }, jet).Show();
        // The reach is a child of the jet, so it moves with the water, and its box is drawn in by
        // 0.2 from the jet's bounds.
        var rinse = Step(new CommodeShawer
        {
            Tool = shower,
            PosIn = Art.ToolRest,
            Jet = jet.Add(new Node()).With(Collider.Box(Kit.Jet.Bounds.Grown(-0.2f))),
            Water = jet.Attach(new Animator(new Clip(0.16f) { Loops = true }.Stretch(jet, (0, Vector2.One), (0.08f, new(1, 1.12f)), (0.16f, Vector2.One)))),
            AllBubbles = bubbles,
            BubbleObj = foam,
            BubbleSound = Sound(Sounds.SoapBubbles),
            RewardSound = Sound(Sounds.RewardSound),
            RewardParticle = Effects.SparklesOver(Art.CommodeFront),
            DragHint = Hints.Rub(Art.ToolRest, Art.FoamArea),
        });
        // Keeps the looping ripple still until the shower head is held.
        rinse.Water.Enabled = false;
        return (lather, rinse);
    }

    /// <summary>
    /// Serves as the second half of the filter in Lather: it runs just for bubbles off the commode,
    /// destroys them and answers false, so they leave both the scene and the array.
    /// </summary>
    private static bool Dropped(Node bubble)
    {
        bubble.Destroy();
        return false;
    }

    /// <summary>
    /// The lid's node carries no picture of its own, just a collider over the lid's area to take
    /// the tap.
    /// </summary>
    private OpenTanky Lid()
    {
        var lid = Group(parent: front).With(Collider.Box(Art.TankLid));
        return Step(new OpenTanky
        {
            Lid = lid.Get<Collider>()!,
            hand = Hints.Tap(Art.TankLid.Centre),
        });
    }
}
