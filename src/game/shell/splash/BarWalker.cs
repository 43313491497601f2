namespace GoodAsNew.Shell;

/// <summary>Keeps the toddler at the tip of the loading bar.</summary>
public sealed class BarWalker : Component
{
    public required Sprite Bar { get; init; }
    public required Vector2[] Way { get; init; }

    protected override void LateTick() => Node.Position = Vector2.Lerp(Way[0], Way[^1], Bar.Fill);
}
