/*
 * Keeps a texture equal to its source picture faded by the mask's grid of kept values. Update
 * takes the mask's changed cells, turns them into a pixel area and has Redo work through it in
 * bands, blending between cells and uploading through Textures. The source pixels are never
 * altered, so an area can be redone from them whenever its mask changes.
 */
using System.Buffers;

namespace GoodAsNew.Desktop;

/// <summary>A picture's texture faded by a scratch mask or a cutout, redone on the CPU where that has changed.</summary>
internal sealed unsafe class ScratchedTexture(Textures textures, IFadedImage mask, SDL_Surface* source, SDL_Texture* texture) : IDisposable
{
    private const int Cell = Coverage.Cell;
    private const int BandHeight = 32;

    private bool isFilled;

    public Picture Picture { get; } = mask.Picture;

    public SDL_Texture* Update()
    {
        var changes = mask.TakeChanges();
        // The first call covers the whole grid, whatever has changed, because the new texture
        // holds no picture yet. Later, null changes skip the work.
        if ((isFilled ? changes : (0, 0, mask.Picture.Coverage.Columns, mask.Picture.Coverage.Rows)) is var (left, top, right, bottom))
        {
            // One cell more all round, since pixels blend between neighbouring cells.
            var (x, y) = (Math.Max(left - 1, 0) * Cell, Math.Max(top - 1, 0) * Cell);
            var (width, end) = (Math.Min((right + 2) * Cell, source->w) - x, Math.Min((bottom + 2) * Cell, source->h));
            for (; y < end; y += BandHeight)
            {
                Redo(new() { x = x, y = y, w = width, h = Math.Min(BandHeight, end - y) });
            }
        }

        isFilled = true;
        return texture;
    }

    public void Dispose()
    {
        SDL_DestroySurface(source);
        SDL_DestroyTexture(texture);
    }

    /// <summary>
    /// Fades four channels, two per multiplication. Kept runs from 0 to 256: 256 leaves the pixel
    /// as it is, and 128 turns a channel of 200 into 100.
    /// </summary>
    private static uint Scale(uint pixel, uint kept) => ((pixel & 0xff00ff) * kept >> 8 & 0xff00ff) | ((pixel >> 8 & 0xff00ff) * kept & 0xff00ff00);

    private void Redo(SDL_Rect band)
    {
        var kept = mask.Kept;
        var (columns, rows) = (mask.Picture.Coverage.Columns, mask.Picture.Coverage.Rows);
        var buffer = ArrayPool<uint>.Shared.Rent(band.w * BandHeight);
        for (var y = 0; y < band.h; y++)
        {
            // A cell's value applies at its centre, hence the half cell taken off; pixels before
            // the first centre use the first row alone.
            var (row, down) = Math.DivRem(Math.Max(band.y + y - Cell / 2, 0), Cell);
            var upper = kept.Slice(row * columns, columns);
            var lower = kept.Slice(Math.Min(row + 1, rows - 1) * columns, columns);
            var from = new ReadOnlySpan<uint>((uint*)(source->pixels + (band.y + y) * source->pitch) + band.x, band.w);
            var to = buffer.AsSpan(y * band.w, band.w);
            // Where both rows are wholly 0 or wholly 255, blending would change nothing, so the
            // pixels are cleared or copied outright.
            if (!upper.ContainsAnyExcept(upper[0]) && upper.SequenceEqual(lower) && upper[0] is 0 or byte.MaxValue)
            {
                from.CopyTo(to);
                to[..(upper[0] == 0 ? to.Length : 0)].Clear();
                continue;
            }

            for (var x = 0; x < band.w; x++)
            {
                var (column, across) = Math.DivRem(Math.Max(band.x + x - Cell / 2, 0), Cell);
                var next = Math.Min(column + 1, columns - 1);
                var sum = (upper[column] * (Cell - across) + upper[next] * across) * (Cell - down)
                    + (lower[column] * (Cell - across) + lower[next] * across) * down;
                to[x] = Scale(from[x], (uint)(sum * 256 / (byte.MaxValue * Cell * Cell)));
            }
        }

        fixed (uint* pixels = buffer)
        {
            // Write may change the pixels it is given, which is why they are a copy.
            textures.Write(texture, band, pixels, band.w * 4);
        }

        ArrayPool<uint>.Shared.Return(buffer);
    }
}
