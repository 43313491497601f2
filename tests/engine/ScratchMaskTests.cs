/*
 * Rubs a ring-shaped sprite with a simulated pointer and checks what the scratch mask reports as
 * erased and as left to do. The constructor attaches the mask to the sprite and collects its
 * progress events in a list, so a test can tell a silent change from a reported one. Each test
 * then drives the pointer through the stage, in world coordinates.
 */
using GoodAsNew.Baked;

namespace GoodAsNew.Tests;

public class ScratchMaskTests
{
    private readonly Stage stage = new();
    private readonly List<float> reports = [];
    private readonly ScratchMask mask;

    public ScratchMaskTests()
    {
        // A ring of radius 2.24 with nothing inside it.
        mask = stage.World.Add(new Sprite(EffectsArt.Ripple)).At(default).Scaled(4).Attach(new ScratchMask { TakesInput = true });
        mask.Progress += reports.Add;
    }

    [Fact]
    public void Only_what_the_sprite_covers_counts_and_a_leap_leaves_an_unbroken_stroke()
    {
        stage.Press(default);
        stage.Advance(3);
        Assert.Empty(reports);

        // The pointer leaps 4 units in one move, past the ring at 2.24, so the ring is rubbed
        // there only if the mask fills in the path between.
        stage.Move(new(4, 0), frames: 3);
        // The stroke crosses the ring once: 7 to 14 percent of a circumference of about 14.1 is 1
        // to 2 units of arc.
        Assert.InRange(Assert.Single(reports), 0.07f, 0.14f);
        Assert.False(mask.HasWorkAt(new(2.24f, 0)));
        Assert.True(mask.HasWorkAt(new(-2.24f, 0)));
    }

    [Fact]
    public void Clearing_sets_the_fraction_without_a_report_and_painting_back_lowers_it()
    {
        mask.Restores = true;
        mask.EraseAll();
        stage.Advance();
        Assert.Equal(1, mask.Erased);
        Assert.Empty(reports);

        // With the camera off the origin, the press hits the ring's top only if the mask turns
        // screen points back into world points.
        stage.Run.Scene.Camera.Position = new(2, 3);
        stage.Press(new(0, 2.24f));
        Assert.InRange(Assert.Single(reports), 0.86f, 0.95f);
        Assert.False(mask.HasWorkAt(new(0, 2.24f)));
    }

    [Fact]
    public void What_is_left_to_do_is_boxed_in_the_world_and_shrinks_as_it_is_rubbed()
    {
        var whole = Assert.NotNull(mask.WorkLeft());
        Assert.InRange(whole.Left, -2.6f, -2.0f);
        Assert.InRange(whole.Right, 2.0f, 2.6f);
        Assert.InRange(whole.Top, 2.0f, 2.6f);

        // Round the right half of the ring, from below to above.
        stage.Press(new(0, -2.24f));
        for (var degrees = -90; degrees <= 90; degrees += 10)
        {
            stage.Move(2.24f * new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180)), frames: 1);
        }

        var left = Assert.NotNull(mask.WorkLeft());
        Assert.InRange(left.Left, -2.6f, -2.0f);
        Assert.InRange(left.Right, -1.0f, 0.8f);

        // Of the ring's left half, split in three by three, the middle left block holds most: the widest stretch of the arc.
        var most = Assert.NotNull(mask.WorkLeft(parts: 3));
        Assert.InRange(most.Left, -2.6f, -2.0f);
        Assert.InRange(most.Right, -2.0f, -0.6f);
        // The whole ring is about 4.5 high, so a height under 2.2 shows that one block was boxed
        // and not the full left half.
        Assert.True(most.Top - most.Bottom < 2.2f, $"{most}");

        mask.EraseAll();
        Assert.Null(mask.WorkLeft());
    }
}
