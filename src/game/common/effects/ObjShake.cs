/*
 * Tweens the node to and fro between its starting position and one random point nearby.
 */
namespace GoodAsNew.Common;

/// <summary>A slight, endless wobble.</summary>
public sealed class ObjShake : Component
{
    private const float Reach = 0.05f;

    protected override void Start() =>
        Node.MoveTo(Dice.Within(Rect.Around(Node.Position, new(2 * Reach))), Dice.Between(0.7f, 1.5f)).Looped(Tween.Forever, Loop.Yoyo);
}
