using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The skimming net in the hand: it leans as it sweeps, and its shadow goes while it is lifted.</summary>
public sealed class RacketDrag : ToolDrag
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
}
