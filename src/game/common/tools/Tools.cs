namespace GoodAsNew.Common;

/// <summary>Makes tools: hidden off the screen's left, ready to jump in.</summary>
public static class Tools
{
    /// <summary>Where a tool's working point rests unless its step says otherwise.</summary>
    public static readonly Vector2 Rest = new(0, -4.6f);

    public static readonly Vector2 Entrance = new(-7.5f, -4.6f);
    public static readonly Vector2 Exit = new(8, -4.6f);

    /// <summary>With <see cref="OffRight"/>, far enough out for any view.</summary>
    public static readonly Vector2 OffLeft = new(-30, 0);
    public static readonly Vector2 OffRight = new(30, 0);

    /// <summary>Where a tool goes for its working end to land on a point when it is turned so; a tool that works by itself lands on its work.</summary>
    public static Vector2 Landing(Sprite tool, Vector2 onto, float turn) =>
        onto - Vector2.Transform(tool.Picture.End * tool.Scale, Matrix3x2.CreateRotation(float.DegreesToRadians(turn)));

    /// <summary>A tool from <see cref="ToolsArt"/> or from a scene's own sheet, with a collider that is easy to hit.</summary>
    public static Sprite Make(Picture picture, Node? parent = null) => Make(new Sprite(picture), parent);

    /// <summary>Makes a tool of a special kind of sprite, such as one that bends.</summary>
    public static T Make<T>(T tool, Node? parent = null) where T : Sprite =>
        (parent ?? Scene.Current.World).Add(tool.At(Entrance).Ordered(49).Hidden()).With(Collider.Box(tool.Picture.Bounds.Grown(0.2f)));

    /// <summary>
    /// A small collider at the tool's working end, as its sheet marks it, whose node hears what that end touches; the tool's
    /// own collider, which is there to be grabbed, touches nothing that counts.
    /// </summary>
    public static Node Tip(Node tool, float radius, Action<Collider> touched) =>
        tool.Add(new Node { Name = "Tip", Position = tool is Sprite sprite ? sprite.Picture.End : default })
            .With(Collider.Circle(radius))
            .With(new ContactHandler(other =>
            {
                if (other.Node != tool)
                {
                    touched(other);
                }
            }));

    /// <summary>Hands a tool's drawing to a child that can jiggle, so that the drag keeps the tool's own pose to itself.</summary>
    /// <returns>The jiggling, switched off: a <see cref="ToolDrag.HeldAnimation"/>.</returns>
    public static Animator Jiggle(Sprite tool, float degrees = 7, float seconds = 0.24f)
    {
        tool.Drawn = false;
        var clip = new Clip(seconds) { Loops = true }
            .Turn(tool.Stack(tool.Picture), (0, 0), (seconds * 0.25f, degrees), (seconds * 0.75f, -degrees), (seconds, 0));
        return tool.Attach(new Animator(clip) { Enabled = false });
    }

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
