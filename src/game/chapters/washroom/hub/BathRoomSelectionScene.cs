/*
 * Sets up the hub from saved progress: the room is built first, its finished levels decide the
 * family's mood, and three choosers are tied to the room's parts. Confirming the towel leads to
 * the hub's OkBtn, the mat leads to the wall, and the wall hides the menus and opens the reset
 * panel.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Washroom.BathRoomSelectionArt;

namespace GoodAsNew.Washroom;

/// <summary>The washroom's hub: the room as far as it has come, the family in it, a towel to hang after the tub, and at last a mat and a wall.</summary>
public sealed class BathRoomSelectionScene : HubScene
{
    public Chooser TowelSelection { get; private set; } = null!;
    public Chooser MatSelection { get; private set; } = null!;
    public Chooser WallSelection { get; private set; } = null!;

    protected override HubController Wire(HubMenus menus)
    {
        var room = new WashroomRoom();
        // Finished needs both the floor and the tub, and is tested before started, so happiness
        // wins over the halfway moods.
        var finished = room.IsDone(WashroomKeys.BathFloor) && room.IsDone(WashroomKeys.WashroomBathTub);
        var started = room.IsDone(WashroomKeys.WashroomCommode);
        room.AddMother().Acting(finished ? Acts.Happy : started ? Acts.Sigh : Acts.Worry);
        room.AddBaby(Art.Baby).Acting(finished ? Acts.Happy : started ? Acts.Asking : Acts.Worry);

        TowelSelection = new Chooser(Art.Towel).SlidingIn();
        MatSelection = new Chooser(Art.Mat).SlidingIn();
        WallSelection = new Chooser(Art.Swatch).SlidingIn();
        var celebration = Effects.Celebration(Art.WholeRoom);
        var hub = new BathRoomSelection
        {
            LevelNames = WashroomScenes.Plan.LevelNames,
            PlayBtn = menus.PlayBtn,
            TowalSelectionBtns = TowelSelection,
            MateBtns = MatSelection,
            FinalPar = celebration,
        };

        TowelSelection.Calls(Fit(room.Tub.Towl, room.Tub.SetTowalVariation), hub.OkBtn);
        MatSelection.Calls(Fit(room.Floor.Mate, room.Floor.MateSelection), WallSelection.Show);
        // BgSelection also sets IsBathFloorCompleted, without which FloorUpgrade shows neither mat
        // nor wall on a later visit.
        WallSelection.Calls(Fit(room.Floor.bg, room.Floor.BgSelection), () =>
        {
            menus.Hide();
            hub.ShowResetPanel();
        });
        return hub;
    }
}
