namespace GoodAsNew.Desktop;

/// <summary>Draws the engine's list with an SDL renderer. Its rectangles are in canvas pixels, with "Bottom" the lesser y.</summary>
internal sealed unsafe class Painter(SDL_Renderer* renderer)
{
    private const int MostQuads = 2048;

    private static readonly int[] Triangles =
        [.. Enumerable.Range(0, MostQuads).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => quad * 4 + corner))];

    private readonly SDL_Vertex[] scaled = new SDL_Vertex[MostQuads * 4];
    private Scene? scene;
    private (IImage? Image, Blend Blend, int Count) pending;

    public Textures Textures { get; } = new(renderer);
    public DrawList List { get; } = new();

    /// <summary>What each batch of the list covers.</summary>
    public List<Rect> Bounds { get; } = new(2048);

    public void Record(Run run)
    {
        if (scene != run.Scene)
        {
            scene = run.Scene;
            var pictures = scene.Nodes().OfType<Visual>().OrderBy(visual => !visual.IsActive).SelectMany(visual => visual.Pictures).ToList();
            var faded = scene.Nodes().OfType<Sprite>().Where(sprite => sprite.ShownThrough != null || sprite.Get<ScratchMask>() != null);
            Textures.Prepare(pictures, faded.Select(sprite => sprite.Picture));

            // The backbuffer asks a picture's alpha map where it has ink: they are read now, and not in the frame that first shows each.
            Parallel.ForEach(pictures.Where(picture => picture is { IsOpaque: false, AlphaFile: not null }).Distinct(), picture => _ = picture.Coverage);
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

    /// <summary>Clears the patch and draws the whole list in it.</summary>
    /// <param name="scale">The target's pixels to a canvas pixel.</param>
    public void Paint(Rect patch, Vector2 scale) => Paint(patch, scale, null, 0, List.Batches.Length);

    /// <summary>Draws the batches from first to before end that reach into the patch.</summary>
    /// <param name="ground">
    /// What the patch starts from where it doesn't start bare: null to keep what the target holds, or a texture of the target's size,
    /// holding what lies below the first batch.
    /// </param>
    public void Paint(Rect patch, Vector2 scale, SDL_Texture* ground, int first, int end)
    {
        var clip = PixelsOf(patch, scale);
        SDL_SetRenderClipRect(renderer, &clip);
        if (first == 0)
        {
            SDL_SetRenderDrawColor(renderer, 0, 0, 0, 0xff);
            SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_RenderFillRect(renderer, null);
        }
        else if (ground != null)
        {
            var area = new SDL_FRect { x = clip.x, y = clip.y, w = clip.w, h = clip.h };
            SDL_RenderTexture(renderer, ground, &area, &area);
        }

        for (var i = first; i < end; i++)
        {
            if (Bounds[i].Left < patch.Right && Bounds[i].Right > patch.Left && Bounds[i].Bottom < patch.Top && Bounds[i].Top > patch.Bottom)
            {
                Draw(List.Batches[i], scale);
            }
        }

        Flush();
        SDL_SetRenderClipRect(renderer, null);
    }

    /// <summary>The target's pixels that a patch covers. Neighbouring patches share their edges exactly.</summary>
    public static SDL_Rect PixelsOf(Rect patch, Vector2 scale)
    {
        var (low, high) = (Vector2.Round(patch.At(0, 0) * scale), Vector2.Round(patch.At(1, 1) * scale));
        return new() { x = (int)low.X, y = (int)low.Y, w = (int)(high.X - low.X), h = (int)(high.Y - low.Y) };
    }

    /// <summary>
    /// Adds a batch to those waiting to be drawn. Batches in a row with one texture and one blend go in one call, as a field of bubbles does;
    /// the software renderer takes each on its own, since it rewrites a batch as a whole.
    /// </summary>
    private void Draw(DrawList.Batch batch, Vector2 scale)
    {
        var count = Math.Min(batch.Count, scaled.Length);
        if (pending.Count > 0 && (Textures.IsSoftware || pending.Image != batch.Image || pending.Blend != batch.Blend || pending.Count + count > scaled.Length))
        {
            Flush();
        }

        pending = (batch.Image, batch.Blend, pending.Count);
        for (var i = 0; i < count; i++)
        {
            var (position, colour, source) = List.Vertices[batch.First + i];
            source = Vector2.Clamp(source, Vector2.Zero, Vector2.One);
            scaled[pending.Count + i] = new()
            {
                position = new() { x = position.X * scale.X, y = position.Y * scale.Y },
                color = new() { r = colour.X, g = colour.Y, b = colour.Z, a = colour.W },
                tex_coord = new() { x = source.X, y = source.Y },
            };
        }

        pending.Count += Textures.IsSoftware ? SoftwareRenderer.Adapt(scaled, count) : count;
    }

    private void Flush()
    {
        if (pending.Count == 0)
        {
            return;
        }

        var texture = Textures.Get(pending.Image);
        SDL_SetTextureBlendMode(texture, (pending.Blend, Textures.IsSoftware) switch
        {
            (Blend.Replace, _) => SDL_BlendMode.SDL_BLENDMODE_NONE,
            (Blend.Add, true) => SDL_BlendMode.SDL_BLENDMODE_ADD,
            (Blend.Add, false) => SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED,
            (_, true) => SDL_BlendMode.SDL_BLENDMODE_BLEND,
            (_, false) => SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
        });

        fixed (SDL_Vertex* vertices = scaled)
        fixed (int* triangles = Triangles)
        {
            SDL_RenderGeometry(renderer, texture, vertices, pending.Count, triangles, pending.Count / 4 * 6);
        }

        pending.Count = 0;
    }
}
