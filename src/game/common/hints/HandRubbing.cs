namespace GoodAsNew.Common;

/// <summary>A hand that takes the tool from its rest and rubs it to and fro over an area, again and again while it is shown.</summary>
public sealed class HandRubbing : Component
{
    /// <summary>The strokes, as shares of the area's width and height, after the way there.</summary>
    private static readonly Vector2[] Strokes = [new(0.2f, 0.7f), new(0.8f, 0.6f), new(0.2f, 0.5f), new(0.8f, 0.4f), new(0.2f, 0.3f)];

    private Routine? loop;

    public required Sprite Hand { get; init; }
    /// <summary>Where the hand takes the tool; a new place counts from the next round.</summary>
    public required Vector2 From { get; set; }

    /// <summary>From the tool's rest to where the hand takes it.</summary>
    public Vector2 Grab { get; init; }

    /// <summary>From the tool's working end to where the hand holds it, so that the end, not the hand, goes over the area.</summary>
    public Vector2 Lead { get; init; }

    /// <summary>Where the work is; a new area counts from the next round.</summary>
    public required Rect Area { get; set; }

    protected override void Shown()
    {
        Hand.KillTweens();
        loop = Play(Rounds());
    }

    protected override void Hidden() => loop?.Stop();

    private IEnumerable<Wait> Rounds()
    {
        while (true)
        {
            (Hand.Position, Hand.Colour) = (From, Colour.White with { A = 0 });
            yield return Hand.FadeTo(1, 0.2f);
            yield return 0.05f;

            var area = Area;
            yield return Hand.MoveTo(area.At(Strokes[0].X, Strokes[0].Y) + Lead, 0.65f);
            for (var i = 1; i < Strokes.Length; i++)
            {
                yield return Hand.MoveTo(area.At(Strokes[i].X, Strokes[i].Y) + Lead, 0.35f);
            }

            yield return Hand.FadeTo(0, 0.3f);
            yield return 0.2f;
        }
    }
}
