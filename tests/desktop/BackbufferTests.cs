using GoodAsNew.Baked;
using GoodAsNew.Desktop;
using GoodAsNew.Kitchen;
using GoodAsNew.LivingRoom;
using SDL;
using static SDL.SDL3;

namespace GoodAsNew.Tests;

/// <summary>
/// Repaints frames tile by tile into a texture of their own, or in place on the renderer's surface, and holds them against the same frame
/// painted whole.
/// </summary>
public sealed unsafe class BackbufferTests : IDisposable
{
    private const int Width = Canvas.Width / 2;
    private const int Height = Canvas.Height / 2;

    private readonly Stage stage = new();
    private readonly SDL_Surface* surface = SDL_CreateSurface(Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
    private readonly SDL_Renderer* renderer;
    private readonly SDL_Texture* whole;
    private readonly Painter painter;
    private Backbuffer backbuffer = null!;

    public BackbufferTests()
    {
        renderer = SDL_CreateSoftwareRenderer(surface);
        whole = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, Width, Height);
        painter = new(renderer);
        stage.World.Add(new Sprite(FireplaceArt.Room)).At(default);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_with_nothing_changed_presents_nothing_and_a_change_shows_in_the_next(bool inPlace)
    {
        backbuffer = new(renderer, painter, inPlace);
        var bubble = stage.World.Add(new Sprite(EffectsArt.Foam)).At(new(-2, 0));
        Assert.True(Update());
        var before = Read(backbuffer.Frame);
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.False(Update());
        }

        bubble.Position = new(2, 3);
        Assert.True(Update());
        var after = Read(backbuffer.Frame);
        Assert.NotEqual(before, after);
        Assert.Equal(0, Differences(PaintedWhole(), after));
        Assert.False(Update());

        // What was shown can be lost, as a window's buffer is when it is resized; once that is said, every tile is painted again.
        SDL_SetRenderTarget(renderer, backbuffer.Frame);
        SDL_SetRenderDrawColor(renderer, 0xff, 0, 0xff, 0xff);
        SDL_RenderClear(renderer);
        SDL_SetRenderTarget(renderer, null);
        backbuffer.Forget();
        Assert.True(Update());
        Assert.Equal(0, Differences(PaintedWhole(), Read(backbuffer.Frame)));
        Assert.False(Update());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tiles_drawn_over_the_layers_kept_under_them_match_the_frame_painted_whole(bool inPlace)
    {
        backbuffer = new(renderer, painter, inPlace);
        var dice = new Random(7);
        var field = Enumerable.Range(0, 60).Select(i => stage.World.Add(new Sprite(EffectsArt.Foam) { Order = 50 }).At(new(i % 10 - 4.5f, i / 10 - 3f))).ToList();
        var cover = stage.World.Add(new Sprite(FireplaceArt.Painting) { Order = 60 }).At(new(0, 1));
        var fade = stage.World.Add(new Block(new(-3, -3, 3, 3)) { Order = 70, Colour = Colour.White with { A = 0 } });
        var mask = stage.World.Add(new Sprite(EffectsArt.Ripple) { Order = 55 }).At(new(1, -4)).Scaled(3).Attach(new ScratchMask { TakesInput = true });
        for (var frame = 0; frame < 90; frame++)
        {
            // Long stretches of stillness let layers settle into the ground; then what lies under them, among them or above them changes.
            var moving = frame % 30 < 10;
            if (moving)
            {
                var bubble = field[dice.Next(field.Count)];
                bubble.Position += new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f);
                field[dice.Next(field.Count)].Shown = dice.Next(3) > 0;
                fade.Alpha = frame % 30 / 10f;
            }

            switch (frame)
            {
                case 40:
                    cover.Position += new Vector2(0.3f, -0.5f);
                    break;
                case 45:
                    stage.Press(new(1, -4));
                    stage.Move(new(3, -4), frames: 4);
                    break;
                case 50:
                    stage.Release();
                    break;
                case 75:
                    field.ForEach(bubble => bubble.Order = 80);
                    break;
            }

            Update();
            Assert.True(Differences(Read(backbuffer.Frame), PaintedWhole()) == 0, $"frame {frame} differs from the frame painted whole");
        }

        Assert.True(mask.Erased > 0);
    }

    /// <summary>A pulsing outline is a thin band round a quad as large as its sprite: only the band is repainted, in the tiles it reaches.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_outline_that_pulses_repaints_only_its_band(bool inPlace)
    {
        backbuffer = new(renderer, painter, inPlace);
        var top = stage.World.Add(new Sprite(DiningTableArt.DullTop) { Outline = Colour.White }).At(DiningTableArt.DullTop.Place);
        var quad = top.WorldBounds.Through(stage.Run.Scene.Camera.ToScreen(Layer.World));
        for (var frame = 0; frame < 20; frame++)
        {
            Update();
        }

        foreach (var alpha in new[] { 0.7f, 0.4f, 1 })
        {
            top.Outline = Colour.White with { A = alpha };
            Assert.True(Update());
            Assert.InRange(backbuffer.Repainted, 1, quad.Width * quad.Height / 3);
            Assert.Equal(0, Differences(Read(backbuffer.Frame), PaintedWhole()));
        }
    }

    /// <summary>
    /// A small thing that drifts, a snowflake or a bee, repaints where it was and where it is, and not the whole of its tiles; unless what
    /// lies about it has changed its order meanwhile.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_small_picture_that_drifts_repaints_only_what_it_covered_and_covers(bool inPlace)
    {
        const int Tile = 40;
        backbuffer = new(renderer, painter, inPlace);
        var (start, step, swap) = (new Vector2(0.13f, 0.21f), new Vector2(0.013f, -0.021f), 15);
        var flake = stage.World.Add(new Sprite(EffectsArt.Dot) { Order = 50 }).At(start);

        // Two squares over the tile that the flake is in when they change places, and no other.
        var toScreen = stage.Run.Scene.Camera.ToScreen(Layer.World);
        var centre = Vector2.Transform(start + step * (swap + 1), toScreen);
        var (left, bottom) = (MathF.Floor(centre.X / Tile) * Tile, MathF.Floor(centre.Y / Tile) * Tile);
        Matrix3x2.Invert(toScreen, out var toWorld);
        var square = new Rect(left + 4, bottom + 4, left + Tile - 4, bottom + Tile - 4).Through(toWorld);
        var under = stage.World.Add(new Block(square) { Order = 40 });
        var over = stage.World.Add(new Block(square) { Order = 45, Colour = new(1, 0.2f, 0.2f, 1) });
        for (var frame = 0; frame < 20; frame++)
        {
            Update();
        }

        var size = EffectsArt.Dot.Bounds.Through(toScreen).Size + new Vector2(6);
        for (var frame = 0; frame < 30; frame++)
        {
            flake.Position += step;
            if (frame == swap)
            {
                (under.Order, over.Order) = (over.Order, under.Order);
            }

            Assert.True(Update());
            if (frame != swap)
            {
                Assert.InRange(backbuffer.Repainted, 1, 1.25f * size.X * size.Y);
            }

            Assert.True(Differences(Read(backbuffer.Frame), PaintedWhole()) == 0, $"frame {frame} differs from the frame painted whole");
        }
    }

    /// <summary>A finished step does the rest of its layer at once, also where no tool passes to have the tiles there repainted.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_layer_finished_off_at_once_leaves_nothing_of_itself_behind(bool inPlace)
    {
        backbuffer = new(renderer, painter, inPlace);
        stage.World.Add(new Sprite(DiningTableArt.OakTop)).At(DiningTableArt.OakTop.Place);
        var mask = stage.World.Add(new Sprite(DiningTableArt.DullTop)).At(DiningTableArt.DullTop.Place).Attach(new ScratchMask { TakesInput = true });
        var pad = stage.World.Add(new Sprite(EffectsArt.Foam) { Order = 60 }).At(new(-2, -2));
        stage.Press(new(-2, -2));
        stage.Move(new(2, -2), frames: 4);
        for (var frame = 0; frame < 40; frame++)
        {
            pad.Position = new(frame % 2 == 0 ? -2 : 2, -2);
            Update();
        }

        stage.Release();
        for (var frame = 0; frame < 40; frame++)
        {
            Update();
        }

        mask.EraseAll();
        for (var frame = 0; frame < 20; frame++)
        {
            pad.Position += new Vector2(0.2f, 0.1f);
            Update();
            Assert.True(Differences(Read(backbuffer.Frame), PaintedWhole()) == 0, $"frame {frame}: the layer is still drawn");
        }
    }

    /// <summary>A spare frame uploads a picture decoded ahead, but leaves one drawn rubbed away to be made from its pixels when first drawn.</summary>
    [Fact]
    public void A_spare_frame_uploads_a_decoded_picture_but_not_one_that_is_rubbed_away()
    {
        using var textures = new Textures(renderer);
        textures.Prepare([FireplaceArt.Painting, DiningTableArt.DullTop], faded: [DiningTableArt.DullTop]);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!textures.UploadNext())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "nothing was decoded");
            Thread.Sleep(10);
        }

        Thread.Sleep(200);
        Assert.False(textures.UploadNext());
    }

    public void Dispose()
    {
        painter.Textures.Dispose();
        SDL_DestroyTexture(whole);
        SDL_DestroyRenderer(renderer);
        SDL_DestroySurface(surface);
    }

    private bool Update()
    {
        stage.Advance();
        painter.Record(stage.Run);
        return backbuffer.Update(Width, Height);
    }

    private byte[] PaintedWhole()
    {
        SDL_SetRenderTarget(renderer, whole);
        painter.Paint(new(0, 0, Canvas.Width, Canvas.Height), new Vector2(Width, Height) / Canvas.Size);
        return Read(whole);
    }

    /// <summary>The software renderer rounds a triangle's colours a little differently when a clip cuts it, so one level or two is no difference.</summary>
    private static int Differences(byte[] painted, byte[] expected)
    {
        var count = 0;
        for (var i = 0; i < Math.Min(painted.Length, expected.Length); i++)
        {
            count += Math.Abs(painted[i] - expected[i]) > 3 ? 1 : 0;
        }

        return count;
    }

    private byte[] Read(SDL_Texture* texture)
    {
        SDL_SetRenderTarget(renderer, texture);
        var pixels = SDL_RenderReadPixels(renderer, null);
        SDL_SetRenderTarget(renderer, null);
        var read = new ReadOnlySpan<byte>((byte*)pixels->pixels, pixels->pitch * pixels->h).ToArray();
        SDL_DestroySurface(pixels);
        return read;
    }
}
