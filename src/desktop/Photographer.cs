/*
 * Paints a run's frame on an in-memory surface and saves it as a PNG. The public Save records the
 * run in the painter, paints it at double size, adds the optional cross, then passes a halved copy
 * to the private Save, which writes and frees it. The surface, renderer and painter are reused
 * from one picture to the next. SaveContactSheet needs none of them: it reads finished PNGs back
 * from disk.
 */
namespace GoodAsNew.Desktop;

/// <summary>Draws frames into PNG files with SDL's software renderer, which needs no display.</summary>
public sealed unsafe class Photographer : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    // The software renderer doesn't smooth what it turns, so frames are drawn at twice the size and halved.
    private readonly SDL_Surface* frame = SdlException.ThrowIfNull(SDL_CreateSurface(Width * 2, Height * 2, Format));
    private readonly SDL_Renderer* renderer;
    private readonly Painter painter;

    public Photographer()
    {
        renderer = SdlException.ThrowIfNull(SDL_CreateSoftwareRenderer(frame));
        painter = new(renderer);
    }

    /// <summary>Lays photographs out at half their size, in rows.</summary>
    public static void SaveContactSheet(IReadOnlyList<string> photographs, string path)
    {
        const int Gap = 4, Across = Width / 2 + Gap, Down = Height / 2 + Gap;
        // Ten photographs give √22 ≈ 4.7, so 5 columns and, rounding up, 2 rows. An empty list
        // gives 0 columns, and the row count below then divides by zero.
        var columns = (int)Math.Ceiling(Math.Sqrt(photographs.Count * 2.2));
        var sheet = SDL_CreateSurface(columns * Across, (photographs.Count + columns - 1) / columns * Down, Format);
        foreach (var (index, file) in photographs.Index())
        {
            var photograph = SdlException.ThrowIfNull(SDL_LoadPNG(file));
            var place = new SDL_Rect { x = index % columns * Across, y = index / columns * Down, w = Across - Gap, h = Down - Gap };
            SDL_BlitSurfaceScaled(photograph, null, sheet, &place, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            SDL_DestroySurface(photograph);
        }

        Save(sheet, path);
    }

    /// <param name="pointer">If given, a red cross marks this canvas point, where the player's finger is.</param>
    public void Save(Run run, string path, Vector2? pointer = null)
    {
        painter.Record(run);
        var scale = new Vector2(frame->w, frame->h) / Canvas.Size;
        painter.Paint(new(0, 0, Canvas.Width, Canvas.Height), scale);
        if (pointer is { } finger)
        {
            var (at, arm) = (finger * scale, 14 * scale.X);
            SDL_SetRenderDrawColor(renderer, 230, 20, 20, 255);
            // Four lines side by side, at -1.5, -0.5, 0.5 and 1.5, make each arm two pixels thick
            // once halved.
            for (var width = -1.5f; width <= 1.5f; width += 1)
            {
                SDL_RenderLine(renderer, at.X - arm, at.Y + width, at.X + arm, at.Y + width);
                SDL_RenderLine(renderer, at.X + width, at.Y - arm, at.X + width, at.Y + arm);
            }
        }

        // SDL queues drawing commands, so they must be carried out before the surface's pixels are
        // read.
        SDL_FlushRenderer(renderer);
        Save(SDL_ScaleSurface(frame, Width, Height, SDL_ScaleMode.SDL_SCALEMODE_LINEAR), path);
    }

    public void Dispose()
    {
        // Textures belong to the renderer and the renderer draws on the surface, so they go in
        // that order.
        painter.Textures.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroySurface(frame);
    }

    private static void Save(SDL_Surface* surface, string path)
    {
        var saved = SDL_SavePNG(surface, path);
        // This method owns the surface, and frees it before a failure can throw.
        SDL_DestroySurface(surface);
        if (!saved)
        {
            throw SdlException.Last();
        }
    }
}
