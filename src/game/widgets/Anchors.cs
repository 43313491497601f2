namespace GoodAsNew;

/// <summary>Points of the canvas that UI is placed from.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeftButton = Canvas.Area.At(0, 1) + new Vector2(62, -62);
    public static readonly Vector2 TopRightButton = Canvas.Area.At(1, 1) + new Vector2(-62, -62);

    /// <summary>A node in the middle of the canvas's bottom edge. Its children's positions are their anchored positions.</summary>
    public static Node Bottom() => Scene.Current.Ui.Add(new Node { Name = "Bottom", Position = Canvas.Area.At(0.5f, 0) });
}
