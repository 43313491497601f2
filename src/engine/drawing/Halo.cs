namespace GoodAsNew.Engine;

/// <summary>A white band around a picture's silhouette, tinted and drawn as its outline.</summary>
public sealed class Halo : IImage
{
    private const int Margin = 4;
    private const float Thickness = 2.9f;

    private readonly Coverage shape;
    private byte[]? band;

    internal Halo(Coverage shape)
    {
        this.shape = shape;
        var (topLeft, bottomRight) = (shape.FromCells(new(-Margin)), shape.FromCells(new(shape.Columns + Margin, shape.Rows + Margin)));
        Bounds = new(topLeft.X, bottomRight.Y, bottomRight.X, topLeft.Y);
    }

    public int Width => shape.Columns + 2 * Margin;
    public int Height => shape.Rows + 2 * Margin;

    internal Rect Bounds { get; }

    /// <summary>The band's alpha, row by row.</summary>
    public byte[] Trace()
    {
        var band = new byte[Width * Height];
        for (var row = 0; row < shape.Rows; row++)
        {
            for (var column = 0; column < shape.Columns; column++)
            {
                var inside = Solidity(column - 1, row) + Solidity(column + 1, row) + Solidity(column, row - 1) + Solidity(column, row + 1) == 4;
                if (!inside && Solidity(column, row) > 0)
                {
                    Dab(band, column, row);
                }
            }
        }

        // Hollow, so that a see-through sprite isn't filled with the outline's colour.
        for (var i = 0; i < band.Length; i++)
        {
            band[i] = Solidity(i % Width - Margin, i / Width - Margin) == 1 ? default : band[i];
        }

        return band;
    }

    /// <summary>Whether any of the band lies in these cells, columns and rows from the top left, each from the first to before the last.</summary>
    public bool Inks(int left, int top, int right, int bottom) => Ink.Any(band ??= Trace(), Width, Height, left, top, right, bottom);

    // Soft shadows stay below the ramp and so outside the outline.
    private float Solidity(int column, int row) => Math.Clamp((shape[column, row] - 70) / 110f, 0, 1);

    private void Dab(byte[] band, int column, int row)
    {
        var reach = Thickness - 1 + Solidity(column, row);
        for (var y = -Margin + 1; y < Margin; y++)
        {
            for (var x = -Margin + 1; x < Margin; x++)
            {
                ref var cell = ref band[(row + Margin + y) * Width + column + Margin + x];
                cell = Math.Max(cell, (byte)(255 * Math.Clamp(reach - MathF.Sqrt(x * x + y * y), 0, 1)));
            }
        }
    }
}
