using GoodAsNew.Baked;
using GoodAsNew.Common;

namespace GoodAsNew.Tests;

public class ToolDragTests
{
    [Fact]
    public void A_target_is_reached_once_and_only_by_a_tool_that_is_still_in_the_hand()
    {
        var stage = new Stage();
        var tool = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(default);
        var (reached, spot) = ("", new Vector2(2, 0));
        tool.Attach(new DragObjOven { Smoothing = float.PositiveInfinity })
            .OnReach(spot, 1, () =>
            {
                reached += "first ";
                tool.Hide();
            })
            .OnReach(spot, 1, () => reached += "second ");

        stage.Press(default);
        stage.Move(spot);
        Assert.Equal("first ", reached);

        stage.Release();
        tool.Show();
        stage.Press(spot);
        stage.Advance(10);
        Assert.Equal("first second ", reached);
    }
}
