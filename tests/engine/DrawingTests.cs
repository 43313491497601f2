/*
 * Puts nodes on a test stage and checks what gets drawn, in two ways. A Photo renders a whole
 * frame and gives the colour at a world point, for questions of what shows and what is covered. A
 * DrawList records the same run as vertices, for questions of exact position that pixels would
 * blur. The tests draw once for a reference, change the node, draw again and compare.
 */
using GoodAsNew.Baked;

namespace GoodAsNew.Tests;

public class DrawingTests
{
    private readonly Stage stage = new();

    [Fact]
    public void A_sprite_shown_through_a_cutout_is_drawn_only_inside_it_until_it_is_let_go()
    {
        // The dot's radius is 2.5 at scale 20, so x = 0.4 lies within it and x = 3 just beyond.
        var (inside, outside) = (new Vector2(0.4f, 0), new Vector2(3, 0));
        // A splash's backdrop, drawn in canvas pixels, filling the screen.
        var room = stage.World.Add(new Sprite(TeapotArt.Room).At(default).Scaled(Camera.UsualSize / 600));
        var plain = Photo.Take(stage.Run);
        Assert.NotEqual(0, plain.At(outside));

        // A dot five units across.
        var hole = stage.World.Add(new Cutout(EffectsArt.Dot).At(default).Scaled(20));
        room.ShownThrough = hole;
        var cut = Photo.Take(stage.Run);
        Assert.Equal(plain.At(inside), cut.At(inside));
        Assert.Equal(0, cut.At(outside));

        // At three times the scale the radius is 7.5, so x = 3 now falls inside the dot.
        hole.SetScale(60);
        Assert.Equal(plain.At(outside), Photo.Take(stage.Run).At(outside));

        // A hidden cutout lets nothing through; only clearing ShownThrough frees the sprite.
        hole.Hide();
        Assert.Equal(0, Photo.Take(stage.Run).At(inside));

        room.ShownThrough = null;
        Assert.Equal(plain.At(outside), Photo.Take(stage.Run).At(outside));
    }

    /// <summary>
    /// With a steadiness of 0.5 the sprite has really moved 0.2, 0.4 and then 0.6 pixels. The first
    /// two fall short, so it stays at 0 and then jumps to 0.6. The next jump waits for 1.2, since
    /// 1.0 is only 0.4 further on.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0.2f, 0.4f, 0.6f, 0.8f })]
    [InlineData(0.5f, new[] { 0, 0, 0.6f, 0.6f, 0.6f, 1.2f })]
    public void A_sprite_that_creeps_is_drawn_where_it_was_until_it_has_gone_a_step_as_large_as_the_steadiness(float steadiness, float[] drawnAt)
    {
        var list = new DrawList { Steadiness = steadiness };
        var dot = stage.World.Add(new Sprite(EffectsArt.Dot).At(default));
        list.Record(stage.Run);
        var start = list.Vertices[0].Position;
        // M11 is the canvas pixels to one world unit across, so its inverse is one pixel's width
        // in world units.
        var pixel = 1 / stage.Run.Scene.Camera.ToScreen(Layer.World).M11;

        // A fifth of a canvas pixel a frame: too little to see, and what a slow sway or a swell does.
        foreach (var (frame, expected) in drawnAt.Index())
        {
            dot.Position = new((frame + 1) * 0.2f * pixel, 0);
            list.Record(stage.Run);
            Assert.Equal(expected, list.Vertices[0].Position.X - start.X, 0.01f);
        }
    }

    [Fact]
    public void A_sprite_flipped_upside_down_turns_over_about_its_pivot()
    {
        // The hand hangs below and to the right of its pivot, at the fingertip.
        var hand = stage.World.Add(new Sprite(EffectsArt.Hand).At(default).Scaled(2));
        var (below, above) = (new Vector2(1.2f, -1.6f), new Vector2(1.2f, 1.6f));
        var upright = Photo.Take(stage.Run);
        hand.FlipY = true;
        var flipped = Photo.Take(stage.Run);

        Assert.NotEqual(0, upright.At(below));
        Assert.Equal(0, upright.At(above));
        Assert.NotEqual(0, flipped.At(above));
        Assert.Equal(0, flipped.At(below));
    }

    [Fact]
    public void A_plate_made_as_the_sheet_has_it_grows_about_its_pivot_and_one_given_a_size_about_its_middle()
    {
        var (strip, panel) = (new Plate(EffectsArt.Hand), new Plate(EffectsArt.Hand, new(2, 1)));
        stage.World.Add(strip).At(default);
        Assert.Equal((-0.156f, 1.516f), Across(strip), Near);

        // The pivot keeps its share of the width.
        strip.Size *= new Vector2(2, 1);
        Assert.Equal((-0.312f, 3.032f), Across(strip), Near);

        // Across takes the extremes of everything recorded, so the strip must be gone before the
        // panel is measured.
        strip.Hide();
        stage.World.Add(panel).At(default);
        Assert.Equal((-1f, 1f), Across(panel), Near);
    }

    /// <summary>
    /// The errors of both edges are added, so together they must stay under 0.01.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Near =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) < 0.01f);

    /// <summary>The left and right of what is drawn, in world units.</summary>
    private (float Left, float Right) Across(Node node)
    {
        var list = new DrawList();
        list.Record(stage.Run);
        var xs = list.Vertices.ToArray().Select(vertex => stage.Run.Scene.Camera.FromScreen(vertex.Position).X - node.X).ToList();
        return (xs.Min(), xs.Max());
    }
}
