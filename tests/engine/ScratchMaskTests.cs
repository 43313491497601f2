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

        stage.Move(new(4, 0), frames: 3);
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

        stage.Run.Scene.Camera.Position = new(2, 3);
        stage.Press(new(0, 2.24f));
        Assert.InRange(Assert.Single(reports), 0.86f, 0.95f);
        Assert.False(mask.HasWorkAt(new(0, 2.24f)));
    }
}
