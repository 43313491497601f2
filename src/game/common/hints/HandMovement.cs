namespace GoodAsNew.Common;

/// <summary>A hand that shows a drag again and again while it is enabled.</summary>
public sealed class HandMovement : Component
{
    private Routine? loop;

    public required Sprite Hand { get; init; }
    public required Vector2 FromPos { get; set; }
    public required Vector2 ToPos { get; set; }
    public float _time { get; init; } = 1.1f;

    /// <summary>The hand goes straight instead of in a hop.</summary>
    public bool SimpleMov { get; init; }

    protected override void Shown()
    {
        Hand.KillTweens();
        loop = Play(Strokes());
    }

    protected override void Hidden() => loop?.Stop();

    private IEnumerable<Wait> Strokes()
    {
        while (true)
        {
            (Hand.Position, Hand.Colour) = (FromPos, Colour.White);
            Hand.JumpTo(ToPos, SimpleMov ? 0 : 1.5f, _time).Eased(Ease.Linear);
            yield return _time;
            Hand.FadeTo(0, 0.2f);
            yield return 0.2f;
        }
    }
}
