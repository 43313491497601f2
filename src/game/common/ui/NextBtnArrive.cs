namespace GoodAsNew.Common;

/// <summary>Grows its button into view a moment after it is first shown.</summary>
public sealed class NextBtnArrive : Component
{
    public float ScaleVal { get; init; } = Buttons.OkScale;
    public float delay { get; init; } = 1.5f;

    protected override void Start() => Node.ScaleTo(ScaleVal, 0.3f).Delayed(delay);
}
