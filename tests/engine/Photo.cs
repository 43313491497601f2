using GoodAsNew.Desktop;
using SkiaSharp;

namespace GoodAsNew.Tests;

/// <summary>A frame of a run as the software renderer draws it, to be looked at pixel by pixel.</summary>
public sealed class Photo
{
    private readonly SKBitmap pixels;
    private readonly Run run;

    private Photo(Run run, SKBitmap pixels) => (this.run, this.pixels) = (run, pixels);

    public static Photo Take(Run run)
    {
        using var folder = new TemporaryFolder();
        using (var photographer = new Photographer())
        {
            photographer.Save(run, folder.PathOf("frame.png"));
        }

        return new(run, SKBitmap.Decode(folder.PathOf("frame.png")));
    }

    /// <summary>The colour at a world point, as 0xRRGGBB.</summary>
    public int At(Vector2 point)
    {
        var screen = run.Scene.Camera.ToScreen(point) / Canvas.Size * new Vector2(Photographer.Width, Photographer.Height);
        var colour = pixels.GetPixel((int)screen.X, Photographer.Height - 1 - (int)screen.Y);
        return colour.Red << 16 | colour.Green << 8 | colour.Blue;
    }
}
