using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The chapter chooser: shows which rooms are open, and starts a chosen one again from its first job.</summary>
public sealed class SelectionMenu : Component
{
    // The overlays that cover a chapter until it is open
    public required Node LivingRoom { get; init; }
    public required Node Kitchen { get; init; }
    public required Node BathRoom { get; init; }
    public required Node OutDoor { get; init; }

    /// <summary>The other chapters' buttons are always interactable; their overlays keep the player out.</summary>
    public required Button LivingRoom_Btn { get; init; }

    public void LivingRoom_Scene() => Restart(Keys.Level, SceneNames.Selection);

    public void Kitchen_Scene() => Restart(Keys.KLevel, SceneNames.KitchenSelection);

    public void BathRoom_Scene() => Restart(Keys.WLevel, SceneNames.BathRoomSelection);

    public void OutDoor_Scene() => Restart(Keys.OutDoorLevel, SceneNames.SelectionOutDoor);

    protected override void Start()
    {
        var everything = Preferences.IsSet(Keys.GameComplete);
        var (livingRoomDone, kitchenDone) = (Preferences.GetInt(Keys.Level) > 4, Preferences.GetInt(Keys.KLevel) > 4);
        LivingRoom_Btn.Interactable = everything;
        LivingRoom.Shown = !(everything || livingRoomDone);
        Kitchen.Shown = !(everything || livingRoomDone || kitchenDone);
        BathRoom.Shown = !(everything || kitchenDone);
        OutDoor.Shown = !(everything || Preferences.GetInt(Keys.WLevel) > 5);
    }

    private void Restart(string progressKey, string hub)
    {
        if (Wayfinder.Visit(hub))
        {
            Preferences.SetInt(progressKey, 0);
        }
    }
}
