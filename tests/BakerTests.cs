using GoodAsNew.Baked;
using GoodAsNew.Baker;

namespace GoodAsNew.Tests;

public sealed class BakerTests : IDisposable
{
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
        var bakery = new Bakery(source.Root, output.Root);
        bakery.Bake();
        Assert.Equal(0, bakery.Bake());
        Paint("blue");
        Assert.Equal(1, bakery.Bake());

        var manifest = File.ReadAllText(output.PathOf("Manifest.g.cs"));
        Assert.Contains("Vector2 DoorKnob = new(0.5f, -0.25f)", manifest);
        Assert.Matches(@"Picture Door = .*new\(0.5f, 0.2f\)", manifest);
    }

    [Theory]
    [InlineData("<g id='door'><rect")]
    [InlineData("<g id='door'><use href='#nothing'/></g>")]
    [InlineData("<g id='door'/>")]
    public void A_broken_sheet_fails_with_its_name(string body)
    {
        Sheet("shed", body);
        Assert.EndsWith("shed.svg", Assert.Throws<BakeException>(() => new Bakery(source.Root, output.Root).Bake()).File);
    }

    [Fact]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks_at_its_ends()
    {
        var clips = typeof(Sounds).GetFields().Select(field => field.GetValue(null)).OfType<SoundClip>();
        Assert.All(clips, clip =>
        {
            var samples = clip.Samples.ToArray().Select(sample => (int)sample).ToArray();
            Assert.InRange(samples.Max(Math.Abs), 3000, short.MaxValue - 1);

            // A loop's seam may be as steep as the sound is elsewhere; any other sound begins and ends in silence.
            var steepest = samples.Zip(samples.Skip(1), (first, second) => Math.Abs(first - second)).Max();
            Assert.True(clip.Loops ? Math.Abs(samples[0] - samples[^1]) <= steepest : samples[0] == 0 && samples[^1] == 0, $"{clip} clicks");
        });
    }

    private void Sheet(string name, string body) =>
        File.WriteAllText(source.PathOf($"{name}.svg"), $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-99 -99 200 200">{body}</svg>""");
}
