/*
 * Frames the grill, waits for one tap on it, then times the shake, lift and sideways flight before
 * reporting the step finished.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A tap on the bent grill shakes it loose, and it lifts off and flies away.</summary>
public sealed class GrillRemover : TapStep
{
    public required Node Indicator { get; init; }
    public required Sprite Grill { get; init; }
    public required Sound grillRemoveSound { get; init; }
    public required Camera camera { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        camera.ZoomTo(4.01f, 0.5f);
        camera.MoveXTo(-1.67f, 0.5f);
        yield return 0.5f;
        // The collider is attached only after the camera's half second, so it can't take a tap
        // before then.
        yield return Tap(Grill.Attach(Collider.Box()), Indicator, Grill);

        grillRemoveSound.Play();
        Grill.ShakeTurn(40, 1);
        yield return 0.7f;
        Grill.Order = 50;
        Grill.MoveYTo(3, 0.5f);
        yield return 0.5f;
        // Yielding the move itself holds Finish back until the flight ends.
        yield return Grill.MoveXTo(-20, 0.5f);
        Finish("Grill", panel: false);
    }
}
