namespace GoodAsNew.Desktop;

/// <summary>
/// The textures of the current scene. Its pictures are decoded side by side as it opens, and uploaded when first drawn or, before that,
/// in a frame that has nothing else to do.
/// </summary>
internal sealed unsafe class Textures(SDL_Renderer* renderer) : IDisposable
{
    private const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly Dictionary<IImage, nint> textures = new(512);
    private readonly Dictionary<Picture, Task<nint>> decoding = [];
    private readonly Dictionary<IFadedImage, ScratchedTexture> scratched = [];
    private readonly HashSet<Picture> faded = [];
    private SDL_Texture* white;

    public bool IsSoftware { get; } = SDL_GetRendererName(renderer) == "software";

    public static nint Decode(Picture picture) => Decode(Assets.PathOf(picture.File));

    /// <summary>Reads a baked picture, whose premultiplied pixels are stored in true colour, with its alpha or, if it is opaque, without.</summary>
    /// <remarks>A palette would lose the transparency that the baker gave it, so a file with one is refused rather than drawn wrong.</remarks>
    public static nint Decode(string path)
    {
        var loaded = SdlException.ThrowIfNull(SDL_LoadPNG(path));
        if (SDL_ISPIXELFORMAT_INDEXED(loaded->format))
        {
            SDL_DestroySurface(loaded);
            throw new SdlException($"{path} has a palette; pictures are baked in true colour.");
        }

        if (loaded->format == Format)
        {
            return (nint)loaded;
        }

        var converted = SDL_ConvertSurface(loaded, Format);
        SDL_DestroySurface(loaded);
        return (nint)SdlException.ThrowIfNull(converted);
    }

    /// <summary>Lets go of everything but these pictures, and starts decoding those that are new.</summary>
    /// <param name="faded">Those that are drawn rubbed away or through a cutout, whose texture is made from their decoded pixels when first drawn.</param>
    public void Prepare(IEnumerable<Picture> pictures, IEnumerable<Picture>? faded = null)
    {
        var wanted = pictures.ToList();
        this.faded.Clear();
        this.faded.UnionWith(faded ?? []);
        foreach (var image in textures.Keys.Except(wanted).ToList())
        {
            SDL_DestroyTexture((SDL_Texture*)textures[image]);
            textures.Remove(image);
        }

        foreach (var picture in decoding.Keys.Except(wanted).ToList())
        {
            SDL_DestroySurface(TakeSurface(picture));
        }

        foreach (var mask in scratched.Values)
        {
            mask.Dispose();
        }

        scratched.Clear();
        NativeHeap.ReturnFreePages();
        foreach (var picture in wanted.Where(picture => !textures.ContainsKey(picture) && !decoding.ContainsKey(picture)))
        {
            decoding[picture] = Task.Run(() => Decode(picture));
        }
    }

    /// <summary>
    /// Uploads a picture of the scene that has been decoded and not yet drawn, so that one first shown in the middle of a step, a new pane
    /// or the room renewed, doesn't cost that frame its upload.
    /// </summary>
    /// <returns>Whether there was one.</returns>
    public bool UploadNext()
    {
        Picture? next = null;
        foreach (var (picture, decoded) in decoding)
        {
            if (decoded.IsCompleted && !faded.Contains(picture) && !textures.ContainsKey(picture))
            {
                next = picture;
                break;
            }
        }

        if (next == null)
        {
            return false;
        }

        textures[next] = (nint)Upload(next);
        return true;
    }

    public SDL_Texture* Get(IImage? image)
    {
        if (image == null)
        {
            return white = white != null ? white : Upload([0xff], 1);
        }

        if (image is IFadedImage faded)
        {
            return Scratched(faded);
        }

        if (!textures.TryGetValue(image, out var texture))
        {
            textures[image] = texture = (nint)(image is Halo halo ? Upload(halo.Trace(), halo.Width) : Upload((Picture)image));
        }

        return (SDL_Texture*)texture;
    }

    /// <summary>Copies premultiplied pixels into a texture, and may spoil them in doing so.</summary>
    public void Write(SDL_Texture* texture, SDL_Rect area, uint* pixels, int pitch)
    {
        if (IsSoftware)
        {
            SoftwareRenderer.Straighten(new(pixels, area.h * pitch));
        }

        SDL_UpdateTexture(texture, &area, (nint)pixels, pitch);
    }

    public void Dispose() => Prepare([]);

    private SDL_Texture* Scratched(IFadedImage mask)
    {
        var picture = mask.Picture;
        if (!scratched.TryGetValue(mask, out var known) || known.Picture != picture)
        {
            known?.Dispose();
            scratched[mask] = known = new(this, mask, TakeSurface(picture), Create(picture.Width, picture.Height));
        }

        return known.Update();
    }

    private SDL_Surface* TakeSurface(Picture picture) =>
        (SDL_Surface*)(decoding.Remove(picture, out var task) ? task.GetAwaiter().GetResult() : Decode(picture));

    private SDL_Texture* Create(int width, int height) =>
        SdlException.ThrowIfNull(SDL_CreateTexture(renderer, Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height));

    private SDL_Texture* Upload(Picture picture)
    {
        var surface = TakeSurface(picture);
        var texture = Create(surface->w, surface->h);
        Write(texture, new() { w = texture->w, h = texture->h }, (uint*)surface->pixels, surface->pitch);
        SDL_DestroySurface(surface);
        return texture;
    }

    /// <summary>A white texture of these alphas.</summary>
    private SDL_Texture* Upload(byte[] alphas, int width)
    {
        var texture = Create(width, alphas.Length / width);
        fixed (uint* pixels = Array.ConvertAll(alphas, alpha => alpha * 0x01010101u))
        {
            Write(texture, new() { w = texture->w, h = texture->h }, pixels, width * 4);
        }

        return texture;
    }
}
