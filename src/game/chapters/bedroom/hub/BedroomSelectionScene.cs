/*
 * Builds the hub in one pass of Wire: the room from stored progress, the client's pose, the four
 * bars, then the controller and the handler that work on them. After that, control runs through
 * events. A bar's pick or confirm calls the handler, and the handler tells the controller when
 * Play may appear. The public properties are null until Wire has run.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Bedroom.BedroomSelectionArt;

namespace GoodAsNew.Bedroom;

/// <summary>
/// The bedroom client's hub: her room as far as the jobs have come, the client in it, a bar for each finished piece until its design
/// is confirmed, and after the rug the shelf's bar, which ends the job.
/// </summary>
public sealed class BedroomSelectionScene : HubScene
{
    public Chooser BedBar { get; private set; } = null!;
    public Chooser SofaBar { get; private set; } = null!;
    public Chooser TableBar { get; private set; } = null!;
    public Chooser BgBar { get; private set; } = null!;
    public BedSofaUpgrade_Handler Handler { get; private set; } = null!;
    public Figure Client { get; private set; } = null!;

    protected override HubController Wire(HubMenus menus)
    {
        var room = new BedroomRoom();
        var finished = room.IsDone(BedroomKeys.BedroomMat);
        // One finished job is enough here, so with only the bed done she sighs; the finished test
        // comes first and wins over it.
        var started = BedroomScenes.Plan.Jobs.Any(job => room.IsDone(job.DoneKey));
        Client = room.AddClient().Acting(finished ? Acts.Happy : started ? Acts.Sigh : Acts.Worry);

        BedBar = new Chooser(Art.Bed);
        SofaBar = new Chooser(Art.Sofa);
        TableBar = new Chooser(Art.Table);
        BgBar = new Chooser([Art.ArcShelf, Art.PlainShelf, Art.CurtainShelf]);
        var celebration = Effects.Celebration(Art.WholeRoom);
        var hub = new BedSelectionControler
        {
            LevelNames = BedroomScenes.Plan.LevelNames,
            PlayBtn = menus.PlayBtn,
            RateUsPanel = menus.RateUsPanel,
            CompPar = celebration,
        };

        Handler = Script(new BedSofaUpgrade_Handler
        {
            Bed = room.Bed,
            Sofa = room.Sofa,
            Table = room.Table,
            Rug = room.Rug,
            BedBar = BedBar,
            SofaBar = SofaBar,
            TableBar = TableBar,
            BgBar = BgBar,
            All_ArcShelf = room.ArcShelf,
            All_Shelf = room.Shelf,
            All_CurtanShelf = room.CurtanShelf,
            StartSound = Sound(Sounds.WallItemPlaced),
            AfterCompSound = Sound(Sounds.CrystalChime),
            BedsPar = Effects.SparklesOver(Art.BedArea),
            SofaPar = Effects.SparklesOver(Art.SofaArea),
            BgPar = Effects.SparklesOver(Art.ShelfArea),
        });
        // Raised when a confirm leaves no bar open, and also from the handler's Start once the
        // rug's job is stored but the bedroom isn't complete.
        Handler.OnPlayBtnArrive += hub.PlayBtnArrive;

        BedBar.Picked += Handler.BedClick;
        BedBar.Confirmed += Handler.BedNext;
        SofaBar.Picked += Handler.SofaClick;
        SofaBar.Confirmed += Handler.SofaNext;
        TableBar.Picked += Handler.TableClick;
        TableBar.Confirmed += Handler.TableNext;
        // The index follows the order of designs given to BgBar, so 1, the plain shelf, runs
        // ShelfClick. Reorder both lists together.
        BgBar.Picked += shelf => new Action[] { Handler.ArcShelfClick, Handler.ShelfClick, Handler.CurtanShelfClick }[shelf]();
        // Bar_Current only puts the bar away, without raising OnPlayBtnArrive, so this confirm
        // leads to the closing pan and not to Play.
        BgBar.Confirmed += () =>
        {
            Handler.Bar_Current(BgBar);
            menus.Hide();
            celebration.Show();
            // The handler opens this bar under the same key that made her happy, so that flag is
            // cleared before she waves.
            Client.Animator.SetBool(Acts.Happy, false);
            Client.Acting(Acts.Wave);
            Handler.FinalShow();
        };
        return hub;
    }

    private Particles Sparkles(Rect area) => Effects.Make(Effects.Sparkles with { Area = area.Size }, World, area.Centre);
}
