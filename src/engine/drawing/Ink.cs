namespace GoodAsNew.Engine;

/// <summary>Where a grid of alphas, rows from the top, holds anything.</summary>
internal static class Ink
{
    /// <summary>Whether any cell from these columns and rows, each from the first to before the last, holds anything.</summary>
    public static bool Any(ReadOnlySpan<byte> cells, int columns, int rows, int left, int top, int right, int bottom)
    {
        (left, right) = (Math.Clamp(left, 0, columns), Math.Clamp(right, 0, columns));
        (top, bottom) = (Math.Clamp(top, 0, rows), Math.Clamp(bottom, 0, rows));
        for (var row = top; row < bottom && left < right; row++)
        {
            if (cells.Slice(row * columns + left, right - left).ContainsAnyExcept((byte)0))
            {
                return true;
            }
        }

        return false;
    }
}
