namespace GoodAsNew.Common;

/// <summary>Makes its node pulse while it is enabled.</summary>
public sealed class scaleEffect : Component
{
    private Tween pulse;
    private Vector2 scale;

    public float RangeEffect { get; init; } = 0.08f;
    public float _Time { get; init; } = 0.4f;

    protected override void Shown()
    {
        scale = Node.Scale;
        pulse = Node.ScaleTo(scale - new Vector2(RangeEffect), _Time).Delayed(Dice.Between(0, 0.3f)).Looped(Tween.Forever, Loop.Yoyo);
    }

    // Otherwise every showing would start a second pulse from a smaller size.
    protected override void Hidden()
    {
        pulse.Kill();
        Node.Scale = scale;
    }
}
