namespace GoodAsNew.Common;

/// <summary>A hand that presses on a thing, carries it straight to where it must go and holds it there, again and again while it is shown.</summary>
public sealed class HandMovement : Component, IHandWay
{
    private const float Press = 0.15f;
    private const float Lift = 0.2f;
    private const float Pause = 0.3f;

    /// <summary>How plainly the carried copy shows: enough to be seen over the room, not enough to pass for the tool.</summary>
    private const float CarriedAlpha = 0.6f;

    private Stage stage;

    /// <summary>Seconds left of the stage under way.</summary>
    private float left;

    public required Sprite Hand { get; init; }
    public required Vector2 FromPos { get; set; }
    public required Vector2 ToPos { get; set; }

    /// <summary>From the tool's working end to where the hand holds it, so that a new target for the end moves the hand by as much.</summary>
    public Vector2 Lead { get; init; }

    /// <summary>Where the hand takes the tool, from the tool's pivot: its middle, for a hand from <see cref="Hints.Carry"/>.</summary>
    public Vector2 Grab { get; init; }

    /// <summary>A faint copy of the tool, which the hand takes from its rest and carries, so that it is plain what goes where.</summary>
    public Sprite? Carried { get; init; }

    /// <summary>Seconds on the way.</summary>
    public float _time { get; init; } = 0.8f;

    /// <summary>Seconds spent at the target, as long as the work there takes.</summary>
    public float Hold { get; init; } = 0.5f;

    protected override void Shown()
    {
        Hand.KillTweens();
        Carried?.KillTweens();
        (stage, left) = (Stage.Press, PressDown());
    }

    /// <remarks>
    /// Stage by stage in a tick, not in a routine: a routine would be made anew each time the hint comes back, and a player who rests
    /// costs the game nothing.
    /// </remarks>
    protected override void Tick()
    {
        if ((left -= DeltaTime) > 1e-4f)
        {
            return;
        }

        (stage, left) = stage switch
        {
            // The hand comes down on the thing, so that it is plain where to take hold.
            Stage.Rest => (Stage.Press, PressDown()),

            // No hop: a hop would land on the target from above, and the way there is the gesture to copy.
            Stage.Press => (Stage.Carry, Carry()),
            Stage.Carry => (Stage.Hold, Hold),
            Stage.Hold => (Stage.Lift, LiftOff()),
            _ => (Stage.Rest, Pause),
        };
    }

    private float PressDown()
    {
        (Hand.Position, Hand.Colour, Hand.Scale) = (FromPos, Colour.White with { A = 0 }, Vector2.One);
        Hand.FadeTo(1, Press);
        Hand.ScaleTo(0.86f, Press);
        if (Carried != null)
        {
            (Carried.Position, Carried.Colour) = (FromPos - Grab, Colour.White with { A = 0 });
            Carried.FadeTo(CarriedAlpha, Press);
        }

        return Press;
    }

    private float Carry()
    {
        Carried?.MoveTo(ToPos - Grab, _time).Eased(Ease.InOutSine);
        Hand.MoveTo(ToPos, _time).Eased(Ease.InOutSine);
        return _time;
    }

    private float LiftOff()
    {
        Hand.ScaleTo(1, Lift);
        Carried?.FadeTo(0, Lift);
        Hand.FadeTo(0, Lift);
        return Lift;
    }

    private enum Stage
    {
        Rest,
        Press,
        Carry,
        Hold,
        Lift,
    }
}
