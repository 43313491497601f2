namespace GoodAsNew.Washroom;

/// <summary>Something that swings gently to and fro for as long as it is there, such as a towel on its rail.</summary>
public sealed class ToAndFroRotation : Component
{
    public required float startVal { get; init; }
    public required float movementDuration { get; init; }

    /// <summary>Swings about x, as a flap seen edge on, instead of about z.</summary>
    public bool xVal { get; init; }

    protected override void Start()
    {
        var swing = xVal ? Node.TiltTo(new(startVal, Node.Tilt.Y), movementDuration) : Node.TurnTo(startVal, movementDuration);
        swing.Eased(Ease.Linear).Looped(Tween.Forever, Loop.Yoyo);
    }
}
