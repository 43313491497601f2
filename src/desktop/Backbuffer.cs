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
            hasher.Add(HashCode.Combine(batch.Image, batch.Blend));
            hasher.AddBytes(MemoryMarshal.AsBytes(painter.List.Vertices.Slice(batch.First, batch.Count)));
            Mix(wanted, bounds, hasher.ToHashCode());

            // A stroke spoils only the tiles under it, not all that its mask covers.
            if (batch.Image is IFadedImage { Changed: not null } mask)
            {
                Mix(painted, Scratched(mask, painter.List.Vertices.Slice(batch.First, batch.Count)) ?? bounds, 1);
            }
        }
    }

    /// <summary>Where a mask's changed cells are on the canvas, if it is drawn as one quad.</summary>
    private static Rect? Scratched(IFadedImage mask, ReadOnlySpan<DrawList.Vertex> quad)
    {
        if (mask.Changed is not var (left, top, right, bottom) || quad is not [var a, var b, _, var c]
            || !Matrix3x2.Invert(Frame(a.Source, b.Source, c.Source), out var fromTexture))
        {
            return null;
        }

        var toTexture = Matrix3x2.CreateScale(new Vector2(Coverage.Cell) / new Vector2(mask.Picture.Width, mask.Picture.Height));
        return new Rect(left, top, right + 1, bottom + 1).Grown(2).Through(toTexture * fromTexture * Frame(a.Position, b.Position, c.Position));

        static Matrix3x2 Frame(Vector2 origin, Vector2 x, Vector2 y) =>
            new(x.X - origin.X, x.Y - origin.Y, y.X - origin.X, y.Y - origin.Y, origin.X, origin.Y);
    }

    private static void Mix(long[] tiles, Rect area, int hash)
    {
        for (var row = (int)Math.Max(area.Bottom / Tile, 0); row < Rows && row * Tile < area.Top; row++)
        {
            for (var column = (int)Math.Max(area.Left / Tile, 0); column < Columns && column * Tile < area.Right; column++)
            {
                tiles[row * Columns + column] = tiles[row * Columns + column] * 1_000_003 + hash;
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
