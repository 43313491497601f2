using GoodAsNew.Baked;
using GoodAsNew.Common;

namespace GoodAsNew.Tests;

public class DragOutDoorToolTests
{
    /// <summary>A wrench laid down at an angle keeps it: it is carried slowly, raised while held, and put back where it lay.</summary>
    [Fact]
    public void A_tool_keeps_its_angle_trails_the_finger_slowly_and_hops_back_to_its_rest()
    {
        var stage = new Stage();
        var rest = new Vector2(1, -2);
        var wrench = stage.World.Add(new Sprite(ToolsArt.Sponge) { Order = 12 }).At(rest);
        wrench.Rotation = 30;
        wrench.Attach(new DragOutDoorTool());
        stage.Advance();

        stage.Press(rest);
        Assert.Equal(50, wrench.Order);
        var target = rest + new Vector2(3, 1);
        stage.Move(target);
        var share = Vector2.Distance(rest, wrench.WorldPosition) / Vector2.Distance(rest, target);
        Assert.InRange(share, 5f / 60 * 0.9f, 5f / 60 * 1.1f);

        stage.Move(target, frames: 120);
        Stage.Near(target, wrench.WorldPosition);
        Assert.Equal(30, wrench.Rotation, 3);

        stage.Release();
        stage.Advance(30);
        Stage.Near(rest, wrench.Position);
        Assert.Equal((12, 30f), (wrench.Order, wrench.Rotation));
    }

    /// <summary>The breathing goes on under a still finger, stops once the tool moves and comes back at the release, not at the landing.</summary>
    [Fact]
    public void A_tool_breathes_until_it_is_moved_and_again_from_the_moment_it_is_let_go()
    {
        var stage = new Stage();
        var tool = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(default);
        tool.Attach(new DragOutDoorTool());
        stage.Advance(40);
        Assert.True(tool.Scale.X > 1.01f, $"{tool.Scale}");

        stage.Press(default);
        var pressed = tool.Scale;
        stage.Move(default, frames: 6);
        Assert.NotEqual(pressed, tool.Scale);

        stage.Move(new Vector2(1, 0), frames: 30);
        var held = tool.Scale;
        stage.Move(new Vector2(1, 0), frames: 10);
        Assert.Equal(held, tool.Scale);

        stage.Release();
        stage.Advance(6);
        Assert.NotEqual(held, tool.Scale);
    }

    /// <summary>The step that takes the tool on its reach moves it on by a tween of its own, which the drag must not hold back.</summary>
    [Fact]
    public void A_tool_taken_on_its_reach_goes_where_its_step_sends_it()
    {
        var stage = new Stage();
        var tool = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(default);
        var drag = tool.Attach(new DragOutDoorTool());
        var (target, settle) = (new Vector2(2, 0), new Vector2(2, 1));
        drag.OnReach(target, 0.5f, () =>
        {
            drag.OnEnableFalse();
            tool.MoveTo(settle, 0.2f);
        });
        stage.Advance();

        stage.Press(drag.End);
        stage.Move(target + drag.End - tool.WorldPosition, frames: 60);
        stage.Advance(30);

        Stage.Near(settle, tool.WorldPosition);
    }

    /// <summary>A step that has taken its tool away leaves it where it was, and a later press on it moves nothing.</summary>
    [Fact]
    public void A_tool_that_is_taken_out_of_the_hand_keeps_its_collider_and_stays_put()
    {
        var stage = new Stage();
        var tool = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(default);
        var drag = tool.Attach(new DragOutDoorTool());
        stage.Press(default);
        stage.Move(new Vector2(1, 0), frames: 30);
        drag.OnEnableFalse();
        stage.Release();
        stage.Advance(30);
        var left = tool.Position;

        stage.Press(left);
        stage.Move(left + new Vector2(2, 2), frames: 30);
        stage.Release();

        Assert.NotNull(tool.Get<Collider>());
        Assert.Equal(left, tool.Position);
    }
}
