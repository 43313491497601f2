using System.IO.Compression;

namespace GoodAsNew.Engine;

/// <summary>A picture's alpha on a coarse grid, rows from the top: what logic knows of its shape.</summary>
public sealed class Coverage
{
    /// <summary>Pixels to a side of a cell.</summary>
    public const int Cell = 4;

    private readonly byte[] cells;

    internal Coverage(Picture picture)
    {
        (Columns, Rows) = ((picture.Width + Cell - 1) / Cell, (picture.Height + Cell - 1) / Cell);
        var map = Assets.PathOf(picture.AlphaFile ?? throw new InvalidOperationException($"{picture} has no coverage."));
        cells = new byte[Columns * Rows];

        // The baker deflates the map.
        using var file = new ZLibStream(File.OpenRead(map), CompressionMode.Decompress);
        file.ReadExactly(cells);

        CellSize = picture.Bounds.Width / picture.Width * Cell;
        Corner = picture.Bounds.At(0, 1);
    }

    public int Columns { get; }
    public int Rows { get; }

    internal float CellSize { get; }
    internal Vector2 Corner { get; }

    public byte this[int column, int row] => (uint)column < Columns && (uint)row < Rows ? cells[row * Columns + column] : default;

    /// <summary>The alpha at a point of the sprite's own space, from 0 to 1.</summary>
    public float At(Vector2 local)
    {
        var cell = ToCells(local);
        return this[(int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y)] / 255f;
    }

    /// <summary>Whether any cell from these columns and rows, each from the first to before the last, has any alpha.</summary>
    public bool Inks(int left, int top, int right, int bottom) => Ink.Any(cells, Columns, Rows, left, top, right, bottom);

    internal Vector2 ToCells(Vector2 local) => new Vector2(local.X - Corner.X, Corner.Y - local.Y) / CellSize;

    internal Vector2 FromCells(Vector2 cell) => Corner + new Vector2(cell.X, -cell.Y) * CellSize;
}
