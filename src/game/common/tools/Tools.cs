namespace GoodAsNew.Common;

/// <summary>Makes tools: hidden off the screen's left, ready to jump in.</summary>
public static class Tools
{
    /// <summary>Where a tool's working point rests unless its step says otherwise.</summary>
    public static readonly Vector2 Rest = new(0, -4.6f);

    public static readonly Vector2 Entrance = new(-7.5f, -4.6f);
    public static readonly Vector2 Exit = new(8, -4.6f);

    /// <summary>A tool from <see cref="ToolsArt"/> or from a scene's own sheet, with a collider that is easy to hit.</summary>
    public static Sprite Make(Picture picture, Node? parent = null) => Make(new Sprite(picture), parent);

    /// <summary>Makes a tool of a special kind of sprite, such as one that bends.</summary>
    public static T Make<T>(T tool, Node? parent = null) where T : Sprite =>
        (parent ?? Scene.Current.World).Add(tool.At(Entrance).Ordered(49).Hidden()).With(Collider.Box(tool.Picture.Bounds.Grown(0.2f)));

    /// <summary>A tray that brings loose parts, hidden below the screen. Its children are drawn above it.</summary>
    public static Sprite Tray(float width = 4.2f, float height = 2.6f) =>
        Scene.Current.World.Add(new Plate(ToolsArt.Tray, new(width, height)) { Position = new(0, -10), Order = 48, Shown = false });

    /// <summary>The bin, its pivot in its mouth. Whatever is ordered between its back and its front falls inside.</summary>
    public static Sprite Bin(int back = 35, int front = 46)
    {
        var bin = Scene.Current.World.Add(new Sprite(ToolsArt.Bin) { Position = Exit, Order = back, Shown = false });
        bin.AddPart(ToolsArt.BinFront).Order = front;
        return bin;
    }
}
