namespace GoodAsNew.Engine;

/// <summary>Which cells of a grid, rows from the top, hold anything: summed, so that a block of any size is asked at once.</summary>
internal sealed class InkTable
{
    private readonly int columns, rows;

    /// <summary>How many cells above and to the left of each corner of a cell hold anything.</summary>
    private readonly int[] sums;

    public InkTable(ReadOnlySpan<byte> cells, int columns, int rows)
    {
        (this.columns, this.rows) = (columns, rows);
        sums = new int[(columns + 1) * (rows + 1)];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                sums[Corner(column + 1, row + 1)] = (cells[row * columns + column] > 0 ? 1 : 0)
                    + sums[Corner(column + 1, row)] + sums[Corner(column, row + 1)] - sums[Corner(column, row)];
            }
        }
    }

    /// <summary>Whether any cell from these columns and rows, each from the first to before the last, holds anything.</summary>
    public bool Inks(int left, int top, int right, int bottom)
    {
        (left, right) = (Math.Clamp(left, 0, columns), Math.Clamp(right, 0, columns));
        (top, bottom) = (Math.Clamp(top, 0, rows), Math.Clamp(bottom, 0, rows));
        return left < right && top < bottom && sums[Corner(right, bottom)] - sums[Corner(right, top)] - sums[Corner(left, bottom)] + sums[Corner(left, top)] > 0;
    }

    private int Corner(int column, int row) => row * (columns + 1) + column;
}
