using System.Runtime.InteropServices;
using System.Text;
using GoodAsNew.Baked;

namespace GoodAsNew.Desktop;

/// <summary>The portrait window: it shows the canvas letterboxed, and turns mouse, touch and keys into the game's input.</summary>
public sealed unsafe class Window : IDisposable
{
    /// <summary>Pixels of the window that a picture may creep before it is drawn where it has got to, which the eye can't tell from a smooth move.</summary>
    private const float Creep = 0.5f;

    /// <summary>Frames that the pointer must stay still, and not held down, before the player is taken to be resting.</summary>
    private const int StillFrames = Run.FramesPerSecond / 2;

    /// <summary>
    /// The share of the canvas beyond which a change is more than ambient motion, a scene coming in or a celebration, and is shown at the
    /// full rate even while the player rests.
    /// </summary>
    private const float Ambient = 0.25f;

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    private readonly Painter painter;
    private readonly Backbuffer backbuffer;
    private readonly bool inPlace;
    private bool isStale = true;
    private (Vector2 Pointer, int Still, bool Skipped, bool Large) rest;

    private Window(int? height)
    {
        SDL_Rect display;
        var tall = height ?? (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? Math.Min(display.h * 9 / 10, Canvas.Height) : 960);
        tall -= tall % 16;
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SdlException.ThrowIfNull(SDL_CreateWindow(Game.Title, tall * Canvas.Width / Canvas.Height, tall, Flags));
        renderer = SdlException.ThrowIfNull(SDL_CreateRenderer(window, (Utf8String)null));
        // Half the canvas: the smallest text, 23 canvas pixels, is still 11 pixels tall there.
        SDL_SetWindowMinimumSize(window, Canvas.Width / 2, Canvas.Height / 2);
        var icon = Textures.Decode(UiArt.Icon);
        SDL_SetWindowIcon(window, (SDL_Surface*)icon);
        SDL_DestroySurface((SDL_Surface*)icon);
        painter = new(renderer);
        inPlace = KeepsWhatItShowed(renderer);
        backbuffer = new(renderer, painter, inPlace);
    }

    /// <summary>Tells the player something before any window of the game's is open, where the system can show it.</summary>
    public static void Tell(string message)
    {
        try
        {
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Game.Title, message, null);
        }
        catch (DllNotFoundException)
        {
            // Without SDL there is only the standard error, where the caller has said it.
        }
    }

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <param name="height">A fixed height without waiting for the display's refresh, for measuring; by default it fits the display.</param>
    public static Window Open(int? height = null)
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_RENDER_VSYNC, height == null ? "1" : "0");

        // Software OpenGL starts a drawing thread for each core. Half the cores, and no more than eight, draw a frame in time and leave
        // the rest of the machine alone; more cost more CPU than they save. A setting of the player's own wins.
        fixed (byte* name = "LP_NUM_THREADS\0"u8, count = Encoding.ASCII.GetBytes($"{Math.Clamp((Environment.ProcessorCount + 1) / 2, 1, 8)}\0"))
        {
            SDL_setenv_unsafe(name, count, 0);
        }

        // With no display SDL settles for a driver that shows nothing, which only someone who asked for it can want.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null)
        {
            throw new SdlException("there is no display.");
        }

        return new(height);
    }

    /// <summary>Sleeps until something happens, or for a short while.</summary>
    public static void AwaitEvent() => SDL_WaitEventTimeout(null, 200);

    /// <returns>False once the player has closed the window.</returns>
    public bool ReadEvents(Input input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // SDL also reports the first finger on a touch screen as the left button.
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.Move(ToScreen(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.Press(ToScreen(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    input.Release();
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_ESCAPE && !next.key.repeat:
                    input.Back();
                    break;
                case SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET or SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    backbuffer.Discard();
                    break;

                // What the window showed may be gone, though no tile has changed.
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                    or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
                    or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                    or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    isStale = true;
                    break;
            }
        }

        return true;
    }

    /// <summary>
    /// Draws the run's frame and shows it, but while the player rests only every other frame, so long as what changes is small: a bee,
    /// falling snow, a breathing tool or a hint's hand then move at thirty frames a second, which is most of what a game at rest costs.
    /// </summary>
    /// <returns>Whether the frame was drawn.</returns>
    public bool ShowPaced(Run run)
    {
        var input = run.Input;
        rest.Still = input.IsHeld || input.Screen != rest.Pointer ? 0 : rest.Still + 1;
        rest.Pointer = input.Screen;
        rest.Skipped = rest.Still >= StillFrames && !rest.Skipped && !rest.Large && !isStale;
        if (!rest.Skipped)
        {
            Show(run);
        }
        else
        {
            painter.Textures.UploadNext();
        }

        return !rest.Skipped;
    }

    /// <summary>Draws the run's frame, and shows it unless the window shows it already; a frame with nothing to show uploads a picture ahead.</summary>
    public void Show(Run run)
    {
        var area = Letterbox();
        painter.List.Steadiness = Creep * Canvas.Width / area.w;
        painter.Record(run);
        if (!inPlace)
        {
            if (backbuffer.Update((int)area.w, (int)area.h) || isStale)
            {
                Present(backbuffer.Frame, area);
            }
            else
            {
                painter.Textures.UploadNext();
            }

            rest.Large = backbuffer.Repainted > Ambient * Canvas.Width * Canvas.Height;
            return;
        }

        if (isStale)
        {
            SDL_SetRenderDrawColor(renderer, 0x2b, 0x1c, 0x17, 0xff);
            SDL_RenderClear(renderer);
            backbuffer.Forget();
        }

        var viewport = new SDL_Rect { x = (int)area.x, y = (int)area.y, w = (int)area.w, h = (int)area.h };
        SDL_SetRenderViewport(renderer, &viewport);
        var changed = backbuffer.Update(viewport.w, viewport.h);
        SDL_SetRenderViewport(renderer, null);
        rest.Large = backbuffer.Repainted > Ambient * Canvas.Width * Canvas.Height;
        if (changed || isStale)
        {
            isStale = false;
            SDL_RenderPresent(renderer);
        }
        else
        {
            painter.Textures.UploadNext();
        }
    }

    /// <summary>The least that a frame can cost here: clearing, one full-screen picture, presenting.</summary>
    public void ShowOnly(Picture picture)
    {
        Present(painter.Textures.Get(picture), Letterbox());
        isStale = true;
    }

    public void Dispose()
    {
        painter.Textures.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void Present(SDL_Texture* texture, SDL_FRect area)
    {
        isStale = false;
        SDL_SetRenderDrawColor(renderer, 0x2b, 0x1c, 0x17, 0xff);
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, texture, null, &area);
        SDL_RenderPresent(renderer);
    }

    /// <summary>
    /// Whether the window's back buffer still holds the last frame after it is shown, so that a frame can be painted on it in place
    /// instead of being copied there whole, which on a processor is a good part of a frame's cost. Software OpenGL on X11 shows a frame by
    /// copying its one back buffer out, and so keeps it; a graphics card may hand back any of several buffers, and copies cheaply anyway.
    /// </summary>
    private static bool KeepsWhatItShowed(SDL_Renderer* renderer)
    {
        if (SDL_GetRendererName(renderer) != "opengl" || SDL_GetCurrentVideoDriver() != "x11")
        {
            return false;
        }

        const uint Renderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString == null ? null : Marshal.PtrToStringUTF8((nint)getString(Renderer));
        return name != null && (name.StartsWith("llvmpipe", StringComparison.Ordinal) || name.StartsWith("softpipe", StringComparison.Ordinal));
    }

    /// <summary>Where the canvas is, in the window's pixels.</summary>
    private SDL_FRect Letterbox()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var size = Vector2.Max(Vector2.Round(Canvas.Size * Math.Min((float)width / Canvas.Width, (float)height / Canvas.Height)), Vector2.One);
        return new() { x = MathF.Floor((width - size.X) / 2), y = MathF.Floor((height - size.Y) / 2), w = size.X, h = size.Y };
    }

    /// <summary>The pointer is kept on the canvas, so that a tool can't be dragged out of sight.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        var (area, density) = (Letterbox(), SDL_GetWindowPixelDensity(window));
        return Vector2.Clamp(new((x * density - area.x) / area.w, 1 - (y * density - area.y) / area.h), Vector2.Zero, Vector2.One) * Canvas.Size;
    }
}
