using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Backyard.SelectionOutDoorArt;

namespace GoodAsNew.Backyard;

/// <summary>
/// The backyard's hub: the garden as far as it has come, the family in it, and at last the bars for the pool's float, chair and
/// shade, and for the house, the lawn and the trees, one by one; and the tick once the garden is all made new.
/// </summary>
public sealed class SelectionOutDoorScene : HubScene
{
    private static readonly Vector2 DonePlace = new(10, 110);

    public Chooser ToySelection { get; private set; } = null!;
    public Chooser ChairSelection { get; private set; } = null!;
    public Chooser UmbrellaSelection { get; private set; } = null!;
    public Chooser HouseRenewal { get; private set; } = null!;
    public Chooser GrassRenewal { get; private set; } = null!;
    public Chooser TreesRenewal { get; private set; } = null!;

    /// <summary>The tick that ends the chapter; offered only once the decoration is done, so that the closing film never shows a garden half made new.</summary>
    public Node Done { get; private set; } = null!;

    protected override HubController Wire(HubMenus menus)
    {
        var room = new BackyardRoom();
        var finished = BackyardScenes.Plan.Jobs.All(job => room.IsDone(job.DoneKey));
        var started = BackyardScenes.Plan.Jobs.Any(job => room.IsDone(job.DoneKey));
        // While the garden is decorated the family looks on quietly, and cheers once it is finished.
        var family = new[]
        {
            room.AddMother().Acting(finished ? Acts.Listen : started ? Acts.Sigh : Acts.Worry),
            room.AddBaby(Art.Baby).Acting(finished ? Acts.Listen : started ? Acts.Asking : Acts.Worry),
        };

        Done = Buttons.Worded(Anchors.Bottom(), "Done", null, DonePlace, height: 72).With(new PopIn()).Hidden();
        ToySelection = new Chooser(Art.Toy).SlidingIn();
        ChairSelection = new Chooser(Art.Chair).SlidingIn();
        UmbrellaSelection = new Chooser(Art.Umbrella).SlidingIn();
        HouseRenewal = new Chooser([Art.House], hasOk: false).SlidingIn();
        GrassRenewal = new Chooser([Art.Grass], hasOk: false).SlidingIn();
        TreesRenewal = new Chooser([Art.Trees], hasOk: false).SlidingIn();
        var hub = new OutDoorSelection
        {
            LevelNames = BackyardScenes.Plan.LevelNames,
            PlayBtn = menus.PlayBtn,
            poolToy = room.PoolToy,
            Chair = room.Chair,
            umbrella = room.Umbrella,
            PoolBtns = ToySelection,
            ChairBtns = ChairSelection,
            umbrellaBtns = UmbrellaSelection,
            ToyesImages = Art.Toy,
            ChairImages = Art.Chair,
            umbrellaImages = Art.Umbrella,
            House = room.House,
            Grasss = room.Grass,
            Tress = room.Trees,
            NewHouse = Art.House,
            CleanGrass = Art.Grass,
            GreenTress = Art.Trees,
            HouseBtn = HouseRenewal,
            GrassBtn = GrassRenewal,
            TressBtn = TreesRenewal,
        };

        var celebration = Effects.Celebration(Art.WholeRoom);
        var check = Done.Attach(new CheckTask { outDoorSelection = hub, NextBtn = Done });
        ToySelection.Calls(Fit(room.PoolToy, hub.SetToy), ChairSelection.Show);
        ChairSelection.Calls(Fit(room.Chair, hub.SetChair), UmbrellaSelection.Show);
        UmbrellaSelection.Calls(Fit(room.Umbrella, hub.Setumbrella), HouseRenewal.Show);
        HouseRenewal.Picked += Fit(room.House, _ => hub.SetBuilding());
        GrassRenewal.Picked += Fit(room.Grass, _ => hub.SetGrass());
        TreesRenewal.Picked += Fit(room.Trees, _ =>
        {
            Finish(hub.SetTress);
            Done.Show();
        });
        Done.OnClick(check.ShowRestPanel);
        return hub;

        void Finish(Action end)
        {
            foreach (var bar in new Node[] { Done, ToySelection, ChairSelection, UmbrellaSelection, HouseRenewal, GrassRenewal, TreesRenewal })
            {
                bar.Hide();
            }

            menus.Hide();
            celebration.Show();
            foreach (var figure in family)
            {
                figure.Animator.SetBool(Acts.Listen, false);
                figure.Acting(Acts.Happy);
            }

            end();
        }
    }
}
