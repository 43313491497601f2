namespace GoodAsNew.Desktop;

/// <summary>Draws the engine's list with an SDL renderer. Its rectangles are in canvas pixels, with "Bottom" the lesser y.</summary>
internal sealed unsafe class Painter(SDL_Renderer* renderer)
{
    private const int MostQuads = 2048;

    private static readonly int[] Triangles = [.. Enumerable.Range(0, MostQuads).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => quad * 4 + corner))];

    private readonly SDL_Vertex[] scaled = new SDL_Vertex[MostQuads * 4];
    private Scene? scene;

    public Textures Textures { get; } = new(renderer);
    public DrawList List { get; } = new();

    /// <summary>What each batch of the list covers.</summary>
    public List<Rect> Bounds { get; } = new(2048);

    public void Record(Run run)
    {
        if (scene != run.Scene)
        {
            scene = run.Scene;
            Textures.Prepare(scene.Nodes().OfType<Visual>().OrderBy(visual => !visual.IsActive).SelectMany(visual => visual.Pictures));
        }

        List.Record(run);
        Bounds.Clear();
        foreach (var batch in List.Batches)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var vertex in List.Vertices.Slice(batch.First, batch.Count))
            {
                (low, high) = (Vector2.Min(low, vertex.Position), Vector2.Max(high, vertex.Position));
            }

            Bounds.Add(new Rect(low.X, low.Y, high.X, high.Y).Grown(2));
        }
    }

    /// <param name="scale">The target's pixels to a canvas pixel.</param>
    public void Paint(Rect patch, Vector2 scale)
    {
        var (low, high) = (Vector2.Round(patch.At(0, 0) * scale), Vector2.Round(patch.At(1, 1) * scale));
        var clip = new SDL_Rect { x = (int)low.X, y = (int)low.Y, w = (int)(high.X - low.X), h = (int)(high.Y - low.Y) };
        SDL_SetRenderClipRect(renderer, &clip);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 0xff);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_RenderFillRect(renderer, null);
        for (var i = 0; i < Bounds.Count; i++)
        {
            if (Bounds[i].Left < patch.Right && Bounds[i].Right > patch.Left && Bounds[i].Bottom < patch.Top && Bounds[i].Top > patch.Bottom)
            {
                Draw(List.Batches[i], scale);
            }
        }

        SDL_SetRenderClipRect(renderer, null);
    }

    private void Draw(DrawList.Batch batch, Vector2 scale)
    {
        var texture = Textures.Get(batch.Image);
        SDL_SetTextureBlendMode(texture, batch.Blend switch
        {
            Blend.Add => Textures.IsStraight ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED,
            Blend.Replace => SDL_BlendMode.SDL_BLENDMODE_NONE,
            _ => Textures.IsStraight ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
        });

        var count = Math.Min(batch.Count, scaled.Length);
        for (var i = 0; i < count; i++)
        {
            var (position, colour, source) = List.Vertices[batch.First + i];
            source = Vector2.Clamp(source, Vector2.Zero, Vector2.One);
            colour = Textures.IsStraight && colour.W > 0 ? (colour / colour.W) with { W = colour.W } : colour;
            scaled[i] = new()
            {
                position = new() { x = position.X * scale.X, y = position.Y * scale.Y },
                color = new() { r = colour.X, g = colour.Y, b = colour.Z, a = colour.W },
                tex_coord = new() { x = source.X, y = source.Y },
            };
        }

        if (Textures.IsStraight && count == 4 && scaled[0].position.y != scaled[1].position.y)
        {
            count = CutIntoTiles();
        }

        // The software renderer copies any upright rectangle unturned, so a quad that has made a quarter turn mustn't quite be one.
        for (var i = 0; Textures.IsStraight && i + 1 < count; i += 4)
        {
            if (scaled[i].position.x == scaled[i + 1].position.x)
            {
                scaled[i].position.x += 0.01f;
            }
        }

        fixed (SDL_Vertex* vertices = scaled)
        fixed (int* triangles = Triangles)
        {
            SDL_RenderGeometry(renderer, texture, vertices, count, triangles, count / 4 * 6);
        }
    }

    /// <summary>The software renderer drops a large turned quad, whose arithmetic overflows; smaller pieces of it get through.</summary>
    /// <returns>The number of vertices that the first quad has become.</returns>
    private int CutIntoTiles()
    {
        const float LongestSide = 256;
        var (origin, right, down) = (scaled[0], scaled[1], scaled[3]);
        var size = Math.Max(Vector2.Distance(Of(origin.position), Of(right.position)), Vector2.Distance(Of(origin.position), Of(down.position)));
        var tiles = Math.Clamp((int)MathF.Ceiling(size / LongestSide), 1, 16);
        for (var i = 0; i < tiles * tiles * 4; i++)
        {
            var at = new Vector2(i / 4 % tiles + (i % 4 is 1 or 2 ? 1 : 0), i / 4 / tiles + i % 4 / 2) / tiles;
            scaled[i] = origin with
            {
                position = Mix(origin.position, right.position, down.position, at),
                tex_coord = Mix(origin.tex_coord, right.tex_coord, down.tex_coord, at),
            };
        }

        return tiles * tiles * 4;

        static Vector2 Of(SDL_FPoint point) => new(point.x, point.y);

        static SDL_FPoint Mix(SDL_FPoint origin, SDL_FPoint right, SDL_FPoint down, Vector2 at)
        {
            var point = Of(origin) + (Of(right) - Of(origin)) * at.X + (Of(down) - Of(origin)) * at.Y;
            return new() { x = point.X, y = point.Y };
        }
    }
}
