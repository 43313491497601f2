/*
 * Carries a looping tool through one press, one move and one release, and checks its sound, its
 * animation, its effect and its position at each stage. The sound and the animation follow the
 * hand, while the effect lasts until the tool is back.
 */
using GoodAsNew.Baked;
using GoodAsNew.Common;

namespace GoodAsNew.Tests;

public class ObjDragTests
{
    [Fact]
    public void A_looping_tool_hums_while_it_is_held_and_shows_its_effect_until_it_is_back_at_its_marker()
    {
        var stage = new Stage();
        var loop = ((AudioService)stage.Node().Attach(new Audio_Manager()).AudioService).MusicSource;
        var tool = stage.World.Add(new Sprite(ToolsArt.Vacuum)).At(default);
        var effect = tool.Add(new Node()).Hidden();
        var animator = tool.Attach(new Animator { Enabled = false });
        // The marker lies away from the tool's start at the origin, so ending at (1, -4) shows
        // that the tool returns to PosIn and not to where it was picked up.
        tool.Attach(new DragManager { PosIn = new(1, -4), AudioType = AudioType.BufferMachine });

        stage.Press(default);
        stage.Move(new(2, 0));
        // The tool trails the finger: one frame covers 3/60 of the distance of 2, which is 0.1.
        Stage.Near(new(2 * 3f / 60, 0), tool.Position);
        Assert.Equal((true, true, true), (loop.IsPlaying, animator.Enabled, effect.Shown));

        stage.Release();
        Assert.Equal((false, false, true), (loop.IsPlaying, animator.Enabled, effect.Shown));
        stage.Advance(20);
        Assert.Equal((new Vector2(1, -4), false), (tool.Position, effect.Shown));
    }
}
