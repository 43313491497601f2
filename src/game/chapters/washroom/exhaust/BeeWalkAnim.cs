namespace GoodAsNew.Washroom;

/// <summary>A bee that walks from point to point round the fan, until the smoke drops it.</summary>
public sealed class BeeWalkAnim : Component
{
    /// <summary>Drawn heading up.</summary>
    public required Sprite Bug { get; init; }

    public required Vector2[] AllPoints { get; init; }

    /// <summary>It walks to and fro, mirrored on its way out and not on its way back, instead of turning to face each point.</summary>
    public bool Hori { get; init; }

    public bool Stopped { get; private set; }

    public void DeadBug()
    {
        Stopped = true;
        Bug.KillTweens();
        Bug.MoveYTo(Bug.Y - 5, 0.7f).Delayed(Dice.Between(0, 0.2f));
        Bug.FadeTo(0, 1);
    }

    protected override void Start() => Play(Hori ? ToAndFro() : Round());

    private IEnumerable<Wait> Round()
    {
        for (var i = 0; !Stopped; i = (i + 1) % AllPoints.Length)
        {
            var time = Dice.Between(2, 4);
            Bug.Rotation = Angle.Of(Bug.Parent!.ToWorld(AllPoints[i]) - Bug.WorldPosition) - 90;
            Bug.MoveTo(AllPoints[i], time);
            yield return time;
        }
    }

    private IEnumerable<Wait> ToAndFro()
    {
        for (var (i, time) = (0, Dice.Between(2, 4)); !Stopped; time = Dice.Between(4, 7))
        {
            Bug.MoveTo(AllPoints[i], time);
            yield return time;
            i = (i + 1) % AllPoints.Length;
            Bug.FlipX = i > 0;
        }
    }
}
