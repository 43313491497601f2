using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The chapter chooser: shows which rooms are open, and starts a chosen one again from its first job.</summary>
/// <remarks>Its rooms are the house's plans in the order of play: a room is open once the one before it is done, and a finished house
/// opens them all.</remarks>
public sealed class SelectionMenu : Component
{
    /// <summary>The rooms that their own end keeps open too, even once the room before is started afresh.</summary>
    private const int OpenedByTheirEnd = 2;

    /// <summary>The overlays that cover each room of the house until it is open, in the order of the plans.</summary>
    public required Node[] Overlays { get; init; }

    // The rooms' overlays by name
    public Node LivingRoom => Overlays[0];
    public Node Kitchen => Overlays[1];
    public Node BathRoom => Overlays[2];
    public Node OutDoor => Overlays[3];

    /// <summary>The other chapters' buttons are always interactable; their overlays keep the player out.</summary>
    public required Button LivingRoom_Btn { get; init; }

    private static Chapter[] Rooms => [.. Plans.Rooms];

    public void LivingRoom_Scene() => Restart(0);

    public void Kitchen_Scene() => Restart(1);

    public void BathRoom_Scene() => Restart(2);

    public void OutDoor_Scene() => Restart(3);

    /// <summary>Starts the room at this place in the order of play afresh: its count goes back to 0, and its hub opens.</summary>
    public void Restart(int room)
    {
        if (Wayfinder.Visit(Rooms[room].Hub.Name))
        {
            Preferences.SetInt(Rooms[room].ProgressKey, 0);
        }
    }

    protected override void Start()
    {
        var everything = Preferences.IsSet(Keys.GameComplete);
        var done = Array.ConvertAll(Rooms, room => room.IsFinished(Preferences));
        LivingRoom_Btn.Interactable = everything;
        foreach (var (place, overlay) in Overlays.Index())
        {
            overlay.Shown = !(everything || (place > 0 && done[place - 1]) || (place < OpenedByTheirEnd && done[place]));
        }
    }
}
