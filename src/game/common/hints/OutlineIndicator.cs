namespace GoodAsNew.Common;

/// <summary>The pulsing green outline on the sprite to touch next. Enabling it shows the outline; only <see cref="OnFalse"/> hides it.</summary>
public sealed class OutlineIndicator : Component
{
    public static readonly Colour Green = new(0, 1, 0);

    /// <summary>
    /// Beats a second at which the pulse is shown anew. A pulse of a second looks as smooth at this rate as at every frame, and the
    /// outline of a large thing doesn't have the host repaint all of it every frame.
    /// </summary>
    private const float Rate = 20;

    private float time, shown = float.NegativeInfinity;

    private Sprite Sprite => (Sprite)Node;

    public void OnFalse() => (Sprite.Outline, Sprite.Swell) = (null, 1);

    protected override void Shown() => (Sprite.Outline, time, shown) = (Green, 0, float.NegativeInfinity);

    protected override void Tick()
    {
        if (Sprite.Outline == null || (time += DeltaTime) - shown < 1 / Rate - 1e-4f)
        {
            return;
        }

        shown = time;
        var beat = (1 - float.CosPi(time * 2)) / 2;
        Sprite.Outline = Green with { A = 0.65f + 0.35f * beat };

        // Large things swell by as many pixels as small ones.
        Sprite.Swell = 1 + beat * 0.08f / Math.Max(Sprite.Picture.Bounds.Size.Length(), 1.5f);
    }
}
