/*
 * Builds the washroom hub in its constructor: the backdrop, then a builder for each fixture, then
 * the extras that depend on finished jobs. Each fixture builder draws the worn state and a hidden
 * clean group and hands both to an upgrade component, with the first picture of each design list
 * in place until another is chosen. What is done is read during construction, so a room that
 * already stands does not gain the rewards of a job finished later; it has to be built again.
 * Stories reuse the same room and add the figures through AddMother and AddBaby.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Washroom.BathRoomSelectionArt;

namespace GoodAsNew.Washroom;

/// <summary>The washroom, which grows brighter with every job; at last with the towel, the mat and the wall that the player chose.</summary>
public sealed class WashroomRoom : HubRoom
{
    /// <summary>
    /// The baby's order is one above the mother's, so the two do not tie where they overlap.
    /// </summary>
    private const int MotherOrder = 23, BabyOrder = 24;
    private const float BabyScale = 0.86f;

    public WashroomRoom()
        : base(WashroomScenes.Plan)
    {
        Draw(Art.Room);
        // Made here but handed to BuildFloor, because the floor's upgrade also holds the wall
        // designs. It stays hidden until something shows it.
        var wall = Draw(Art.Wall[0]).Hidden();
        // The share of work left serves as the opacity, so 0.5 would leave the gloom half as
        // strong. At 0 the sprite is switched off altogether instead of being kept fully
        // transparent.
        Draw(Art.Gloom).Faded(WorkLeft).Shown = WorkLeft > 0;
        Draw(Art.WallStains).Faded(WorkLeft).Shown = WorkLeft > 0;
        Floor = BuildFloor(wall);
        BuildBlinds();
        BuildExhaust();
        BuildBasin();
        BuildCommode();
        Tub = BuildTub();
        Reward(WashroomKeys.WashroomBlinds, Art.SillPlant);
        Reward(WashroomKeys.WashroomBathTub, Art.Ducks);
        Reward(WashroomKeys.BathFloor, Art.Laundry, Art.Stool);
        // The reverse of the floor's reward: the bucket stands here until the floor is done, when
        // the laundry and the stool appear.
        Draw(Art.Bucket).Shown = !IsDone(WashroomKeys.BathFloor);
        // With the tub done, the spider, its thread and their animator are not created at all, and
        // the ducks are shown instead.
        if (!IsDone(WashroomKeys.WashroomBathTub))
        {
            BuildSpider();
        }
    }

    public FloorUpgrade Floor { get; }

    /// <summary>
    /// Kept, like Floor, for callers that set a design the player picks, as SetTowalVariation does
    /// for the towel. The other four builders attach their upgrades without keeping a reference
    /// here.
    /// </summary>
    public TubUpgrade Tub { get; }

    /// <summary>
    /// Without a spot she stands at Art.Mother. The figure is returned so that the caller can give
    /// it an act.
    /// </summary>
    public Figure AddMother(Vector2? spot = null) => Add(Cast.Mother().At(spot ?? Art.Mother).Ordered(MotherOrder));

    public Figure AddBaby(Vector2 spot) => Add(Cast.Baby(sitting: true).Scaled(BabyScale).At(spot).Ordered(BabyOrder));

    /// <summary>Shows a group only once its job is done.</summary>
    private void Reward(string job, params Picture[] pictures) => Group(pictures).Shown = IsDone(job);

    /// <summary>
    /// The broken tile belongs to the dirty floor and goes with it. The new floor and tile are
    /// hidden themselves as well as through their group, so showing the group alone reveals
    /// neither. The mat and the wall lie outside both, and so can be shown separately.
    /// </summary>
    private FloorUpgrade BuildFloor(Sprite wall)
    {
        var dirty = Draw(Art.CrackedFloor);
        var clean = Group().Hidden();
        return Attach(new FloorUpgrade
        {
            DirtyFloor = dirty,
            withoutCreakFloor = Art.DirtyFloor,
            brokenTile = Draw(Art.BrokenTile, dirty),
            CleanFloor = clean,
            Floor = Draw(Art.Floor[0], clean).Hidden(),
            FloorOptions = Art.Floor,
            fixedTile = Draw(Art.Tile[0], clean).Hidden(),
            fixedTileOptions = Art.Tile,
            Mate = Draw(Art.Mat[0]).Hidden(),
            mateImages = Art.Mat,
            bg = wall,
            BgImages = Art.Wall,
            FinalPar = FinalPar<FloorUpgrade>(Art.FloorArea),
        });
    }

    /// <summary>
    /// The glass and the blinds are not hidden themselves, so they appear together with the clean
    /// group.
    /// </summary>
    private void BuildBlinds()
    {
        var clean = Group(Art.CleanWindow).Hidden();
        Attach(new BlindsUpgrade
        {
            DirtyBlinds = Draw(Art.DirtyBlinds),
            CleanBlinds = clean,
            WindowPaint = Draw(Art.Glass[0], clean),
            PaintImages = Art.Glass,
            Blinds = Draw(Art.Blinds[0], clean),
            BlindsImages = Art.Blinds,
            FinalPar = FinalPar<BlindsUpgrade>(Art.BlindsArea),
        });
    }

    private void BuildExhaust()
    {
        var clean = Group(Art.Exhaust).Hidden();
        Attach(new ExhaustUpgrade
        {
            DirtyExhaust = Draw(Art.DirtyExhaust),
            CleanExhaust = clean,
            Exhaust = Draw(Art.Grill[0], clean),
            ExhaustOptions = Art.Grill,
            FinalPar = FinalPar<ExhaustUpgrade>(Art.ExhaustArea),
        });
    }

    private void BuildBasin()
    {
        var clean = Group(Art.Toiletries).Hidden();
        // Drawn ahead of the basin, with the tap following in the initializer below; moving this
        // call into the initializer would change the order of the group's children.
        var mirror = Draw(Art.Mirror[0], clean);
        Draw(Art.Basin, clean);
        var dirty = Group(Art.DirtyBasin, Art.OldBottles);
        var drop = Draw(Art.Drip, dirty);
        // The drop swells from nothing until 1.3 s, hangs until 1.5 s and lands at 1.9 s, when the
        // sound plays. By 1.92 s it has shrunk to nothing, which hides its jump back to the tap
        // when the clip restarts at 2.3 s.
        drop.Attach(new Animator(new Clip(2.3f) { Loops = true, Ease = Ease.InQuad }
            .Scale(drop, (0, 0), (1.3f, 1), (1.9f, 1), (1.92f, 0))
            .Move(drop, (1.5f, Art.Drip.Place), (1.9f, Art.DripLanding))
            .At(1.9f, static () => OneShot.Play(Sounds.Drip, 0.1f))));
        Attach(new BathRoomSinkUpgrade
        {
            DirtySink = dirty,
            CleanSink = clean,
            Mirror = mirror,
            MirroOptions = Art.Mirror,
            Tap = Draw(Art.Tap[0], clean),
            TapOptions = Art.Tap,
            BrokenPipe = Draw(Art.BrokenPipe, clean),
            FinalPar = FinalPar<BathRoomSinkUpgrade>(Art.BasinArea),
        });
    }

    /// <summary>
    /// The uncracked picture is handed over for the dirty sprite to change to, not drawn as a
    /// second sprite, while the crack is a separate piece on top of it.
    /// </summary>
    private void BuildCommode()
    {
        var dirty = Draw(Art.CrackedCommode);
        var clean = Group(Art.Commode).Hidden();
        Attach(new CommodUpgrade
        {
            DirtyCommod = dirty,
            withoutCreakDirtyCommod = Art.DirtyCommode,
            creak = Draw(Art.CommodeCrack, dirty),
            CleanCommod = clean,
            Lever = Draw(Art.Handle[0], clean),
            LeverOptions = Art.Handle,
            SeatMarbel = Draw(Art.Seat[0], clean),
            marbelOptions = Art.Seat,
            FinalPar = FinalPar<CommodUpgrade>(Art.CommodeArea),
        });
    }

    /// <summary>Whoever lives in the old tub, letting itself down from the towel rail and climbing back.</summary>
    private void BuildSpider()
    {
        // The spider goes down until 1.6 s, hangs for one second and takes the last two seconds to
        // climb.
        const float Round = 4.6f, Down = 1.6f, Up = 2.6f;
        var (thread, spider) = (Draw(Art.Thread), Draw(Art.Spider));
        var (high, low) = (Art.Spider.Place, Art.SpiderLow);

        // The thread is drawn down to the spider's head at its highest, and stretches with it.
        var stretch = 1 + (high.Y - low.Y) / Art.Thread.Area.Height;
        // Both tracks share one clip, its key times and its easing, so the thread's end keeps up
        // with the spider; change the times of both together. A drop of 3 units on a thread 1.5
        // high gives a stretch of 1 + 3 / 1.5 = 3. The first and last keys are equal, so the loop
        // closes without a jump.
        spider.Attach(new Animator(new Clip(Round) { Loops = true, Ease = Ease.InOutSine }
            .Move(spider, (0, high), (Down, low), (Up, low), (Round, high))
            .Scale(thread, (0, 1), (Down, stretch), (Up, stretch), (Round, 1))));
    }

    /// <summary>
    /// The towel is kept out of the clean group because a mended tub may still have none: Renewed
    /// shows it only once Keys.TowalFix is set, and then replaces this first design with the stored
    /// one.
    /// </summary>
    private TubUpgrade BuildTub() => Attach(new TubUpgrade
    {
        DirtyTub = Draw(Art.PeelingBathtub),
        withoutPaint = Art.DirtyBathtub,
        CleanTub = Group(Art.Bathtub).Hidden(),
        Towl = Draw(Art.Towel[0]).Hidden(),
        TowlOptions = Art.Towel,
        FinalPar = FinalPar<TubUpgrade>(Art.BathtubArea),
    });
}
