namespace GoodAsNew.Washroom;

/// <summary>Something that slides to and fro sideways for as long as it is there, such as a loose end of cloth.</summary>
public sealed class UpAndDownAnimation : Component
{
    /// <summary>The local x it slides to and back from.</summary>
    public required float X_axis { get; init; }

    public required float timer { get; init; }

    public void KillAnimation() => Node.KillTweens();

    protected override void Start() => Node.MoveXTo(X_axis, timer).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Yoyo);
}
