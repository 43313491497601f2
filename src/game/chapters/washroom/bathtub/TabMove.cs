/*
 * Counts physics steps in which the held pointer moves clockwise about the screen's centre, and
 * ends the step at the thirty-sixth. Begin opens the close-up and only then attaches the grip,
 * whose handlers Grab and LetGo switch Rot; PhysicsTick does the counting while Rot is set, and
 * loadNextTask closes the panel.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The old tap's wheel, close up in the middle of the screen: the player turns it clockwise round and round until it comes loose.</summary>
public sealed class TabMove : Step
{
    /// <summary>The physics steps of clockwise turning that loosen the wheel.</summary>
    public const int Turns = 36;

    private const float DegreesPerSecond = -400;

    private Vector2 previousMousePosition, centerPoint;
    private bool Rot;

    public required Node Wheel { get; init; }
    public required Collider Grip { get; init; }
    public required Node Indicator { get; init; }
    public required Node TabPanel { get; init; }
    public required Sound WheelMoveSound { get; init; }

    /// <summary>
    /// True whenever turning is ignored: while the panel opens, and again from the last turn on.
    /// </summary>
    public bool isAnimationRun { get; private set; } = true;
    public bool isMouseDown { get; private set; }
    public float crossProduct { get; private set; }
    /// <summary>
    /// Kept when the player lets go, so the turns may be spread over several grabs; only Begin
    /// resets it.
    /// </summary>
    public int ValueCount { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        (isAnimationRun, Rot, isMouseDown, ValueCount) = (true, false, false, 0);
        Indicator.Hide();
        centerPoint = Canvas.Centre;
        previousMousePosition = Pointer.Screen;
        TabPanel.Scaled(0).Show();
        yield return TabPanel.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        OpenPanel();
        Indicator.Show();
        Wheel.With(Grip).With(new PointerHandler { OnPress = Grab, OnRelease = LetGo });
        isAnimationRun = false;
    }

    protected override void PhysicsTick()
    {
        if (!Rot || isAnimationRun)
        {
            return;
        }

        var (m, c, p) = (Pointer.Screen, centerPoint, previousMousePosition);
        // Negative means clockwise, with y upwards. About a centre of (0, 0), going from (0, 1) to
        // (1, 0) gives 0 * 0 - 1 * 1 = -1. A still pointer, or one moving straight to or from the
        // centre, gives 0 and does not count.
        crossProduct = (p.X - c.X) * (m.Y - c.Y) - (m.X - c.X) * (p.Y - c.Y);
        previousMousePosition = m;
        if (crossProduct >= 0)
        {
            return;
        }

        // The speed is fixed, however fast the pointer moves: a physics step of 0.02 seconds, for
        // example, would turn the wheel 8 degrees.
        Wheel.Rotation += DegreesPerSecond * Run.PhysicsTime;
        Indicator.Hide();
        WheelMoveSound.KeepPlaying();
        if (++ValueCount >= Turns)
        {
            Grip.Destroy();
            // Closes the guard above, so that no later tick counts or ends the step again.
            isAnimationRun = true;
            End(loadNextTask());
        }
    }

    private void Grab()
    {
        Haptics.SoftImpact();
        Indicator.Hide();
        Rot = isMouseDown = true;
    }

    private void LetGo()
    {
        Rot = isMouseDown = false;
        WheelMoveSound.Stop();
        // The hint returns for another grab, but not once the wheel is loose.
        Indicator.Shown = !IsEnding;
    }

    private IEnumerable<Wait> loadNextTask()
    {
        WheelMoveSound.Stop();
        OneShot.Play(Sounds.MetalClink);
        yield return 1;
        Report.Step("WheelRot");
        OneShot.Play(Sounds.TaskComplete);
        yield return TabPanel.ScaleTo(0, 0.5f);
        TabPanel.Hide();
        Finish(null, panel: false);
    }
}
