using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>
/// A hand that keeps pointing the way: from where it is put it slides to <see cref="TargetPos"/>, and starts over, for as long as
/// it is shown. It moves its own node, which is one of the kit's hands from <see cref="Hints.Hand(Vector2)"/>.
/// </summary>
public sealed class HandHint : Component, IHandWay
{
    public const float Seconds = 0.5f;

    private Vector2? from;

    /// <summary>Where each slide ends, in the space of the hand's parent.</summary>
    public required Vector2 TargetPos { get; set; }

    /// <summary>Where each slide begins.</summary>
    public Vector2 FromPos => from ?? Node.Position;

    Vector2 IHandWay.ToPos => TargetPos;

    /// <summary>The hand points at the very point that is carried.</summary>
    Vector2 IHandWay.Lead => default;

    /// <summary>Points the hand from a thing to where it must go, before the hand is first shown.</summary>
    public void Aim(Vector2 start, Vector2 to) => (Node.Position, from, TargetPos) = (start, start, to);

    protected override void Start()
    {
        from = Node.Position;
        Node.MoveTo(TargetPos, Seconds).Looped(Tween.Forever);
    }
}
