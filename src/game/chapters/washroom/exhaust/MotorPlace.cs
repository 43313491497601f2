using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The new motor is carried into the middle of the housing, where it is screwed in.</summary>
public sealed class MotorPlace : ToolStep
{
    /// <summary>How near its place the motor must come.</summary>
    public const float Reach = 2;

    /// <summary>The motor's size while it waits below.</summary>
    public const float Resting = 0.7f;

    public required Sprite Motor { get; init; }
    public required Vector2 EndPoint { get; init; }
    public string LevelName { get; init; } = "MotorPlace";

    /// <summary>Once in place the motor sits behind the new fan.</summary>
    public int Motor_sortingOrder { get; init; } = -3;

    public required Sound DriverSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Motor.Scaled(Resting);
        yield return BringIn(Motor);
        Arm(Motor, new MotorPlaceDrag { Smoothing = 5 }).OnReach(EndPoint, Reach, () => End(Placed()));
    }

    private IEnumerable<Wait> Placed()
    {
        Motor.ScaleTo(1, 0.5f);
        Motor.JumpTo(EndPoint, 2, 0.5f);
        yield return Motor.TurnTo(0, 0.5f);
        DriverSound.Play();
        Motor.Order = Motor_sortingOrder;
        Haptics.SoftImpact();
        yield return 0.5f;
        Finish(LevelName);
    }

    private sealed class MotorPlaceDrag : ToolDrag;
}
