namespace GoodAsNew.Kitchen;

/// <summary>A hand that keeps pointing the way.</summary>
public sealed class HandHint : Component
{
    public required Vector2 TargetPos { get; init; }

    protected override void Start() => Node.MoveTo(TargetPos, 0.5f).Looped(Tween.Forever);
}
