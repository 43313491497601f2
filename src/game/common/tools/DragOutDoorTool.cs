namespace GoodAsNew.Common;

/// <summary>
/// The garden's tool: it breathes while it waits, follows the finger more slowly than most and never leans, so that a wrench or a
/// lever keeps the angle it was laid down at; let go, it hops back to its rest. It stops breathing only once it is moved, and
/// breathes again as soon as it is let go.
/// </summary>
/// <remarks>Its step tests the work in the same drag frames, and destroys it when the work is done.</remarks>
public class DragOutDoorTool : ToolDrag
{
    public DragOutDoorTool() => (Smoothing, Lean, Breathing, BreathesUntilMoved) = (5, 0, 0.06f, true);
}
