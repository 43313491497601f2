namespace GoodAsNew.Engine;

/// <summary>The 720 by 1280 surface that UI is laid out on, whatever the window's size. UI nodes measure from its centre, y up.</summary>
public static class Canvas
{
    public const int Width = 720;
    public const int Height = 1280;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>The centre in screen pixels, which count from the bottom left.</summary>
    public static readonly Vector2 Centre = Size / 2;

    public static readonly Rect Area = Rect.Around(Vector2.Zero, Size);
}
