namespace GoodAsNew.Shell;

/// <summary>Shows one job's result in the room, as the store has it when the scene starts.</summary>
public abstract class RoomDisplay : Component
{
    public required Node FinalPar { get; init; }

    /// <summary>Only the hub celebrates; the story shows the same room quietly.</summary>
    protected void Celebrate() => FinalPar.Shown = Scene is HubScene;
}
