/*
 * Prints in a fixed order: the roller arrives, the mask is restored, and only then can the player
 * drag the roller and strokes count.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The roller prints the first pattern on the new upholstery.</summary>
public sealed class PatternWork : ScratchStep
{
    public required Node Roller { get; init; }
    public required Sound RubSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Roller);
        RestoreTexture(Mask);
        Arm(Roller, new ObjDrag());
        Listen(0.2f);
    }

    protected override void Stroked() => RubSound.KeepPlaying();

    protected override IEnumerable<Wait> Completion()
    {
        yield return 0.1f;
        yield return SendAway(Roller);
        // Saved before Finish; RockingChairCanvas.Start sets it back to 0 when the scene opens
        // again.
        Preferences.SetInt(LivingRoomKeys.Pattern, 1);
        Finish("Pattern");
    }
}
