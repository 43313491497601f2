using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>Shows one job's result in the room, as the store has it when the scene starts.</summary>
public abstract class RoomDisplay : Component
{
    public required Node FinalPar { get; init; }

    /// <summary>The job that the display shows, from the plan of the room that it is attached to.</summary>
    public Job Job => field ??= RoomOf(Node)?.Chapter.ShownBy(GetType())
        ?? throw new InvalidOperationException($"{GetType().Name} is in no hub's room.");

    /// <summary>The job is done: its key is set.</summary>
    protected bool IsDone => Preferences.IsSet(Job.DoneKey);

    /// <summary>Only the hub celebrates; the story shows the same room quietly.</summary>
    protected void Celebrate() => FinalPar.Shown = Scene is HubScene;

    private static HubRoom? RoomOf(Node? node)
    {
        for (; node != null; node = node.Parent)
        {
            if (node is HubRoom room)
            {
                return room;
            }
        }

        return null;
    }
}
