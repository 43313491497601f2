using System.Runtime.InteropServices;

namespace GoodAsNew.Desktop;

/// <summary>
/// Keeps the last frame and repaints only the tiles whose contents changed. A scene is many layers deep and mostly still,
/// so this is what lets it run without a graphics card.
/// </summary>
internal sealed unsafe class Backbuffer(SDL_Renderer* renderer, Painter painter)
{
    private const int Tile = 80;
    private const int Columns = Canvas.Width / Tile;
    private const int Rows = Canvas.Height / Tile;

    private readonly List<Rect> patches = new(Columns * Rows);
    private long[] painted = new long[Columns * Rows], wanted = new long[Columns * Rows];
    private SDL_Texture* texture;

    public void Discard()
    {
        SDL_DestroyTexture(texture);
        texture = null;
    }

    public SDL_Texture* Update(int width, int height)
    {
        if (texture == null || texture->w != width || texture->h != height)
        {
            Discard();
            texture = SdlException.ThrowIfNull(
                SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height));
            SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            Array.Clear(painted);
        }

        HashTiles();
        FindPatches();
        (painted, wanted) = (wanted, painted);

        SDL_SetRenderTarget(renderer, texture);
        foreach (var patch in patches)
        {
            painter.Paint(patch, new Vector2(width, height) / Canvas.Size);
        }

        SDL_SetRenderTarget(renderer, null);
        return texture;
    }

    private void HashTiles()
    {
        Array.Fill(wanted, 1);
        var batches = painter.List.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            var (batch, bounds) = (batches[i], painter.Bounds[i]);
            var hasher = new HashCode();
            hasher.Add(HashCode.Combine(batch.Image, batch.Image?.Revision, batch.Blend));
            hasher.AddBytes(MemoryMarshal.AsBytes(painter.List.Vertices.Slice(batch.First, batch.Count)));
            var hash = hasher.ToHashCode();
            for (var row = (int)Math.Max(bounds.Bottom / Tile, 0); row < Rows && row * Tile < bounds.Top; row++)
            {
                for (var column = (int)Math.Max(bounds.Left / Tile, 0); column < Columns && column * Tile < bounds.Right; column++)
                {
                    wanted[row * Columns + column] = wanted[row * Columns + column] * 1_000_003 + hash;
                }
            }
        }
    }

    /// <summary>Joins changed tiles into runs, and runs into the patch above them where they line up.</summary>
    private void FindPatches()
    {
        patches.Clear();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var first = column;
                while (column < Columns && wanted[row * Columns + column] != painted[row * Columns + column])
                {
                    column++;
                }

                if (column > first)
                {
                    Add(new(first * Tile, row * Tile, column * Tile, (row + 1) * Tile));
                }
            }
        }
    }

    private void Add(Rect run)
    {
        foreach (ref var patch in CollectionsMarshal.AsSpan(patches))
        {
            if (patch.Top == run.Bottom && patch.Left == run.Left && patch.Right == run.Right)
            {
                patch = patch with { Top = run.Top };
                return;
            }
        }

        patches.Add(run);
    }
}
