using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The hanging lamp in the hand: it follows the finger slowly and never leans, and hops back if it is let go before it tears free.</summary>
public sealed class DragLights : ToolDrag
{
    public DragLights() => (Smoothing, Lean) = (5, 0);
}
