using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>
/// The side table's tools in the hand: each trails the finger by a tenth of the way a frame, leans as it goes and keeps its lean
/// when it is let go, hopping back to its place on the tool.
/// </summary>
/// <remarks>No task test: the mask under the finger tells the step how far the work has come.</remarks>
public abstract class TableHandleDrag : ToolDrag
{
    protected TableHandleDrag() => (Smoothing, Breathing, BreathesUntilMoved, KeepsLean) = (6, 0.06f, true, true);
}
