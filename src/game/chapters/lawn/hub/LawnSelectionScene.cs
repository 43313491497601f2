using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Lawn.LawnSelectionArt;

namespace GoodAsNew.Lawn;

/// <summary>
/// The lawn client's hub: her garden and house front as far as the jobs have come; after the bird cage, once, its flowers and its
/// roof; and after the house the finished house, which ends her job and begins the house's next cycle.
/// </summary>
public sealed class LawnSelectionScene : HubScene
{
    private const float BackSeconds = 0.5f;

    public Chooser FlowersBar { get; private set; } = null!;
    public Chooser RoofBar { get; private set; } = null!;
    public LawnGarden Garden { get; private set; } = null!;
    public Figure Client { get; private set; } = null!;

    protected override HubController Wire(HubMenus menus)
    {
        FlowersBar = new Chooser(Art.CageFlowers);
        RoofBar = new Chooser(Art.CageRoof);
        Garden = new LawnGarden(FlowersBar, RoofBar);
        var cage = Garden.Cage;
        var finished = Garden.IsDone(LawnKeys.HouseWorking);
        // She worries over her garden until its first job is done, and is glad of it from then on.
        var started = LawnScenes.Plan.Jobs.Any(job => Garden.IsDone(job.DoneKey));
        Client = Garden.AddClient().Acting(started ? Acts.Happy : Acts.Worry);

        var celebration = Effects.Celebration(Art.WholeGarden);
        var hub = new LawnSelectionControler
        {
            LevelNames = LawnScenes.Plan.LevelNames,
            PlayBtn = menus.PlayBtn,
            RateUsPanel = menus.RateUsPanel,
            CompPar = celebration,
        };

        // The finished house: the garden is celebrated and the client waves, until the house begins again.
        if (finished)
        {
            celebration.Show();
            Sound(Sounds.CrystalChime).PlaysWhenShown = true;
            Client.Animator.SetBool(Acts.Happy, false);
            Client.Acting(Acts.Wave);
        }

        FlowersBar.Picked += Fit(cage._flowers, cage.FlowersClick);
        FlowersBar.Confirmed += () =>
        {
            FlowersBar.Hide();
            cage.RoofPanelWork();
        };
        RoofBar.Picked += Fit(cage._roof, cage.RoofClick);
        RoofBar.Confirmed += () =>
        {
            if (!RoofBar.IsActive)
            {
                return;
            }

            RoofBar.Hide();
            cage.RoofNext();
            Camera.ZoomTo(Camera.UsualSize, BackSeconds);
            Camera.MoveTo(Vector2.Zero, BackSeconds);
            hub.PlayBtnArrive();
        };
        return hub;
    }
}
