using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>
/// The drag of a rug tool: it breathes while it waits, follows the finger by a fixed share of the way each frame, leans as it
/// goes and keeps its lean when it is let go. It sits on its tool from the start.
/// </summary>
public abstract class MatToolDrag : ToolDrag
{
    /// <param name="share">The share of the remaining way covered in a frame, at the game's sixty frames a second.</param>
    protected MatToolDrag(float share) =>
        (Smoothing, Lean, Breathing, BreathesUntilMoved, KeepsLean) = (share * Run.FramesPerSecond, 20, 0.06f, true, true);
}
