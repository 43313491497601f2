/*
 * Sets up the hub in one pass: Wire builds the room, gives mother and baby the moods that fit the
 * jobs done, and makes the controller from the room's fittings. The two choosers then work as a
 * chain, in which the hood's bar leads to the window's, and the window's to the celebration and
 * the reset panel.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Kitchen.KitchenSelectionArt;

namespace GoodAsNew.Kitchen;

/// <summary>The kitchen's hub: the room as far as it has come, the family in it, and at last the bars for the hood and the window.</summary>
public sealed class KitchenSelectionScene : HubScene
{
    /// <summary>
    /// Null until Wire has run.
    /// </summary>
    public Chooser ExhaustSelection { get; private set; } = null!;
    public Chooser WindowSelection { get; private set; } = null!;

    protected override HubController Wire(HubMenus menus)
    {
        var room = new KitchenRoom();
        var hasWater = room.IsDone(Keys.SinkComp);
        // The oven is asked before the sink: once it is done she listens, with water alone she
        // sighs, and with neither she worries.
        room.AddMother().Acting(room.IsDone(KitchenKeys.OvenScene) ? Acts.Listen : hasWater ? Acts.Sigh : Acts.Worry);
        room.AddBaby(Art.Baby).Acting(room.IsDone(KitchenKeys.DiningTable) ? Acts.Happy : hasWater ? Acts.Asking : Acts.Worry);

        ExhaustSelection = new Chooser(Art.Hood).SlidingIn();
        WindowSelection = new Chooser(Art.Window).SlidingIn();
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
        // The controller is given just the hood's bar; the window's is opened from here, when the
        // hood's is through.
        ExhaustSelection.Calls(Fit(room.CleanExhaust, hub.SetExhaust, SpringsIn), WindowSelection.Show);
        WindowSelection.Calls(Fit(room.CleanWindow, hub.SetWindow, SpringsIn), () =>
        {
            menus.Hide();
            celebration.Show();
            hub.ShowResetPanel();
        });
        return hub;
    }
}
