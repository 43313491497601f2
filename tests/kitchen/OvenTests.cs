/*
 * Advances a pointing hand on a bare stage and records its height after each frame of one second,
 * to show that it rests until shown and then repeats its slide from -4 to 2.
 */
using GoodAsNew.Common;
using GoodAsNew.Kitchen;

namespace GoodAsNew.Tests;

public class OvenTests
{
    [Fact]
    public void The_pointing_hand_slides_to_its_target_in_half_a_second_and_starts_over_for_as_long_as_it_is_shown()
    {
        var stage = new Stage();
        var hint = Hints.Hand(new(0, -4)).With(new HandHint { TargetPos = new(0, 2) });
        stage.Advance(30);
        Assert.Equal(-4, hint.Position.Y);

        hint.Show();
        var heights = Enumerable.Range(0, Run.FramesPerSecond).Select(_ =>
        {
            stage.Advance();
            return hint.Position.Y;
        }).ToList();

        var quarter = (int)(HandHint.Seconds / 2 * Run.FramesPerSecond);
        Assert.InRange(heights[quarter], -1, 1.8f);
        Assert.InRange(heights.Max(), 1.8f, 2);
        // A restart is a frame that lies more than 3 below the one before it; the slide only
        // climbs, and its jump back is about 6. Frame 0 is skipped because it has no predecessor.
        var restarts = heights.Index().Skip(1).Where(pair => pair.Item < heights[pair.Index - 1] - 3).Select(pair => pair.Index).ToList();
        Assert.Equal(2, restarts.Count);
        Assert.Equal(HandHint.Seconds * Run.FramesPerSecond, restarts[1] - restarts[0], 0.5f);
        Assert.Equal(0, hint.Position.X);
    }
}
