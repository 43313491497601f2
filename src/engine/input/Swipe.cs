namespace GoodAsNew.Engine;

/// <summary>Hears the pointer slide sideways anywhere on the screen, over things or not: one report for each press that goes far enough.</summary>
public sealed class Swipe : Component
{
    private Vector2? from;

    /// <summary>In canvas pixels; a slide must go further than this.</summary>
    public float Distance { get; set; } = 50;

    /// <summary>With <see cref="Side.Left"/> or <see cref="Side.Right"/>.</summary>
    public event Action<Side>? Swiped;

    protected internal override void Tick()
    {
        if (Pointer.WasPressed)
        {
            from = Pointer.PressedAt;
        }

        if (from is { } start && Math.Abs(Pointer.Screen.X - start.X) > Distance)
        {
            from = null;
            Swiped?.Invoke(Pointer.Screen.X > start.X ? Side.Right : Side.Left);
        }

        if (Pointer.WasReleased)
        {
            from = null;
        }
    }

    /// <summary>A press that began while it wasn't listening doesn't count.</summary>
    protected override void Shown() => from = null;
}
