namespace GoodAsNew.Engine;

/// <summary>What part of the world is on screen.</summary>
public sealed class Camera : Node
{
    public const float UsualSize = 7.6f;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = UsualSize;

    public Rect View => Rect.Around(WorldPosition, Canvas.Size / Zoom);

    private float Zoom => Canvas.Height / 2f / Size;

    /// <summary>From a layer's own space to screen pixels.</summary>
    public Matrix3x2 ToScreen(Layer layer) => layer == Layer.World
        ? Matrix3x2.CreateTranslation(-WorldPosition) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Canvas.Centre)
        : Matrix3x2.CreateTranslation(Canvas.Centre);

    public Vector2 ToScreen(Vector2 point, Layer layer = Layer.World) => Vector2.Transform(point, ToScreen(layer));

    public Vector2 FromScreen(Vector2 screen, Layer layer = Layer.World) =>
        layer == Layer.World ? (screen - Canvas.Centre) / Zoom + WorldPosition : screen - Canvas.Centre;
}
