using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Kitchen.KitchenSelectionArt;

namespace GoodAsNew.Kitchen;

/// <summary>The kitchen's hub: the room as far as it has come, the family in it, and at last the bars for the hood and the window.</summary>
public sealed class KitchenSelectionScene : HubScene
{
    public Chooser ExhaustSelection { get; private set; } = null!;
    public Chooser WindowSelection { get; private set; } = null!;

    protected override HubController Wire(HubMenus menus)
    {
        var room = new KitchenRoom();
        var hasWater = room.IsDone(Keys.SinkComp);
        room.AddMother().Acting(room.IsDone(KitchenKeys.OvenScene) ? Acts.Listen : hasWater ? Acts.Sigh : Acts.Worry);
        room.AddBaby(Art.Baby).Acting(room.IsDone(KitchenKeys.DiningTable) ? Acts.Happy : hasWater ? Acts.Asking : Acts.Worry);

        ExhaustSelection = new Chooser(Art.Hood).With(new Arrival());
        WindowSelection = new Chooser(Art.Window).With(new Arrival());
        var hub = new kitchenSelection
        {
            LevelNames = KitchenScenes.Plan.LevelNames,
            PlayBtn = menus.PlayBtn,
            DirtyExhaust = room.DirtyExhaust,
            CleanExhaust = room.CleanExhaust,
            ExhaustImages = Art.Hood,
            DirtyWindow = room.DirtyWindow,
            CleanWindow = room.CleanWindow,
            WindowImages = Art.Window,
            ExhaustSelection = ExhaustSelection,
        };

        var celebration = Effects.Celebration(Art.WholeRoom);
        ExhaustSelection.Calls(Fit(room.CleanExhaust, hub.SetExhaust), WindowSelection.Show);
        WindowSelection.Calls(Fit(room.CleanWindow, hub.SetWindow), () =>
        {
            menus.Hide();
            celebration.Show();
            hub.ShowResetPanel();
        });
        return hub;
    }

    /// <summary>A pick that makes the new fitting spring into place.</summary>
    private Action<int> Fit(Sprite fitting, Action<int> choose)
    {
        var area = fitting.Picture.Area;
        var sparkles = Effects.Make(Effects.Sparkles with { Area = area.Size }, World, area.Centre);
        return design =>
        {
            choose(design);
            fitting.Scaled(0.88f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
            sparkles.Play();
            OneShot.Play(Sounds.WallItemPlaced);
        };
    }

    /// <summary>Slides its bar up when that is first shown.</summary>
    private sealed class Arrival : Component
    {
        protected override void Start() => ((Chooser)Node).SlideIn();
    }
}
