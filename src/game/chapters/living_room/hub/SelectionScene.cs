/*
 * Wires the hub: Wire builds the room first, because AddBars needs its wall, and ends by handing
 * the controller the pieces it works on. AddBars gives the wall its choosers and two callbacks, so
 * that the menus give way while the player decorates and come back afterwards. AddFamily sets each
 * figure's mood from the jobs saved as done.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.LivingRoom;

/// <summary>The living room's hub: the room as far as it has come, the family in it, and the bars that decorate it.</summary>
public sealed class SelectionScene : HubScene
{
    private const float SighTime = 1.6f;

    protected override HubController Wire(HubMenus menus)
    {
        var room = new Room();
        AddFamily();
        AddBars(room.Wall, menus);
        return new SelectionControler
        {
            LevelNames = LivingRoomScenes.Plan.LevelNames,
            PlayBtn = menus.PlayBtn,
            RateUsPanel = menus.RateUsPanel,
            GarbageItems = room.GarbageItems,
            CompPar = Effects.Celebration(SelectionArt.WholeRoom),
        };
    }

    private static void AddBars(WallSelectionScene wall, HubMenus menus)
    {
        // Made apart from the other bars because its last design gets a lock before the wall
        // receives the bar.
        var lamps = Bar(SelectionArt.LampIcon, wall.LampClick);
        DestroyableRewardedAdCaller_CB.Lock(lamps.Slots[^1], "LivingRoomLamp");
        // WallSelectionScene counts up through this array, so its order is the order of play. The
        // wall's Start reads it, and with the array still empty no bar would come up.
        wall.Bars = [Bar(SelectionArt.RugIcon, wall.RugsClick), Bar(SelectionArt.Frame, wall.FrameClick), lamps];
        wall.OnDecorating = menus.Hide;
        wall.OnNextScene = menus.Show;

        Chooser Bar(Picture[] designs, Action<int> picked) => new Chooser(designs).Calls(picked, wall.OnNextBar_Btn);
    }

    private void AddFamily()
    {
        var mother = Room.Stand(Cast.Mother(), World, SelectionArt.Mother).Acting(Acts.Shiver);
        var baby = Room.Stand(Cast.Baby(sitting: true), World, SelectionArt.Baby).Acting(Acts.Cry);
        Script(new CharacterHandler
        {
            Woman = mother.Animator,
            Baby = baby.Animator,
            SighSound = Sound(Sounds.Sigh),
            FreezeSound = Sound(Sounds.Shiver, 0.2f).Set(sound => sound.PlaysWhenShown = true),
            CrySound = Sound(Sounds.Crying, 0.2f).Set(sound => sound.PlaysWhenShown = true),
        });
        // The wall job cheers the baby and the ceiling job the mother, so one can be glad while
        // the other isn't yet.
        CheerUp(baby, LivingRoomKeys.WallScene);
        CheerUp(mother, LivingRoomKeys.CeilingScene);
    }

    /// <summary>Once a job is done, the figure's sigh of relief turns into delight.</summary>
    private void CheerUp(Figure figure, string jobKey)
    {
        if (Run.Preferences.IsSet(jobKey))
        {
            figure.Acting(Acts.Happy).Animator.After(SighTime, () => figure.Animator.SetBool(Acts.Sigh, false));
        }
    }
}
