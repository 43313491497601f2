using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The skimming net in the hand: it leans as it sweeps, and scoops up whatever floats within reach of its ring.</summary>
public sealed class RacketDrag(Net net) : ToolDrag
{
    /// <summary>How near the ring an item must float to be scooped.</summary>
    public const float Reach = 1;

    /// <summary>The net's shadow on the deck, which goes while the net is lifted.</summary>
    private Node? Shadow => Node.Children is [var first, ..] ? first : null;

    protected override void Wake()
    {
        base.Wake();
        OnRest += () => Shadow?.Show();
    }

    protected override void Grabbed() => Shadow?.Hide();

    protected override void TestTask()
    {
        // The list shrinks as items are caught, so one that moves into a caught item's place waits for the next frame.
        var trash = net.DraggableTrash;
        for (var i = 0; i < trash.Count && !net.IsEnding; i++)
        {
            if (DistanceTo(trash[i]) < Reach)
            {
                net.RacketWork(trash[i]);
            }
        }
    }
}
