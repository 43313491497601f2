namespace GoodAsNew.Engine;

/// <summary>A sprite stretched to any size about its node, keeping its corners: panels, bars and wide buttons.</summary>
public sealed class Plate(Picture picture, Vector2 size) : Sprite(picture)
{
    /// <summary>The share of the picture, from each edge, that keeps its shape.</summary>
    private const float Corner = 0.45f;

    /// <summary>The share of a corner that the stretched pieces overlap: a renderer that rounds each piece to whole pixels would leave seams.</summary>
    private const float Lap = 0.04f;

    public Vector2 Size { get; set; } = size;

    private protected override void DrawShape(DrawList list)
    {
        var (half, corner) = (Size / 2, Vector2.Min(Picture.Bounds.Size * Corner, Size / 2));
        ReadOnlySpan<Vector2> cuts = [-half, corner - half, half - corner, half];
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
