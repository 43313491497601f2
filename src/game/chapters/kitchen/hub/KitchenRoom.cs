/*
 * Builds the kitchen from the saved progress and offers its figures and fittings to the hub. The
 * constructor draws the room and its gloom, and then one Build method per job draws the old nodes,
 * the new ones and any reward, and attaches the Renewal that works on them. The order of these
 * calls matters: the hood's light needs CleanExhaust, and BuildTable puts its reward into
 * foreground. AddBaby and PullUp later work on the table and the chair kept in dining.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Kitchen.KitchenSelectionArt;

namespace GoodAsNew.Kitchen;

/// <summary>The kitchen, which grows brighter with every job. The hood and the window are as the player left them.</summary>
public sealed class KitchenRoom : HubRoom
{
    /// <summary>
    /// The seated baby is ordered below the mother, and the baby on the floor above her.
    /// </summary>
    private const int SeatOrder = 21, MotherOrder = 23, FloorOrder = 30;
    private const float BabyScale = 0.86f;

    private static readonly ParticleStyle Steam = new()
    {
        Pictures = [EffectsArt.Puff],
        Colours = [Colour.Hex(0xffffff, 0.7f)],
        Rate = 3,
        Life = (1.4f, 1.9f),
        Speed = (0.45f, 0.65f),
        Spread = 14,
        Size = (0.2f, 0.3f),
        Growth = 2.6f,
        Spin = 40,
    };

    private readonly TableSettingIsomatric dining;
    private readonly Node foreground;

    public KitchenRoom()
        : base(KitchenScenes.Plan)
    {
        Draw(Art.Room);
        // The gloom is faded to WorkLeft, so it thins as that falls, and at zero it is hidden
        // outright.
        Draw(Art.Gloom).Faded(WorkLeft).Shown = WorkLeft > 0;
        (DirtyExhaust, CleanExhaust) = Fitting(Art.DirtyHood, Art.Hood, Keys.ExhaustSeleced, Keys.ExhaustNo);
        (DirtyWindow, CleanWindow) = Fitting(Art.DirtyWindow, Art.Window, Keys.WindowSeleced, Keys.WindowNo);
        // As a child of the new hood, the light shows only together with it.
        Draw(Art.HobLight, CleanExhaust);
        foreground = Group(Art.ChairShadow, Art.TableShadow);
        BuildSink();
        BuildCabinet();
        dining = BuildTable();
        BuildWall();
        BuildOven();
    }

    public Sprite DirtyExhaust { get; }
    public Sprite CleanExhaust { get; }
    public Sprite DirtyWindow { get; }
    public Sprite CleanWindow { get; }

    public Figure AddMother() => Add(Cast.Mother().At(Art.Mother).Ordered(MotherOrder));

    /// <summary>She sits in her chair once it is fit to sit in, and until then at the given spot on the floor.</summary>
    public Figure AddBaby(Vector2 floor)
    {
        var baby = Cast.Baby(sitting: true).Scaled(BabyScale);
        if (!IsDone(KitchenKeys.DiningTable))
        {
            return Add(baby.At(floor).Ordered(FloorOrder));
        }

        // In the chair she no longer touches the floor, so her shadow goes. As the chair's child
        // she also moves and grows with it in PullUp.
        baby.Shadow.Hide();
        return dining.BabyChair.Place(baby.At(Art.Seat).Ordered(SeatOrder));
    }

    /// <summary>Draws the table and the baby chair up to the viewer, for a close view.</summary>
    public void PullUp(float scale)
    {
        // The inlay is drawn on the room itself, so it has to join the table before that is moved
        // and scaled, or it would be left behind.
        dining.Table.Place(dining.FixPart);
        dining.Table.At(Art.NearTable).Scaled(scale);
        dining.BabyChair.At(Art.NearChair).Scaled(scale);
        // The shadows, the harvest and the toys are laid out for the normal view and do not follow
        // the table and the chair.
        foreground.Hide();
    }

    /// <summary>
    /// Each picture gets a hidden node of its own, in the same order, so that a saved number can
    /// pick a node by its place.
    /// </summary>
    private Node[] Choices(IEnumerable<Picture> designs) => [.. designs.Select(design => Draw(design).Hidden())];

    /// <summary>Shows a group only once its job is done.</summary>
    private Node Reward(string job, params Picture[] pictures) => Group(pictures).Set(group => group.Shown = IsDone(job));

    /// <summary>
    /// Draws both states and shows exactly one: the old fitting until chosenKey is done, the new
    /// one from then on. The new one gets the design saved under numberKey even while it is hidden.
    /// </summary>
    private (Sprite Dirty, Sprite Clean) Fitting(Picture dirty, Picture[] designs, string chosenKey, string numberKey)
    {
        var sprites = (Dirty: Draw(dirty), Clean: Draw(designs.Variant(Run.Preferences.GetInt(numberKey))));
        (sprites.Dirty.Shown, sprites.Clean.Shown) = (!IsDone(chosenKey), IsDone(chosenKey));
        return sprites;
    }

    private void BuildSink()
    {
        var dirty = Group(Art.OldSink, Art.Puddle);
        var drop = Draw(Art.Drip, dirty);
        // One drip takes 1.9 seconds: the drop swells until 1.1, falls from 1.2 to 1.6 with
        // growing speed, sounds as it lands and shrinks to nothing by 1.62. The remaining time is
        // the pause before the next.
        drop.Attach(new Animator(new Clip(1.9f) { Loops = true, Ease = Ease.InQuad }
            .Scale(drop, (0, 0), (1.1f, 1), (1.6f, 1), (1.62f, 0))
            .Move(drop, (1.2f, Art.Drip.Place), (1.6f, Art.DripLanding))
            .At(1.6f, static () => OneShot.Play(Sounds.Drip, 0.1f))));
        Reward(Keys.SinkComp, Art.Soap);
        // The snapped tap is drawn twice: once under the old sink, with which it vanishes, and
        // once on the room itself, so SinkUpgrade has to be given that one separately.
        Attach(new SinkUpgrade
        {
            DirtySink = dirty,
            OldTap = Draw(Art.SnappedTap, dirty),
            OldFixTap = Draw(Art.RustyTap, dirty).Hidden(),
            Clean_Broken_Tap = Draw(Art.SnappedTap).Hidden(),
            SinkVariations = Choices(Art.Sink),
            AllTaps = Choices(Art.Tap),
            FinalPar = FinalPar<SinkUpgrade>(Art.SinkArea),
        });
    }

    private void BuildCabinet()
    {
        var dirty = Group(Art.OldCabinet);
        var cabinets = Choices(Art.Cabinet);
        // Each mat belongs to the cabinet at the same place in the list and appears only with it,
        // so both lists must keep the same order. Zip stops at the shorter one, which would leave
        // any further cabinet without a mat.
        foreach (var (cabinet, mat) in cabinets.Zip(Art.Mat))
        {
            Draw(mat, cabinet);
        }

        Attach(new CabinUpgrade
        {
            DirtyCabin = dirty,
            Broken_DirtyDoor = Draw(Art.SplitDoor, dirty),
            Fixed_DirtyDoor = Draw(Art.OldDoor, dirty).Hidden(),
            BreakedCabins = [.. cabinets.Select(cabinet => Draw(Art.SplitDoor, cabinet))],
            RepairedCabins = cabinets,
            FinalPar = FinalPar<CabinUpgrade>(Art.OldCabinet.Area),
        });
    }

    private TableSettingIsomatric BuildTable()
    {
        var dirty = Draw(Art.DirtyTable);
        // The dirty chair, floor, rug and rubbish hang under the dirty table, so hiding that one
        // node clears them all.
        dirty.Place(Group(Art.DirtyChair, Art.DirtyFloor, Art.OldRug, Art.Rubbish));
        foreground.Place(Reward(KitchenKeys.DiningTable, Art.Harvest, Art.Toys));
        var cleaned = Group(Art.Rug).Hidden();
        // Both start with their first design. The full arrays go to TableSettingIsomatric, which
        // changes the picture on the same node, so the covers and the tray drawn on them stay in
        // place.
        var (table, chair) = (Draw(Art.Table[0], cleaned), Draw(Art.Chair[0], cleaned));
        Draw(Art.Covers, table);
        Draw(Art.Tray, chair);
        return Attach(new TableSettingIsomatric
        {
            DirtyTableObj = dirty,
            WithOutCreakTable = Art.DirtyTable,
            CleanedTableObj = cleaned,
            Table = table,
            PolishImages = Art.Table,
            FixPart = Draw(Art.OakInlay).Hidden(),
            FixPartImages = Art.Inlay,
            DecorObj = Draw(Art.Decoration[0], table),
            Decoraions = Art.Decoration,
            BabyChair = chair,
            BabyChairImages = Art.Chair,
            Cursion = Draw(Art.Cushion[0], chair),
            ClothImages = Art.Cushion,
            FinalPar = FinalPar<TableSettingIsomatric>(Art.DiningArea),
        });
    }

    private void BuildWall()
    {
        Draw(Art.Fixtures);
        Reward(KitchenKeys.KitchenWall, Art.Crockery, Art.Bunting);
        // The flies are listed with the film and the stains, so they leave with the dirt.
        Attach(new KitchenDataSetOnSelection
        {
            HideAbleOBjecs = [Draw(Art.WallFilm), Draw(Art.Stains), .. Art.Flight.Select(Fly)],
            Baskit = Draw(Art.Basket[0]).Hidden(),
            BaskitImages = Art.Basket,
            FinalPar = FinalPar<KitchenDataSetOnSelection>(Art.WallArea),
        });
    }

    /// <summary>
    /// Sends a fly round its points in a closed loop, 0.7 seconds to a leg. Four points give keys
    /// at 0, 0.7, 1.4, 2.1 and 2.8, the last of them back at the first point, so the 2.8-second
    /// clip repeats without a jump. The flight needs at least one point, because the first is read
    /// directly.
    /// </summary>
    private Sprite Fly(Vector2[] flight)
    {
        const float Leg = 0.7f;
        var fly = Draw(Art.Fly).At(flight[0]);
        var round = new Clip(flight.Length * Leg) { Loops = true }
            .Move(fly, [.. flight.Append(flight[0]).Select((point, index) => (index * Leg, point))]);
        return fly.With(new Animator(round));
    }

    private void BuildOven()
    {
        // The steam is tied to the supper, which shows only once the oven's job is done, and it
        // takes the supper's order so that the two are layered alike.
        Effects.WhenShown(Steam, Reward(KitchenKeys.OvenScene, Art.Supper), Art.Spout).Ordered(Art.Supper.Order).Show();
        var ovens = Choices(Art.Oven);
        // Each new oven carries its own cracked glass, which OvenPrespective has to hide.
        Attach(new OvenPrespective
        {
            DirtyOven = Draw(Art.DirtyOven),
            dirtyFixoven = Art.DirtyOven,
            BrokenMirror = [.. ovens.Select(oven => Draw(Art.CrackedGlass, oven))],
            Variant = ovens,
            FinalPar = FinalPar<OvenPrespective>(Art.DirtyOven.Area),
        });
    }
}
