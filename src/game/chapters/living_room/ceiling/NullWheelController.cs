/*
 * Counts the ticks in which a held pointer moves clockwise, and shuts the water off at the sixth.
 * Begin makes the wheel grippable, Grip and LetGo switch Rot, and Tick does the counting while Rot
 * is set. ShutOff then puts the wheel away and stops the ripples, sound and water in turn.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The valve's wheel comes up close, and the player turns it clockwise until the water stops.</summary>
public sealed class NullWheelController : Step
{
    /// <summary>
    /// Comes to -4 degrees, so the six counts turn the wheel by -24 in all.
    /// </summary>
    private const float DegreesPerCount = -200f / 50;

    private readonly Circling circling = new();
    private readonly Collider rim = Collider.Circle(3.4f);
    private bool Rot;

    /// <summary>What turns; a child of <see cref="WheelObj"/>.</summary>
    public required Node Wheel { get; init; }

    public required Node WheelObj { get; init; }
    public required Node Indicator { get; init; }
    public required WaterEffect[] waterEffects { get; init; }
    public required Node WaterStopParticleEffect { get; init; }
    public required Node[] AllwaterParticel { get; init; }
    public required Node WaterSound { get; init; }
    public required Sound WheelMoveSound { get; init; }
    public int ValueCount { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        WheelObj.Scaled(0).Show();
        yield return WheelObj.ScaleTo(1, 1).Eased(Ease.OutBack);
        Indicator.Show();
        // The rim is attached only after the wheel has grown to full size, so it can't be gripped
        // before that.
        Wheel.With(rim).With(new PointerHandler { OnPress = Grip, OnRelease = LetGo });
    }

    protected override void Tick()
    {
        // Off the rim, circling isn't updated either, so the first move after coming back is
        // measured from the last point on it.
        if (!Rot || IsEnding || !rim.Contains(Pointer.World))
        {
            return;
        }

        // A count is a tick with clockwise movement, however small. Resting or turning back adds
        // nothing and takes nothing away, and ValueCount outlasts a release.
        if (circling.To(Pointer.Screen))
        {
            Wheel.Rotation += DegreesPerCount;
            ValueCount++;
        }

        WheelMoveSound.KeepPlaying();
        if (ValueCount >= 6)
        {
            End(ShutOff());
        }
    }

    private void Grip()
    {
        Haptics.SoftImpact();
        Indicator.Hide();
        circling.From(Pointer.Screen);
        Rot = true;
    }

    private void LetGo()
    {
        Rot = false;
        // A release during the shut-off must not bring the hint back.
        Indicator.Shown = !IsEnding;
    }

    private IEnumerable<Wait> ShutOff()
    {
        rim.Destroy();
        Wheel.TurnBy(-360, 0.5f);
        yield return WheelObj.ScaleTo(0, 0.5f);

        WheelObj.Hide();
        CameraControl.Instance.MoveCamera(PipePuzzel.PipeView, 0.2f);
        Array.ForEach(waterEffects, ripple => ripple.Destroy());
        yield return 0.4f;

        WaterStopParticleEffect.Show();
        WaterSound.Hide();
        Array.ForEach(AllwaterParticel, water => water.ScaleTo(0, 1.3f).Then(water.Hide));
        // Longer than the 1.3 seconds in which the water shrinks, so it is gone before the effect
        // is hidden.
        yield return 2;

        WaterStopParticleEffect.Hide();
        yield return 1;
        Finish("WheelRot", panel: false);
        After(1, OpenPanel);
    }
}
