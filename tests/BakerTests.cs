/*
 * Runs the bakery on small sheets and sound recipes written into a temporary source folder, then
 * checks what lands in the output folder: the manifest, the pictures with their coverages, and the
 * packed sounds. Many tests call Bake again after a change and compare its result, the number of
 * things baked, with what should have changed. What was baked is remembered on disk, so a second
 * Bakery on the same folders carries on from the first. Other tests take single pictures and
 * sample arrays through packing and back, or inspect the game's own sounds.
 */
using GoodAsNew.Baked;
using GoodAsNew.Baker;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace GoodAsNew.Tests;

/// <remarks>The bakes pack their pictures quickly, which reads back the same, but for the tests of the packing itself.</remarks>
public sealed class BakerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so both folders start
    /// empty and no bake sees another's files.
    /// </summary>
    private readonly TemporaryFolder source = new(), output = new();

    public void Dispose()
    {
        source.Dispose();
        output.Dispose();
    }

    [Fact]
    public void Only_the_sprites_that_use_a_changed_material_are_baked_again()
    {
        void Paint(string colour) => Sheet("materials", $"""<defs><linearGradient id="oak"><stop stop-color="{colour}"/></linearGradient></defs>""");
        Paint("red");
        Sheet("shed", """
            <g id="door" transform="translate(50 -20)"><rect width="9" height="9" fill="url(#oak)"/></g>
            <g id="roof"><rect width="9" height="9"/></g><circle id="door-knob" cx="50" cy="25"/>
            """);
        var bakery = new Bakery(source.Root, output.Root, Packing.Quick);
        bakery.Bake();
        Assert.Equal(0, bakery.Bake());
        Paint("blue");
        // The door takes its fill from oak, in another sheet, and the roof does not: a count of
        // two would mean that the roof was baked again for nothing.
        Assert.Equal(1, bakery.Bake());

        var manifest = File.ReadAllText(output.PathOf("Manifest.g.cs"));
        // A hundred sheet units make one world unit, and y is turned over: the knob at (50, 25)
        // becomes (0.5, -0.25), and the door's translate of (50, -20) becomes (0.5, 0.2).
        Assert.Contains("Vector2 DoorKnob = new(0.5f, -0.25f)", manifest);
        Assert.Matches(@"Picture Door = .*new\(0.5f, 0.2f\)", manifest);
    }

    [Fact]
    public void Pictures_of_one_shape_share_a_coverage_and_what_is_gone_does_not_ship()
    {
        Sheet("shed", """
            <g id="red"><rect width="9" height="9" fill="#ff0000"/></g><g id="blue"><rect width="9" height="9" fill="#0000ff"/></g>
            <g id="wide"><rect width="18" height="9"/></g><g id="black"><rect width="9" height="9"/></g><g id="dark"><rect width="9" height="9"/></g>
            """);
        var bakery = new Bakery(source.Root, output.Root, Packing.Quick);
        bakery.Bake();
        Assert.Equal(Coverage("Red"), Coverage("Blue"));
        Assert.NotEqual(Coverage("Red"), Coverage("Wide"));
        // Black and dark are alike to the pixel, so one file serves both and dark.png is not
        // written. The next bake must still count dark as baked, hence the 0 below.
        Assert.Matches(@"Picture Dark = new\(""shed/black.png""", File.ReadAllText(output.PathOf("Manifest.g.cs")));
        Assert.False(File.Exists(output.PathOf("assets/shed/dark.png")));
        Assert.Equal(0, bakery.Bake());

        // The blue square goes, and a coverage lost since the last bake is made again.
        Sheet("shed", """<g id="red"><rect width="9" height="9" fill="#ff0000"/></g><g id="wide"><rect width="18" height="9"/></g>""");
        // Coverage reads the manifest of the last bake, so the name has to be taken before Bake
        // writes a new one. Red still uses the coverage it shared with blue, so that one stays.
        File.Delete(output.PathOf($"assets/{Coverage("Wide")}"));
        bakery.Bake();
        var assets = output.PathOf("assets");
        var shed = Directory.EnumerateFiles(assets, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(assets, file).Replace('\\', '/'))
            .Where(file => file.Split('/')[0] is "shed" or "alpha");
        Assert.Equal(new[] { "shed/red.png", "shed/wide.png", Coverage("Red"), Coverage("Wide") }.Order(), shed.Order());
    }

    /// <summary>
    /// The dot does not match a line break, so the search stays within the picture's own line of
    /// the manifest. Where nothing matches, the result is an empty string and not an exception.
    /// </summary>
    private string Coverage(string picture) =>
        Regex.Match(File.ReadAllText(output.PathOf("Manifest.g.cs")), $"""Picture {picture} = .*"(alpha/\w+\.alpha)"\);""").Groups[1].Value;

    /// <summary>
    /// The rows are XML that stops inside a tag, a reference to an id that does not exist, and a
    /// group with nothing to draw.
    /// </summary>
    [Theory]
    [InlineData("<g id='door'><rect")]
    [InlineData("<g id='door'><use href='#nothing'/></g>")]
    [InlineData("<g id='door'/>")]
    public void A_broken_sheet_fails_with_its_name(string body)
    {
        Sheet("shed", body);
        Assert.EndsWith("shed.svg", Assert.Throws<BakeException>(() => new Bakery(source.Root, output.Root, Packing.Quick).Bake()).File);
    }

    [Fact]
    public void Each_chapter_has_sheets_of_its_own_and_borrows_from_its_own_first()
    {
        Sheet("chapters/attic/sink", """<g id="basin"><rect width="9" height="9" fill="#ff0000"/></g><circle id="tap" cx="10" cy="20"/>""");
        Sheet("chapters/cellar/sink", """<g id="basin"><rect width="9" height="9" fill="#0000ff"/></g><circle id="tap" cx="30" cy="40"/>""");
        // The links give a bare file name, though room lies a folder deeper than sink: sink.svg
        // must mean the cellar's, and tools.svg, which the cellar lacks, comes from common.
        Sheet("chapters/cellar/wash/room", """<g id="corner"><use href="sink.svg#basin"/><use href="tools.svg#mop"/></g>""");
        Sheet("common/tools", """<defs><rect id="mop" x="20" width="9" height="9" fill="#00ff00"/></defs><circle id="rest" cx="0" cy="460"/>""");
        new Bakery(source.Root, output.Root, Packing.Quick).Bake();

        var manifest = File.ReadAllText(output.PathOf("Manifest.g.cs"));
        // The class [^}] can't cross a closing brace, so each Tap has to stand in the SinkArt of
        // its own namespace.
        Assert.Matches(@"namespace GoodAsNew.Attic\s*\{\s*public static class SinkArt\s*\{\s*[^}]*Tap = new\(0.1f, -0.2f\)", manifest);
        Assert.Matches(@"namespace GoodAsNew.Cellar\s*\{\s*public static class RoomArt[^}]*\}\s*public static class SinkArt\s*\{[^}]*Tap = new\(0.3f, -0.4f\)", manifest);
        Assert.Matches(@"namespace GoodAsNew.Baked\s*\{\s*public static class ToolsArt", manifest);

        foreach (var (chapter, colour) in new[] { ("attic", new SKColor(255, 0, 0)), ("cellar", new SKColor(0, 0, 255)) })
        {
            using var basin = SKBitmap.Decode(output.PathOf($"assets/{chapter}/sink/basin.png"));
            Assert.Equal(colour, basin.GetPixel(basin.Width / 2, basin.Height / 2));
        }

        using var corner = SKBitmap.Decode(output.PathOf("assets/cellar/room/corner.png"));
        // Edge pixels may be blended, so the middle row is searched for opaque ones: blue is the
        // cellar's basin, green the common mop beside it, and red would be the attic's basin.
        var colours = Enumerable.Range(0, corner.Width).Select(x => corner.GetPixel(x, corner.Height / 2)).Where(colour => colour.Alpha == 255).ToList();
        Assert.Contains(new SKColor(0, 0, 255), colours);
        Assert.Contains(new SKColor(0, 255, 0), colours);
        Assert.DoesNotContain(new SKColor(255, 0, 0), colours);
    }

    /// <summary>
    /// The pairs clash inside one chapter, between a chapter and common, and between shell and
    /// common. The ids differ, so the sheet names alone cause the failure.
    /// </summary>
    [Theory]
    [InlineData("chapters/attic/sink", "chapters/attic/wash/sink")]
    [InlineData("chapters/attic/tools", "common/art/tools")]
    [InlineData("shell/tools", "common/art/tools")]
    public void Two_sheets_that_one_chapter_would_see_by_one_name_fail(string first, string second)
    {
        Sheet(first, "<circle id='a'/>");
        Sheet(second, "<circle id='b'/>");
        Assert.Throws<BakeException>(() => new Bakery(source.Root, output.Root, Packing.Quick).Bake());
    }

    [Fact]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks_at_its_ends()
    {
        var clips = typeof(Sounds).GetFields().Select(field => field.GetValue(null)).OfType<SoundClip>();
        Assert.All(clips, clip =>
        {
            var samples = clip.Samples;
            var (loudest, steepest) = (0, 0);
            for (var at = 0; at < samples.Length; at++)
            {
                // The cast to int matters: Math.Abs on a short throws for -32768, which has no
                // positive counterpart.
                loudest = Math.Max(loudest, Math.Abs((int)samples[at]));
                steepest = at == 0 ? steepest : Math.Max(steepest, Math.Abs(samples[at] - samples[at - 1]));
            }

            // The upper bound is 32766, so a sample at either limit of a short counts as clipped.
            // An empty clip has a loudest of 0 and fails here, before samples[0] is read.
            Assert.InRange(loudest, 3000, short.MaxValue - 1);

            // A loop's seam may be as steep as the sound is elsewhere; any other sound begins and ends in silence.
            Assert.True(clip.Loops ? Math.Abs(samples[0] - samples[^1]) <= steepest : samples[0] == 0 && samples[^1] == 0, $"{clip} clicks");
        });
    }

    [Fact]
    public void A_quick_bake_is_packed_again_as_small_as_a_full_bake_packs_it_without_baking_again()
    {
        Sheet("shed", """
            <g id="door"><rect width="60" height="40" fill="#a05030"/><circle r="9" fill="#ffffff" opacity="0.5"/></g>
            <g id="roof"><rect width="9" height="9"/></g><g id="lid"><rect width="9" height="9"/></g>
            """);
        File.WriteAllText(source.PathOf("shed.sounds"), "creak for=0.2 level=0.8\n  tone freq=180\n");
        using var full = new TemporaryFolder();
        new Bakery(source.Root, full.Root).Bake();
        // The six are three pictures, two fonts and one sound. Roof and lid are the same square,
        // so one of them is the copy mentioned below.
        Assert.Equal(6, new Bakery(source.Root, output.Root, Packing.Quick).Bake());
        Assert.True(new FileInfo(output.PathOf("assets/shed/door.png")).Length > new FileInfo(full.PathOf("assets/shed/door.png")).Length);
        Assert.Equal(0, new Bakery(source.Root, output.Root, Packing.Quick).Bake());

        // Only the pictures (three and the two fonts) are packed again, the copy set aside too; the sound was packed fully at once.
        Assert.Equal(5, new Bakery(source.Root, output.Root).Bake());
        // A quick bake has to accept files that are already packed fully; packing them again would
        // undo the work and make them larger.
        Assert.Equal(0, new Bakery(source.Root, output.Root, Packing.Quick).Bake());
        foreach (var folder in new[] { "assets", "copies" })
        {
            var files = Directory.EnumerateFiles(full.PathOf(folder), "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(full.Root, file)).Order().ToList();
            Assert.Equal(files, Directory.EnumerateFiles(output.PathOf(folder), "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(output.Root, file)).Order());
            Assert.All(files, file => Assert.Equal(File.ReadAllBytes(full.PathOf(file)), File.ReadAllBytes(output.PathOf(file))));
        }

        Assert.Equal(File.ReadAllText(full.PathOf("Manifest.g.cs")), File.ReadAllText(output.PathOf("Manifest.g.cs")));
    }

    [Theory]
    [InlineData(37, 23, false, Packing.Smallest)]
    [InlineData(64, 9, true, Packing.Smallest)]
    [InlineData(1, 1, false, Packing.Smallest)]
    [InlineData(37, 23, false, Packing.Quick)]
    [InlineData(64, 9, true, Packing.Quick)]
    public unsafe void A_picture_ships_packed_and_reads_back_as_the_very_pixels_that_were_drawn(int width, int height, bool opaque, Packing packing)
    {
        // Smooth runs, noise and see-through patches, so that every filter has rows it suits; premultiplied, as the baker draws.
        var dice = new Random(width * height);
        var drawn = new byte[width * height * 4];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var (x, y) = (pixel % width, pixel / width);
            // Where x + y divides by 7 the pixel is clear; elsewhere alpha climbs by 9 a column
            // and wraps, from 252 to 254 in column 28 to 5 to 7 in column 29. The 1 by 1 picture
            // is thus a single clear pixel.
            var alpha = opaque ? 255 : (x + y) % 7 == 0 ? 0 : (x * 9 + dice.Next(3)) % 256;
            for (var channel = 0; channel < 3; channel++)
            {
                var shade = y % 3 == 0 ? dice.Next(256) : (x * 5 + y * channel * 3) % 256;
                // Scaling by alpha keeps a channel from exceeding it, as premultiplied pixels
                // require: shade 200 under alpha 128 is stored as 100.
                drawn[pixel * 4 + channel] = (byte)(shade * alpha / 255);
            }

            drawn[pixel * 4 + 3] = (byte)alpha;
        }

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        System.Runtime.InteropServices.Marshal.Copy(drawn, 0, bitmap.GetPixels(), drawn.Length);
        var file = output.PathOf("picture.png");
        Assert.Equal(opaque, PictureFiles.Save(bitmap, file, packing));
        var smallest = PngWriter.Encode(drawn, width, height, opaque);
        // Whichever packing wrote the file, repacking it must give the very bytes of a direct
        // smallest encoding.
        Assert.Equal(smallest, PngWriter.Repack(File.ReadAllBytes(file), Packing.Smallest));

        var read = (SDL.SDL_Surface*)Desktop.Textures.Decode(file);
        try
        {
            // A surface's rows may be padded, so each is found by the pitch and cut to width * 4
            // bytes. The query is lazy and runs inside Assert.Equal, which therefore has to come
            // before the surface is destroyed.
            var rows = Enumerable.Range(0, height).Select(row => new ReadOnlySpan<byte>((byte*)read->pixels + row * read->pitch, width * 4).ToArray());
            Assert.Equal(drawn, rows.SelectMany(row => row));
        }
        finally
        {
            SDL.SDL3.SDL_DestroySurface(read);
        }
    }

    [Fact]
    public void A_sound_ships_packed_and_plays_back_sample_for_sample()
    {
        File.WriteAllText(source.PathOf("shed.sounds"), "door-creak for=0.6 level=0.8\n  noise band=400>1800 q=3\n  tone freq=180>90 buzz=0.6\n");
        new Bakery(source.Root, output.Root, Packing.Quick).Bake();

        var recipe = Recipe.ReadAll(source.PathOf("shed.sounds")).Single();
        var played = new SoundClip(output.PathOf("assets/sounds/door-creak.sound"), recipe.Seconds, recipe.Loops).Samples.ToArray();
        // The recipe is rendered a second time here, so Render must give the same samples on each
        // run, noise included.
        Assert.Equal(Synthesiser.Render(recipe).Select(sample => (short)(sample * short.MaxValue)), played);
    }

    [Theory]
    [InlineData("silence", 5000)]
    [InlineData("a click in silence", 3000)]
    [InlineData("loudest square", 9000)]
    [InlineData("noise", 4096 * 2 + 300)]
    [InlineData("noise", 1)]
    [InlineData("noise", 0)]
    [InlineData("sweep", 44100)]
    public void Any_samples_are_packed_and_read_back_as_they_were(string kind, int count)
    {
        var dice = new Random(count);
        // The click jumps from the lowest value to the highest, a step of 65535 that a short can't
        // hold. Next excludes its upper bound, hence the + 1. In the sweep, at * at reaches
        // 1,944,721,801, still within an int.
        short[] samples = [.. Enumerable.Range(0, count).Select(at => kind switch
        {
            "silence" => (short)0,
            "a click in silence" => at == 1000 ? short.MinValue : at == 1001 ? short.MaxValue : (short)0,
            "loudest square" => at / 37 % 2 == 0 ? short.MaxValue : short.MinValue,
            "noise" => (short)dice.Next(short.MinValue, short.MaxValue + 1),
            _ => (short)(30000 * MathF.Sin(at * at * 1e-5f)),
        })];
        var file = output.PathOf("packed.sound");
        File.WriteAllBytes(file, SoundPacking.Pack(samples));

        Assert.Equal(samples, new SoundClip(file, count / 44100f, loops: false).Samples.ToArray());
    }

    /// <summary>
    /// Writes a sheet over one of the same name, making the folders that the name asks for. The
    /// view box starts at -99, but baked places are counted from the sheet's origin and not from
    /// that corner.
    /// </summary>
    private void Sheet(string name, string body)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(source.PathOf($"{name}.svg"))!);
        File.WriteAllText(source.PathOf($"{name}.svg"), $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-99 -99 200 200">{body}</svg>""");
    }
}
