namespace GoodAsNew.Engine;

/// <summary>What of a sprite shows through its cutout, worked out again whenever the one moves against the other.</summary>
internal sealed class Cut(Sprite sprite) : IFadedImage
{
    private byte[] kept = [];
    private (Matrix3x2? ToShape, Picture Picture, Picture Shape, int Strokes)? last;

    /// <summary>The cells that the shape reached last time, right and bottom excluded: all others are nought.</summary>
    private (int Left, int Top, int Right, int Bottom) reach;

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
        var here = toShape is { } forth && Matrix3x2.Invert(forth, out var back) ? Reach(grid, shape, back) : default;
        var (left, top, right, bottom) = (Math.Min(here.Left, reach.Left), Math.Min(here.Top, reach.Top),
            Math.Max(here.Right, reach.Right), Math.Max(here.Bottom, reach.Bottom));
        if (kept.Length != grid.Columns * grid.Rows)
        {
            kept = new byte[grid.Columns * grid.Rows];
            (left, top, right, bottom) = (0, 0, grid.Columns, grid.Rows);
            Note(left, top, right - 1, bottom - 1);
        }

        reach = here;
        var scratched = sprite.Mask is { } mask ? mask.Kept : default;
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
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

    /// <summary>The picture's cells that the shape, and the blur at its edge, may reach.</summary>
    private static (int Left, int Top, int Right, int Bottom) Reach(Coverage grid, Coverage shape, Matrix3x2 fromShape)
    {
        var area = new Rect(-1, -1, shape.Columns + 1, shape.Rows + 1).Through(fromShape).Grown(1);
        var (low, high) = (new Vector2(area.Left, area.Bottom), new Vector2(area.Right, area.Top));
        var size = new Vector2(grid.Columns, grid.Rows);
        var (from, to) = (Vector2.Clamp(low, default, size), Vector2.Clamp(high, default, size));
        return ((int)from.X, (int)from.Y, (int)MathF.Ceiling(to.X), (int)MathF.Ceiling(to.Y));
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
