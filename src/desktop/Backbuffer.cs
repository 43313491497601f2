using System.Runtime.InteropServices;

namespace GoodAsNew.Desktop;

/// <summary>
/// Keeps the last frame and repaints only the tiles whose contents changed. A scene is many layers deep and mostly still,
/// so this is what lets it run without a graphics card.
/// </summary>
/// <remarks>
/// Under each tile it also keeps a ground: the tile's lowest batches, once they have stayed the same for a while. A tile that changes
/// starts from its ground and draws only what lies above it, so a bubble or a tool costs its own layers and not the room's.
/// Where the rest of a tile's batches are the same and in the same order as in the frame it shows, only the part of it that the
/// changed batches cover, where they were and where they are, is painted again: a falling snowflake costs itself, not its tiles, and
/// a pulsing outline the part of its band in each tile.
/// </remarks>
/// <param name="inPlace">
/// Whether the frame is painted straight onto the renderer's own target, which must keep what was drawn on it from frame to frame;
/// otherwise it is kept in a texture of its own, to be copied out whole.
/// </param>
internal sealed unsafe class Backbuffer(SDL_Renderer* renderer, Painter painter, bool inPlace = false)
{
    private const int Tile = 40;
    private const int Columns = Canvas.Width / Tile;
    private const int Rows = Canvas.Height / Tile;
    private const int Tiles = Columns * Rows;
    private const long Empty = 1;

    /// <summary>Canvas pixels beyond which a picture counts only in the tiles that its ink reaches.</summary>
    private const float InkedArea = 9 * Tile * Tile;

    /// <summary>Frames that a batch must stay the same before it goes into a ground: a tool held still for a moment should stay out of it.</summary>
    private const int SettlingFrames = 12;

    /// <summary>
    /// Drawing a ground costs more than drawing the tile plainly, and pays off only in the frames after. So that a scene that settles all at
    /// once doesn't stall for it, only so many tiles a frame get a new one; the others are drawn as before and wait their turn.
    /// </summary>
    private const int MostGroundsAFrame = Tiles / 8;

    private readonly List<Patch> patches = new(Tiles), groundPatches = new(Tiles);
    private readonly Step[] steps = new Step[Tiles], groundSteps = new Step[Tiles];
    private readonly Count[] counts = new Count[Tiles];
    private readonly Ground[] grounds = new Ground[Tiles];
    private readonly bool[] spoiled = new bool[Tiles];

    /// <summary>Whether a tile's batches of the frame shown are known, so that its change can be narrowed to what moved.</summary>
    private readonly bool[] known = new bool[Tiles];

    private readonly Rect[] changes = new Rect[Tiles];
    private readonly HashSet<int> shown = new(512), drawn = new(512);
    private List<Seen>[] seen = Lists(), seenBefore = Lists();
    private List<(Rect Bounds, Ink? Band)> reaches = new(2048), reachesBefore = new(2048);
    private long[] painted = new long[Tiles], wanted = new long[Tiles];
    private Dictionary<int, int> ages = new(2048), agesBefore = new(2048);
    private SDL_Texture* frame, ground;

    /// <summary>Canvas pixels that the last update repainted.</summary>
    public float Repainted { get; private set; }

    /// <summary>The picture that was painted last; null where it is painted in place.</summary>
    public SDL_Texture* Frame => frame;

    public void Discard()
    {
        SDL_DestroyTexture(frame);
        SDL_DestroyTexture(ground);
        frame = ground = null;
    }

    /// <summary>What the target showed is gone, though the scene hasn't changed: the next update paints every tile again.</summary>
    public void Forget()
    {
        Array.Clear(painted);
        Array.Clear(known);
    }

    /// <returns>Whether any tile was repainted.</returns>
    public bool Update(int width, int height)
    {
        if (ground == null || ground->w != width || ground->h != height)
        {
            Discard();
            frame = inPlace ? null : Target(width, height);
            ground = Target(width, height);
            Forget();
            Array.Fill(grounds, new Ground(0, Empty, 0));
        }

        HashTiles();
        Plan();
        (painted, wanted) = (wanted, painted);
        Repainted = 0;
        foreach (var patch in patches)
        {
            Repainted += patch.Area.Width * patch.Area.Height;
        }

        if (patches.Count == 0)
        {
            return false;
        }

        var scale = new Vector2(width, height) / Canvas.Size;
        if (groundPatches.Count > 0)
        {
            SDL_SetRenderTarget(renderer, ground);
            foreach (var patch in groundPatches)
            {
                painter.Paint(patch.Area, scale, null, patch.First, patch.End);
            }
        }

        SDL_SetRenderTarget(renderer, frame);
        foreach (var patch in patches)
        {
            painter.Paint(patch.Area, scale, ground, patch.First, patch.End);
        }

        SDL_SetRenderTarget(renderer, null);
        return true;
    }

    private SDL_Texture* Target(int width, int height)
    {
        var texture = SdlException.ThrowIfNull(
            SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height));
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return texture;
    }

    /// <summary>Chains the batches over each tile into one hash, and notes where each tile's ground and settled layers end.</summary>
    private void HashTiles()
    {
        Array.Fill(wanted, Empty);
        Array.Clear(spoiled);
        Array.Fill(counts, new Count(0, Empty, 0, true, 0, Empty, 0));
        (ages, agesBefore) = (agesBefore, ages);
        ages.Clear();
        (seen, seenBefore) = (seenBefore, seen);
        (reaches, reachesBefore) = (reachesBefore, reaches);
        reaches.Clear();
        foreach (var list in seen)
        {
            list.Clear();
        }

        var batches = painter.List.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            var (batch, bounds) = (batches[i], painter.Bounds[i]);
            var hasher = new HashCode();
            hasher.Add(HashCode.Combine(batch.Image, batch.Blend));
            hasher.AddBytes(MemoryMarshal.AsBytes(painter.List.Vertices.Slice(batch.First, batch.Count)));
            var hash = hasher.ToHashCode();

            // A stroke changes a mask's picture but not its quad: it spoils the tiles under it, with whatever ground holds the mask.
            var scratched = batch.Image is IFadedImage { Changed: not null } mask ? Scratched(mask, painter.List.Vertices.Slice(batch.First, batch.Count)) ?? bounds : default(Rect?);
            var age = scratched == null && agesBefore.TryGetValue(hash, out var before) ? before + 1 : 0;
            ages[hash] = age;
            // A large picture counts only in the tiles that its ink reaches, so that one with much room around it, above all an outline, a
            // thin band round a large quad, has only those repainted when it moves or changes. A small one reaches too few to be worth it.
            var band = bounds.Width * bounds.Height > InkedArea ? InkOf(batch.Image, painter.List.Vertices.Slice(batch.First, batch.Count)) : null;
            reaches.Add((bounds, band));
            var (left, bottom, right, top) = TilesUnder(bounds);
            for (var row = bottom; row < top; row++)
            {
                for (var tile = row * Columns + left; tile < row * Columns + right; tile++)
                {
                    if (band is not { } reach || reach.Inks(tile % Columns, row))
                    {
                        Mix(tile, i, hash, age >= SettlingFrames);
                        seen[tile].Add(new(hash, i));
                    }
                }
            }

            if (scratched is { } area)
            {
                (left, bottom, right, top) = TilesUnder(area);
                for (var row = bottom; row < top; row++)
                {
                    for (var tile = row * Columns + left; tile < row * Columns + right; tile++)
                    {
                        spoiled[tile] = true;
                        if (counts[tile].Seen <= grounds[tile].Depth)
                        {
                            grounds[tile] = grounds[tile] with { Hash = ~grounds[tile].Hash };
                        }
                    }
                }
            }
        }
    }

    /// <remarks>
    /// Where a tile's ground and settled layers end is kept as the index just after their last batch: the lowest index that divides the list
    /// there, so that neighbouring tiles over the same still layers agree on it and go in one patch.
    /// </remarks>
    private void Mix(int tile, int batch, int hash, bool settled)
    {
        ref var count = ref counts[tile];
        count.Seen++;
        wanted[tile] = wanted[tile] * 1_000_003 + hash;
        if (count.Seen == grounds[tile].Depth)
        {
            (count.GroundHash, count.GroundEnd) = (wanted[tile], batch + 1);
        }

        count.IsSettling &= settled;
        if (count.IsSettling)
        {
            (count.Settled, count.SettledHash, count.SettledEnd) = (count.Seen, wanted[tile], batch + 1);
        }
    }

    /// <summary>
    /// Decides for each changed tile what its ground becomes and what is drawn on it. A ground that still matches the tile's lowest batches
    /// is kept and deepened over layers that have settled since; one that doesn't is drawn anew.
    /// </summary>
    private void Plan()
    {
        var groundsLeft = MostGroundsAFrame;
        for (var tile = 0; tile < Tiles; tile++)
        {
            (steps[tile], groundSteps[tile]) = (default, default);
            if (wanted[tile] == painted[tile] && !spoiled[tile])
            {
                continue;
            }

            var (count, kept) = (counts[tile], grounds[tile]);
            var fits = count.Seen >= kept.Depth && count.GroundHash == kept.Hash;
            var grows = count.Settled > (fits ? kept.Depth : 0) && groundsLeft > 0;
            if (grows)
            {
                groundsLeft--;
                groundSteps[tile] = new(true, fits && kept.Depth > 0 ? count.GroundEnd : 0, count.SettledEnd);
            }

            grounds[tile] = (fits, grows) switch
            {
                (_, true) => new(count.Settled, count.SettledHash, count.SettledEnd),
                (true, false) => kept with { End = count.GroundEnd },
                (false, false) => new(0, Empty, 0),
            };
            steps[tile] = new(true, grounds[tile].Depth == 0 ? 0 : grounds[tile].End, painter.List.Batches.Length);
            var whole = new Rect(tile % Columns * Tile, tile / Columns * Tile, (tile % Columns + 1) * Tile, (tile / Columns + 1) * Tile);
            changes[tile] = known[tile] && !spoiled[tile] && Changed(tile) is { } changed ? Within(changed, whole) : whole;
        }

        Array.Fill(known, true);

        FindPatches(groundSteps, groundPatches, null);
        FindPatches(steps, patches, changes);
    }

    /// <summary>
    /// What a tile's change covers: where the batches that it showed and no longer draws lay, and where those that it draws anew lie.
    /// </summary>
    /// <returns>Null where that isn't all that changed: the batches that stayed are in another order, or one of them came or went twice.</returns>
    private Rect? Changed(int tile)
    {
        var (before, now) = (seenBefore[tile], seen[tile]);
        shown.Clear();
        drawn.Clear();
        foreach (var batch in before)
        {
            shown.Add(batch.Hash);
        }

        foreach (var batch in now)
        {
            drawn.Add(batch.Hash);
        }

        Rect? covered = null;
        var (old, next) = (0, 0);
        while (true)
        {
            for (; old < before.Count && !drawn.Contains(before[old].Hash); old++)
            {
                covered = Joined(covered, Reach(reachesBefore[before[old].Batch], tile));
            }

            for (; next < now.Count && !shown.Contains(now[next].Hash); next++)
            {
                covered = Joined(covered, Reach(reaches[now[next].Batch], tile));
            }

            if (old == before.Count || next == now.Count)
            {
                return old == before.Count && next == now.Count ? covered : null;
            }

            if (before[old++].Hash != now[next++].Hash)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// What of a tile a batch may cover: where its bounds meet it, or for an outline, where its band does. An outline's texture is its band,
    /// cell for cell; a picture's coverage is coarser than its pixels, and so is kept to the tiles it reaches.
    /// </summary>
    private static Rect Reach((Rect Bounds, Ink? Band) batch, int tile) =>
        batch.Band is { Image: Halo } band ? band.InkedIn(tile % Columns, tile / Columns) : batch.Bounds;

    private static Rect Joined(Rect? area, Rect more) => area is { } had
        ? new(Math.Min(had.Left, more.Left), Math.Min(had.Bottom, more.Bottom), Math.Max(had.Right, more.Right), Math.Max(had.Top, more.Top))
        : more;

    /// <summary>The part of an area inside a tile, to whole canvas pixels; nothing, if they don't meet.</summary>
    private static Rect Within(Rect area, Rect tile)
    {
        var (left, bottom) = (Math.Max(MathF.Floor(area.Left), tile.Left), Math.Max(MathF.Floor(area.Bottom), tile.Bottom));
        var (right, top) = (Math.Min(MathF.Ceiling(area.Right), tile.Right), Math.Min(MathF.Ceiling(area.Top), tile.Top));
        return right > left && top > bottom ? new(left, bottom, right, top) : default;
    }

    private static List<Seen>[] Lists() => [.. Enumerable.Range(0, Tiles).Select(_ => new List<Seen>(128))];

    /// <summary>The columns and rows of the tiles that an area reaches into, each from the first to before the last.</summary>
    private static (int Left, int Bottom, int Right, int Top) TilesUnder(Rect area)
    {
        if (!(area.Left <= area.Right && area.Bottom <= area.Top))
        {
            return default;
        }

        var (left, bottom) = ((int)Math.Clamp(area.Left / Tile, 0, Columns), (int)Math.Clamp(area.Bottom / Tile, 0, Rows));
        var (right, top) = ((int)Math.Clamp(MathF.Ceiling(area.Right / Tile), 0, Columns), (int)Math.Clamp(MathF.Ceiling(area.Top / Tile), 0, Rows));
        return (left, bottom, Math.Max(left, right), Math.Max(bottom, top));
    }

    /// <summary>Where a mask's changed cells are on the canvas, if it is drawn as one quad.</summary>
    private static Rect? Scratched(IFadedImage mask, ReadOnlySpan<DrawList.Vertex> quad)
    {
        if (mask.Changed is not var (left, top, right, bottom) || quad is not [var a, var b, _, var c]
            || !Matrix3x2.Invert(Axes(a.Source, b.Source, c.Source), out var fromTexture))
        {
            return null;
        }

        var toTexture = Matrix3x2.CreateScale(new Vector2(Coverage.Cell) / new Vector2(mask.Picture.Width, mask.Picture.Height));
        return new Rect(left, top, right + 1, bottom + 1).Grown(2).Through(toTexture * fromTexture * Axes(a.Position, b.Position, c.Position));
    }

    /// <summary>Where a picture or an outline drawn as one quad has its ink, if it is.</summary>
    private static Ink? InkOf(IImage? image, ReadOnlySpan<DrawList.Vertex> quad)
    {
        var cells = image switch
        {
            Halo halo => new Vector2(halo.Width, halo.Height),
            Picture { AlphaFile: not null, IsOpaque: false } picture => new Vector2(picture.Width, picture.Height) / Coverage.Cell,
            _ => default(Vector2?),
        };
        if (cells == null || quad is not [var a, var b, _, var c] || !Matrix3x2.Invert(Axes(a.Position, b.Position, c.Position), out var fromCanvas))
        {
            return null;
        }

        return new(image!, fromCanvas * Axes(a.Source, b.Source, c.Source) * Matrix3x2.CreateScale(cells.Value));
    }

    /// <summary>The affine map that takes (0, 0), (1, 0) and (0, 1) to these points.</summary>
    private static Matrix3x2 Axes(Vector2 origin, Vector2 x, Vector2 y) =>
        new(x.X - origin.X, x.Y - origin.Y, y.X - origin.X, y.Y - origin.Y, origin.X, origin.Y);

    /// <summary>Joins neighbouring tiles that draw the same batches into runs, and runs into the patch above them where they line up.</summary>
    /// <param name="changes">What of each tile is to be painted, if not all of it: a patch is narrowed to what its tiles' changes span.</param>
    private static void FindPatches(Step[] plan, List<Patch> found, Rect[]? changes)
    {
        found.Clear();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns;)
            {
                var (first, step) = (column, plan[row * Columns + column]);
                while (column < Columns && plan[row * Columns + column] == step)
                {
                    column++;
                }

                if (step.Paints)
                {
                    Add(found, new(new(first * Tile, row * Tile, column * Tile, (row + 1) * Tile), step.First, step.End));
                }
            }
        }

        if (changes == null)
        {
            return;
        }

        for (var i = found.Count - 1; i >= 0; i--)
        {
            var (area, covered) = (found[i].Area, default(Rect?));
            for (var row = (int)area.Bottom / Tile; row < (int)area.Top / Tile; row++)
            {
                for (var column = (int)area.Left / Tile; column < (int)area.Right / Tile; column++)
                {
                    if (changes[row * Columns + column] is { Width: > 0 } change)
                    {
                        covered = Joined(covered, change);
                    }
                }
            }

            if (covered is { } narrowed)
            {
                found[i] = found[i] with { Area = narrowed };
            }
            else
            {
                found.RemoveAt(i);
            }
        }
    }

    private static void Add(List<Patch> found, Patch run)
    {
        foreach (ref var patch in CollectionsMarshal.AsSpan(found))
        {
            if (patch.Area.Top == run.Area.Bottom && patch.Area.Left == run.Area.Left && patch.Area.Right == run.Area.Right
                && (patch.First, patch.End) == (run.First, run.End))
            {
                patch = patch with { Area = patch.Area with { Top = run.Area.Top } };
                return;
            }
        }

        found.Add(run);
    }

    /// <summary>A picture's or an outline's cells, and the way to them from the canvas.</summary>
    private readonly record struct Ink(IImage Image, Matrix3x2 ToCells)
    {
        /// <summary>Whether any ink reaches into a tile, or so near it that the picture's smoothing could carry it in.</summary>
        public bool Inks(int column, int row)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(column, row), new(column + 1, row), new(column + 1, row + 1), new(column, row + 1)])
            {
                var cell = Vector2.Transform(corner * Tile, ToCells);
                (low, high) = (Vector2.Min(low, cell), Vector2.Max(high, cell));
            }

            var (left, top, right, bottom) = ((int)MathF.Floor(low.X) - 1, (int)MathF.Floor(low.Y) - 1, (int)MathF.Ceiling(high.X) + 1, (int)MathF.Ceiling(high.Y) + 1);
            return Any(left, top, right, bottom);
        }

        /// <summary>Where on the canvas the ink is that reaches into a tile, with a cell round it for smoothing: the whole tile at most.</summary>
        public Rect InkedIn(int column, int row)
        {
            var tile = new Rect(column * Tile, row * Tile, (column + 1) * Tile, (row + 1) * Tile);
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector2>)[tile.At(0, 0), tile.At(1, 0), tile.At(1, 1), tile.At(0, 1)])
            {
                var cell = Vector2.Transform(corner, ToCells);
                (low, high) = (Vector2.Min(low, cell), Vector2.Max(high, cell));
            }

            var (left, top, right, bottom) = ((int)MathF.Floor(low.X) - 1, (int)MathF.Floor(low.Y) - 1, (int)MathF.Ceiling(high.X) + 1, (int)MathF.Ceiling(high.Y) + 1);
            if (!Any(left, top, right, bottom) || !Matrix3x2.Invert(ToCells, out var toCanvas))
            {
                return tile;
            }

            for (; right - left > 1 && !Any(left, top, left + 1, bottom); left++)
            {
            }

            for (; right - left > 1 && !Any(right - 1, top, right, bottom); right--)
            {
            }

            for (; bottom - top > 1 && !Any(left, top, right, top + 1); top++)
            {
            }

            for (; bottom - top > 1 && !Any(left, bottom - 1, right, bottom); bottom--)
            {
            }

            var inked = new Rect(left - 1, top - 1, right + 1, bottom + 1);
            (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector2>)[inked.At(0, 0), inked.At(1, 0), inked.At(1, 1), inked.At(0, 1)])
            {
                var point = Vector2.Transform(corner, toCanvas);
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }

            return new(low.X, low.Y, high.X, high.Y);
        }

        private bool Any(int left, int top, int right, int bottom) =>
            Image is Halo halo ? halo.Inks(left, top, right, bottom) : ((Picture)Image).Coverage.Inks(left, top, right, bottom);
    }

    /// <summary>Whether a tile is painted this frame, and the batches from first to before end that it draws; from 0, on a cleared tile.</summary>
    private readonly record struct Step(bool Paints, int First, int End);

    private readonly record struct Patch(Rect Area, int First, int End);

    /// <summary>A batch as a tile has it: its hash, and where it was in its frame's list.</summary>
    private readonly record struct Seen(int Hash, int Batch);

    /// <summary>What a tile's ground holds: its lowest batches, how many, their chained hash, and where they end in this frame's list.</summary>
    private readonly record struct Ground(int Depth, long Hash, int End);

    /// <summary>A tile's batches so far this frame; where the batches of its ground end, and where its lowest settled layers end.</summary>
    private record struct Count(int Seen, long GroundHash, int GroundEnd, bool IsSettling, int Settled, long SettledHash, int SettledEnd);
}
