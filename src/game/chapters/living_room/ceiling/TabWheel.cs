/*
 * Opens with the camera on the valve, waits for a tap on the wheel, and finishes with a buzz and a
 * sound.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The ceiling is leaking, and the player taps the valve.</summary>
public sealed class TabWheel : TapStep
{
    public required Sprite Wheel { get; init; }
    public required Node Indicator { get; init; }
    public required Vector2 Camerapos { get; init; }
    public required Sound NullTabSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        // Both keys are set to 0 only when CeilingScene has no entry, so a later visit keeps the
        // saved values.
        if (!Preferences.Has(LivingRoomKeys.CeilingScene))
        {
            Preferences.SetInt(LivingRoomKeys.CeilingScene, 0);
            Preferences.SetInt(LivingRoomKeys.CreackSet, 0);
        }

        Report.Start();
        CameraControl.Instance.MoveCamera(Camerapos, 0.5f);
        yield return Tap(Wheel.Attach(Collider.Box()), Indicator, Wheel);
        Haptics.SoftImpact();
        NullTabSound.Play();
        Finish("WheelTap", panel: false);
    }
}
