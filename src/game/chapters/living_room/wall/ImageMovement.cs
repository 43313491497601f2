/*
 * Moves the wallpaper rolls by the pointer's downward travel and finishes the step when they reach
 * EndY.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>Downward swipes pull the rolls of wallpaper down to the skirting.</summary>
public sealed class ImageMovement : Step
{
    public const float EndY = 1.2f;

    public float moveSpeed { get; init; } = 1;
    public required Node Texture { get; init; }
    public required Node TextureHand { get; init; }
    public required Sound TextureApplySound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        TextureHand.Show();
        yield break;
    }

    protected override void Tick()
    {
        // At EndY the test below would hold for each further downward swipe, so IsDone keeps
        // Finish from running again.
        if (IsDone || Pointer.Delta.Y >= 0)
        {
            return;
        }

        TextureApplySound.KeepPlaying();
        // Clamped at EndY: 1.3 moved by -0.4 gives 1.2, not 0.9.
        Texture.Y = Math.Max(Texture.Y + Pointer.Delta.Y * moveSpeed * DeltaTime, EndY);
        if (Texture.Y <= EndY)
        {
            TextureHand.Hide();
            Finish(null, panel: false);
        }
    }
}
