namespace GoodAsNew.Common;

/// <summary>The pulsing green outline on the sprite to touch next. Enabling it shows the outline; only <see cref="OnFalse"/> hides it.</summary>
public sealed class OutlineIndicator : Component
{
    public static readonly Colour Green = new(0, 1, 0);

    private float time;

    private Sprite Sprite => (Sprite)Node;

    public void OnFalse() => (Sprite.Outline, Sprite.Swell) = (null, 1);

    protected override void Shown() => (Sprite.Outline, time) = (Green, 0);

    protected override void Tick()
    {
        if (Sprite.Outline != null)
        {
            var beat = (1 - float.CosPi((time += DeltaTime) * 2)) / 2;
            Sprite.Outline = Green with { A = 0.65f + 0.35f * beat };

            // Large things swell by as many pixels as small ones.
            Sprite.Swell = 1 + beat * 0.08f / Math.Max(Sprite.Picture.Bounds.Size.Length(), 1.5f);
        }
    }
}
