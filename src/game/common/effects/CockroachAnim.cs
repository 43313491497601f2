namespace GoodAsNew.Common;

/// <summary>An insect that walks from point to point until it is sprayed.</summary>
public class CockroachAnim : Component
{
    /// <summary>Drawn heading up.</summary>
    public required Sprite Bug { get; init; }
    public required Vector2[] AllPoints { get; init; }

    /// <summary>It flips at each point instead of turning to face the next.</summary>
    public bool Hori { get; init; }

    public bool Stopped { get; private set; }

    /// <summary>Seconds that the first walk takes, at least and at most.</summary>
    protected virtual (float Least, float Most) FirstWalk => (3, 6);

    /// <summary>Seconds that each later walk takes.</summary>
    protected virtual (float Least, float Most) LaterWalk => (4, 7);

    public void DeadBug()
    {
        Stopped = true;
        Bug.KillTweens();
        Bug.MoveYTo(Bug.Y - 5, 0.7f).Delayed(Dice.Between(0, 0.2f));
        Bug.FadeTo(0, 1);
    }

    protected override void Start() => Play(Walk());

    private IEnumerable<Wait> Walk()
    {
        var time = Dice.Between(FirstWalk.Least, FirstWalk.Most);
        for (var i = 0; !Stopped; i = (i + 1) % AllPoints.Length, time = Dice.Between(LaterWalk.Least, LaterWalk.Most))
        {
            if (Hori)
            {
                Bug.FlipX = i > 0;
            }
            else
            {
                Bug.Rotation = Angle.Of(AllPoints[i] - Bug.Position) - 90;
            }

            Bug.MoveTo(AllPoints[i], time);
            yield return time;
        }
    }
}
