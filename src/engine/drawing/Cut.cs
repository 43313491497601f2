namespace GoodAsNew.Engine;

/// <summary>What of a sprite shows through its cutout, worked out again whenever the one moves against the other.</summary>
internal sealed class Cut(Sprite sprite) : IFadedImage
{
    private byte[] kept = [];
    private (Matrix3x2? ToShape, Picture Picture, Picture Shape, int Strokes)? last;

    public Picture Picture => sprite.Picture;
    public ReadOnlySpan<byte> Kept => kept;
    public (int Left, int Top, int Right, int Bottom)? Changed { get; private set; }

    public (int Left, int Top, int Right, int Bottom)? TakeChanges()
    {
        var changed = Changed;
        Changed = null;
        return changed;
    }

    /// <param name="toWorld">From the picture's own space to the world, as it is drawn.</param>
    public void Follow(Cutout cutout, Matrix3x2 toWorld)
    {
        var (grid, shape) = (sprite.Picture.Coverage, cutout.Shape.Coverage);

        // From a cell of the picture to a cell of the shape; a cutout that is hidden or scaled to nothing lets nothing through.
        Matrix3x2? toShape = cutout.IsActive && Matrix3x2.Invert(cutout.WorldMatrix, out var fromWorld)
            ? Matrix3x2.CreateScale(grid.CellSize, -grid.CellSize) * Matrix3x2.CreateTranslation(grid.Corner) * toWorld * fromWorld
              * Matrix3x2.CreateTranslation(-shape.Corner) * Matrix3x2.CreateScale(1 / shape.CellSize, -1 / shape.CellSize)
            : null;
        var now = (toShape, sprite.Picture, cutout.Shape, sprite.Mask?.Strokes ?? 0);
        if (last == now)
        {
            return;
        }

        last = now;
        if (kept.Length != grid.Columns * grid.Rows)
        {
            kept = new byte[grid.Columns * grid.Rows];
            Note(0, 0, grid.Columns - 1, grid.Rows - 1);
        }

        var scratched = sprite.Mask is { } mask ? mask.Kept : default;
        for (var row = 0; row < grid.Rows; row++)
        {
            for (var column = 0; column < grid.Columns; column++)
            {
                var cell = row * grid.Columns + column;
                var through = toShape is { } to ? Sample(shape, Vector2.Transform(new(column + 0.5f, row + 0.5f), to)) : 0;
                var value = (byte)(scratched.IsEmpty ? through : through * scratched[cell] / byte.MaxValue);
                if (kept[cell] != value)
                {
                    kept[cell] = value;
                    Note(column, row, column, row);
                }
            }
        }
    }

    /// <summary>The shape's alpha between the centres of its cells, so that a cutout scaled up keeps a smooth edge.</summary>
    private static int Sample(Coverage shape, Vector2 cell)
    {
        var at = cell - new Vector2(0.5f);
        var (column, row) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (across, down) = (at.X - column, at.Y - row);
        var upper = shape[column, row] * (1 - across) + shape[column + 1, row] * across;
        var lower = shape[column, row + 1] * (1 - across) + shape[column + 1, row + 1] * across;
        return (int)(upper * (1 - down) + lower * down + 0.5f);
    }

    private void Note(int left, int top, int right, int bottom)
    {
        Changed = Changed is var (l, t, r, b)
            ? (Math.Min(l, left), Math.Min(t, top), Math.Max(r, right), Math.Max(b, bottom))
            : (left, top, right, bottom);
    }
}
