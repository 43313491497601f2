using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The ceiling is leaking, and the player taps the valve.</summary>
public sealed class TabWheel : Step
{
    public required Sprite Wheel { get; init; }
    public required Node Indicator { get; init; }
    public required Vector2 Camerapos { get; init; }
    public required Sound NullTabSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        if (!Preferences.Has(LivingRoomKeys.CeilingScene))
        {
            Preferences.SetInt(LivingRoomKeys.CeilingScene, 0);
            Preferences.SetInt(LivingRoomKeys.CreackSet, 0);
        }

        Report.Start();
        CameraControl.Instance.MoveCamera(Camerapos, 0.5f);
        Indicator.Show();
        Wheel.ShowOutline();
        var wheelCollider = Wheel.Attach(Collider.Box());
        Wheel.Attach(new PointerHandler { OnPress = () => Tap(wheelCollider) });
        yield break;
    }

    private void Tap(Collider wheelCollider)
    {
        Haptics.SoftImpact();
        NullTabSound.Play();
        Indicator.Hide();
        Wheel.HideOutline();
        wheelCollider.Destroy();
        Finish("WheelTap", panel: false);
    }
}
