namespace GoodAsNew.Engine;

/// <summary>Lets the pointer rub its sprite away, or paint it back, and reports how much of it is gone.</summary>
public sealed class ScratchMask : Component, IFadedImage
{
    /// <summary>Cells of the picture fainter than this are not part of the work.</summary>
    private const byte Faintest = 24;
    private const byte Half = 128;

    private byte[] kept = [];
    private int counted, erased;
    private Vector2? last;

    /// <summary>Raised with <see cref="Erased"/>, at most once a frame and only when a stroke has changed it.</summary>
    public event Action<float>? Progress;

    public Sprite Sprite => (Sprite)Node;
    public Picture Picture => Sprite.Picture;
    public Coverage Grid => Sprite.Picture.Coverage;

    /// <summary>In world units.</summary>
    public float BrushRadius { get; set; } = 0.8f;

    public bool TakesInput { get; set; }

    /// <summary>Whether a held pointer works on the mask just now, such as while it holds the right tool. Unset, it always does.</summary>
    public Func<bool>? Brushing { get; set; }

    /// <summary>The pointer paints the sprite back instead of erasing it.</summary>
    public bool Restores { get; set; }

    /// <summary>The fraction of the sprite that is gone.</summary>
    public float Erased => counted == 0 ? 0 : (float)erased / counted;

    /// <summary>How much of each cell of <see cref="Grid"/> still shows.</summary>
    public ReadOnlySpan<byte> Kept => Cells();

    /// <summary>The cells that the host has yet to take, right and bottom included.</summary>
    public (int Left, int Top, int Right, int Bottom)? Changed { get; private set; }

    /// <summary>Counts the changes, for a cutout that the sprite is also shown through.</summary>
    internal int Strokes { get; private set; }

    public void EraseAll() => SetAll(0);

    public void RestoreAll() => SetAll(byte.MaxValue);

    /// <summary>Whether a stroke at this world point would still change the fraction.</summary>
    public bool HasWorkAt(Vector2 point)
    {
        var cell = Grid.ToCells(Node.ToLocal(point));
        var (column, row) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
        return Grid[column, row] >= Faintest && Cells()[row * Grid.Columns + column] < Half == Restores;
    }

    /// <summary>
    /// The world's box around what a stroke would still change, in whichever of the parts × parts blocks of the picture has
    /// the most of it, so that a few scraps left all over don't stand for the whole; null when nothing is left to do.
    /// </summary>
    public Rect? WorkLeft(int parts = 1)
    {
        var (grid, cells) = (Grid, Cells());
        var (columns, rows) = ((grid.Columns + parts - 1) / parts, (grid.Rows + parts - 1) / parts);
        var (most, best) = (0, (Left: 0, Top: 0, Right: -1, Bottom: -1));
        for (var block = 0; block < parts * parts; block++)
        {
            var (count, box) = (0, (Left: int.MaxValue, Top: int.MaxValue, Right: -1, Bottom: -1));
            var (fromColumn, fromRow) = (block % parts * columns, block / parts * rows);
            for (var row = fromRow; row < Math.Min(fromRow + rows, grid.Rows); row++)
            {
                for (var column = fromColumn; column < Math.Min(fromColumn + columns, grid.Columns); column++)
                {
                    if (grid[column, row] >= Faintest && cells[row * grid.Columns + column] < Half == Restores)
                    {
                        count++;
                        box = (Math.Min(box.Left, column), Math.Min(box.Top, row), Math.Max(box.Right, column), Math.Max(box.Bottom, row));
                    }
                }
            }

            (most, best) = count > most ? (count, box) : (most, best);
        }

        if (most == 0)
        {
            return null;
        }

        // The corners of the cells' box, turned and scaled as the sprite is, and boxed again in the world.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(best.Left, best.Top), new(best.Right + 1, best.Top), new(best.Left, best.Bottom + 1), new(best.Right + 1, best.Bottom + 1)])
        {
            var world = Node.ToWorld(grid.FromCells(corner));
            (low, high) = (Vector2.Min(low, world), Vector2.Max(high, world));
        }

        return new Rect(low.X, low.Y, high.X, high.Y);
    }

    /// <summary>The cells that have changed since the host last asked, right and bottom included.</summary>
    public (int Left, int Top, int Right, int Bottom)? TakeChanges()
    {
        var changed = Changed;
        Changed = null;
        return changed;
    }

    protected internal override void Tick()
    {
        if (!TakesInput || !Pointer.IsHeld || Pointer.IsOnUi || Brushing?.Invoke() == false || !Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
        {
            last = null;
            return;
        }

        var here = Grid.ToCells(Vector2.Transform(Pointer.World, toLocal));
        var before = erased;
        Rub(Pointer.WasPressed ? here : last ?? here, here, BrushRadius * MathF.Sqrt(MathF.Abs(toLocal.GetDeterminant())) / Grid.CellSize);
        last = here;
        if (erased != before)
        {
            Progress?.Invoke(Erased);
        }
    }

    protected override void Wake()
    {
        Cells();
        Sprite.Mask = this;
    }

    protected override void Removed() => Sprite.Mask = null;

    private byte[] Cells()
    {
        if (kept.Length != Grid.Columns * Grid.Rows)
        {
            kept = new byte[Grid.Columns * Grid.Rows];
            counted = Enumerable.Range(0, kept.Length).Count(cell => Grid[cell % Grid.Columns, cell / Grid.Columns] >= Faintest);
            RestoreAll();
        }

        return kept;
    }

    private void SetAll(byte value)
    {
        Array.Fill(Cells(), value);
        erased = value < Half ? counted : 0;
        Note(0, 0, Grid.Columns - 1, Grid.Rows - 1);
    }

    private void Note(int left, int top, int right, int bottom)
    {
        Strokes++;
        Changed = Changed is var (l, t, r, b)
            ? (Math.Min(l, left), Math.Min(t, top), Math.Max(r, right), Math.Max(b, bottom))
            : (left, top, right, bottom);
    }

    private void Rub(Vector2 from, Vector2 to, float radius)
    {
        var (grid, cells) = (Grid, Cells());
        var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(radius), default);
        var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(radius), new(grid.Columns - 1, grid.Rows - 1));
        var (along, softness, touched) = (to - from, Math.Max(radius * 0.25f, 1), false);
        var toPart = along / Math.Max(along.LengthSquared(), 1e-6f);
        for (var row = (int)low.Y; row <= high.Y; row++)
        {
            for (var column = (int)low.X; column <= high.X; column++)
            {
                ref var cell = ref cells[row * grid.Columns + column];
                if (cell == (Restores ? byte.MaxValue : 0))
                {
                    continue;
                }

                var offset = new Vector2(column + 0.5f, row + 0.5f) - from;
                var distance = (offset - along * Math.Clamp(Vector2.Dot(offset, toPart), 0, 1)).Length();
                var strength = (byte)(byte.MaxValue * Math.Clamp((radius - distance) / softness, 0, 1));
                var value = Restores ? Math.Max(cell, strength) : Math.Min(cell, (byte)~strength);
                erased += value < Half != cell < Half && grid[column, row] >= Faintest ? Restores ? -1 : 1 : 0;
                touched |= value != cell;
                cell = value;
            }
        }

        if (touched)
        {
            Note((int)low.X, (int)low.Y, (int)high.X, (int)high.Y);
        }
    }
}
