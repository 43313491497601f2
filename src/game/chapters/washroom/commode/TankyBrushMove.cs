namespace GoodAsNew.Washroom;

/// <summary>A brush scrubbing to and fro along a round of points, until it is taken off.</summary>
public sealed class TankyBrushMove : Component
{
    public required Node[] AllPoints { get; init; }
    public required Sprite Bug { get; init; }

    /// <summary>The brush faces the other way on the legs out, and back again on the leg home.</summary>
    public bool Hori { get; init; }

    public int i { get; private set; }
    public float time { get; private set; }
    public bool Stopped { get; set; }

    protected override void Start() => Play(Scrub());

    private IEnumerable<Wait> Scrub()
    {
        (i, Stopped, time) = (0, false, Dice.Between(0.2f, 0.22f));
        while (!Stopped)
        {
            if (Hori)
            {
                Bug.FlipX = i != 0;
            }

            Bug.MoveTo(AllPoints[i].Position, time);
            yield return time;
            i = (i + 1) % AllPoints.Length;
            time = Dice.Between(0.2f, 0.22f);
        }
    }
}
