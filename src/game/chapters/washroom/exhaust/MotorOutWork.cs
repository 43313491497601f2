/*
 * Begin makes the motor tappable; a tap reaches MotorOut through the running instance, which
 * removes the listener and ends the step with Out.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>One tap on the old motor, and it comes out of the housing.</summary>
public sealed class MotorOutWork : Step
{
    public static MotorOutWork _instance => Running<MotorOutWork>();

    public required Sprite Motor { get; init; }
    public Vector2 PosOut { get; init; } = Tools.Exit;

    /// <summary>A hand tapping the motor.</summary>
    public required Node TapHint { get; init; }

    public required Sound DriverSound { get; init; }

    public void MotorOut()
    {
        // The attached MotorClick marks a motor still waiting for its tap; without one the call
        // does nothing.
        if (Motor.Get<MotorClick>() is not { } click)
        {
            return;
        }

        click.Destroy();
        End(Out());
    }

    protected override IEnumerable<Wait> Begin()
    {
        Motor.Attach(new MotorClick());
        Motor.ShowOutline();
        TapHint.Show();
        Remind(TapHint, () => true);
        yield break;
    }

    private IEnumerable<Wait> Out()
    {
        TapHint.Hide();
        DriverSound.Play();
        Haptics.SoftImpact();
        // Waits out the jump, so the motor is hidden only once it has reached PosOut.
        yield return Motor.JumpTo(PosOut, 2, 0.5f);
        Motor.Hide();
        Finish("MotorOutWork");
    }
}
