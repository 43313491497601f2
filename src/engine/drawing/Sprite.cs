namespace GoodAsNew.Engine;

/// <summary>A node that shows a picture. It begins at the place and order that the picture has in its sheet.</summary>
public class Sprite : Visual
{
    public Sprite(Picture picture) =>
        (Picture, Name, Position, Order, Depth) = (picture, picture.ToString(), picture.Place, picture.Order, picture.Depth);

    /// <summary>Another picture is shown pivot on pivot, so pictures that replace each other need the same pivot.</summary>
    public Picture Picture { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Turns the picture upside down about its pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>How much of the picture is shown, counted from the side <see cref="FillFrom"/>.</summary>
    public float Fill { get; set; } = 1;

    public Side FillFrom { get; set; }

    /// <summary>The colour of the band around the sprite, or null for none.</summary>
    public Colour? Outline { get; set; }

    /// <summary>Swells the picture about its centre without touching the node's scale, children or collider.</summary>
    public float Swell { get; set; } = 1;

    /// <summary>Shows only what lies inside the cutout, on the same layer; null shows the whole picture.</summary>
    public Cutout? ShownThrough { get; set; }

    public Rect WorldBounds => Picture.Bounds.Through(WorldMatrix);

    public override IEnumerable<Picture> Pictures => [Picture];

    internal ScratchMask? Mask { get; set; }

    private Cut? Cut { get; set; }

    /// <summary>Adds a piece drawn in place in the same sheet, such as a tool's jaw. It moves and is ordered with this sprite.</summary>
    public Sprite AddPart(Picture part) => AddPart(new Sprite(part));

    public T AddPart<T>(T part) where T : Sprite
    {
        part.FollowParentOrder();
        part.Depth = part.Picture.Depth;
        return Add(part.At(part.Picture.Place - Picture.Place));
    }

    internal override void Draw(DrawList list, Matrix3x2 toScreen, float opacity)
    {
        var drawn = Matrix3x2.Identity;
        if (FlipX || FlipY || Swell != 1)
        {
            drawn = Matrix3x2.CreateScale(Swell, Picture.Bounds.Centre) * Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);
            toScreen = drawn * toScreen;
        }

        // A picture shown through a cutout is cut where it is now.
        if (ShownThrough == null)
        {
            toScreen = list.Steady(this, toScreen, Picture.Bounds);
        }

        if (Outline is { } outline)
        {
            list.Begin(Picture.Halo, Blend.Over, outline.Premultiplied(Alpha * opacity), toScreen);
            list.Quad(Picture.Halo.Bounds, DrawList.WholeImage);
        }

        IImage image = Mask != null ? Mask : Picture;
        if (ShownThrough is { } cutout)
        {
            (Cut ??= new(this)).Follow(cutout, drawn * WorldMatrix);
            image = Cut;
        }

        var colour = Colour.Premultiplied(opacity);
        var blend = Glows ? Blend.Add : image is Picture { IsOpaque: true } && colour.W == 1 ? Blend.Replace : Blend.Over;
        list.Begin(image, blend, colour, toScreen);
        DrawShape(list);
    }

    private protected virtual void DrawShape(DrawList list)
    {
        var fill = Math.Clamp(Fill, 0, 1);
        Rect part = FillFrom switch
        {
            Side.Left => new(0, 0, fill, 1),
            Side.Right => new(1 - fill, 0, 1, 1),
            Side.Bottom => new(0, 0, 1, fill),
            _ => new(0, 1 - fill, 1, 1),
        };
        var (low, high) = (Picture.Bounds.At(part.Left, part.Bottom), Picture.Bounds.At(part.Right, part.Top));
        list.Quad(new(low.X, low.Y, high.X, high.Y), part);
    }
}
