namespace GoodAsNew.Engine;

/// <summary>A sprite stretched to any size about its node, keeping its corners: panels, bars, wide buttons and strips that grow.</summary>
public sealed class Plate : Sprite
{
    /// <summary>The share of the picture, from each edge, that keeps its shape.</summary>
    private const float Corner = 0.45f;

    /// <summary>The share of a corner that the stretched pieces overlap: a renderer that rounds each piece to whole pixels would leave seams.</summary>
    private const float Lap = 0.04f;

    /// <summary>Where the node is in the plate, in fractions of its size from the bottom left.</summary>
    private readonly Vector2 pivot;

    /// <summary>Centred on its node.</summary>
    public Plate(Picture picture, Vector2 size) : base(picture) => (Size, pivot) = (size, new(0.5f));

    /// <summary>As the sheet has it, and resized about its pivot: a strip pinned at one end grows from that end.</summary>
    public Plate(Picture picture) : base(picture) =>
        (Size, pivot) = (picture.Bounds.Size, -new Vector2(picture.Bounds.Left, picture.Bounds.Bottom) / picture.Bounds.Size);

    public Vector2 Size { get; set; }

    private protected override void DrawShape(DrawList list)
    {
        var (low, corner) = (-Size * pivot, Vector2.Min(Picture.Bounds.Size * Corner, Size / 2));
        var high = low + Size;
        ReadOnlySpan<Vector2> cuts = [low, low + corner, high - corner, high];
        ReadOnlySpan<float> source = [0, Corner, 1 - Corner, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var lap = corner * Lap * new Vector2(column % 2, row % 2);
                list.Quad(
                    new(cuts[column].X - lap.X, cuts[row].Y - lap.Y, cuts[column + 1].X + lap.X, cuts[row + 1].Y + lap.Y),
                    new(source[column], source[row], source[column + 1], source[row + 1]));
            }
        }
    }
}
