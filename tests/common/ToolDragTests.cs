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

    /// <summary>The tongs' working end, their jaws, is three units from their pivot in the hand.</summary>
    [Fact]
    public void A_tool_is_tested_at_its_working_end_and_leans_about_it_as_it_is_carried()
    {
        var stage = new Stage();
        var tongs = stage.World.Add(new Sprite(ToolsArt.Tongs)).At(default);
        var jaws = ToolsArt.Tongs.End;
        var target = new Vector2(3, -2);
        var reached = false;
        var drag = tongs.Attach(new DragObjOven { Smoothing = float.PositiveInfinity }).OnReach(target, 0.5f, () => reached = true);

        // Grabbed by the hand, the tongs keep their jaws where they were from the finger, though they lean.
        var grip = new Vector2(0.2f, 0.1f);
        stage.Press(grip);
        stage.Move(grip + new Vector2(0.5f, 0), frames: 20);
        Assert.NotEqual(0, tongs.Rotation);
        Stage.Near(jaws + new Vector2(0.5f, 0), drag.End);

        // The hand on the target is not enough; the jaws must come to it.
        stage.Move(target + grip, frames: 5);
        Assert.False(reached);
        stage.Move(target - jaws + grip, frames: 5);
        Assert.True(reached);
    }

    /// <summary>A glue tube is long, and squeezes out of its nozzle only.</summary>
    [Fact]
    public void A_tool_touches_things_with_its_working_end_and_not_with_the_rest_of_its_body()
    {
        var stage = new Stage();
        var tube = stage.World.Add(new Sprite(ToolsArt.GlueTube)).At(default).With(Collider.Box());
        tube.Attach(new DragObjOven { Smoothing = float.PositiveInfinity, Lean = 0 });
        var touched = new List<Node>();
        Tools.Tip(tube, 0.3f, other => touched.Add(other.Node));
        var split = stage.World.Add(new Node { Position = new(3, 0) }).With(Collider.Circle(0.3f));

        var body = new Vector2(0, -1.8f);
        stage.Press(body);
        stage.Move(split.Position, frames: 10);
        stage.Advance(5);
        Assert.Empty(touched);

        stage.Move(split.Position + body - ToolsArt.GlueTube.End, frames: 10);
        stage.Advance(5);
        Assert.Equal([split], touched);
    }

    [Fact]
    public void A_tool_that_works_by_itself_lands_with_its_working_end_on_its_work()
    {
        var stage = new Stage();
        var tongs = stage.World.Add(new Sprite(ToolsArt.Tongs)).At(default);
        var spot = new Vector2(1, 2);
        (tongs.Position, tongs.Rotation) = (Tools.Landing(tongs, spot, 70), 70);
        Stage.Near(spot, tongs.ToWorld(ToolsArt.Tongs.End));
    }

    [Fact]
    public void A_tool_let_go_at_once_lands_where_the_finger_put_it_and_is_tested_there()
    {
        var stage = new Stage();
        var sponge = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(default);
        var mark = new Vector2(0, 3);
        var reached = 0;
        sponge.Attach(new DragObjOven()).OnReach(mark, 0.5f, () => reached++);

        stage.Press(default);
        stage.Move(mark);
        Assert.Equal(0, reached);
        stage.Release();
        Assert.Equal(1, reached);
    }

    /// <summary>The tool trails the finger, so a quick stroke let go beyond the target leaves it short until it lands past it.</summary>
    [Fact]
    public void One_quick_stroke_over_a_target_reaches_it_even_when_let_go_beyond_it()
    {
        var stage = new Stage();
        var scraper = stage.World.Add(new Sprite(ToolsArt.Scraper)).At(default);
        var crust = new Vector2(0, 3);
        var reached = 0;
        var drag = scraper.Attach(new DragObjOven { Lean = 0 }).OnReach(crust, 0.5f, () => reached++);

        stage.Press(drag.End);
        stage.Move(drag.End + new Vector2(0, 6), frames: 2);
        Assert.True(drag.End.Y < crust.Y - 0.5f, "the tool has caught up already");
        stage.Release();
        Assert.Equal(1, reached);
    }

    /// <summary>A tool that comes in is often grabbed before its step hands it over; the press is not lost, but an earlier one is.</summary>
    [Fact]
    public void A_tool_handed_over_under_a_finger_that_pressed_on_it_is_held_and_one_pressed_elsewhere_is_not()
    {
        var stage = new Stage();
        var glove = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(default).With(Collider.Box());
        stage.Press(default);
        stage.Advance(5);
        var drag = glove.Attach(new DragObjOven { Smoothing = float.PositiveInfinity });
        stage.Advance(2);
        stage.Move(new(0, 2), frames: 3);
        Assert.True(drag.IsHeld);
        Stage.Near(new(0, 2), glove.WorldPosition);
        stage.Release();

        var other = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(new(3, 0)).With(Collider.Box());
        stage.Press(new(-3, 0));
        stage.Move(new(3, 0), frames: 3);
        var late = other.Attach(new DragObjOven { Smoothing = float.PositiveInfinity });
        stage.Advance(2);
        stage.Move(new(3, 2), frames: 3);
        Assert.False(late.IsHeld);
        stage.Release();
    }

    /// <summary>
    /// A tool in flight is pressed where it is seen: on its hop home it is caught there, and on its way in before its step hands
    /// it over, it is held from the moment it is handed over by the spot that was pressed, and comes to the finger.
    /// </summary>
    [Fact]
    public void A_tool_pressed_in_flight_is_held_whether_it_flies_home_or_in()
    {
        var stage = new Stage();
        var sponge = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(default);
        var drag = sponge.Attach(new DragObjOven { Smoothing = float.PositiveInfinity, Lean = 0 });
        stage.Press(default);
        stage.Move(new(5, 0), frames: 3);
        stage.Release();
        stage.Advance(6);
        var caught = sponge.WorldPosition;
        Assert.InRange(caught.X, 0.5f, 4.5f);
        stage.Press(caught);
        stage.Move(caught + new Vector2(0, 2), frames: 30);
        Assert.True(drag.IsHeld);
        Stage.Near(caught + new Vector2(0, 2), sponge.WorldPosition);
        stage.Release();

        var scraper = stage.World.Add(new Sprite(ToolsArt.Scraper)).At(new(-6, 0)).With(Collider.Box());
        scraper.JumpTo(new(2, -3), 1, 0.5f);
        stage.Advance(12);
        var grip = ToolsArt.Scraper.Bounds.At(0.5f, 0.6f);
        var spot = scraper.ToWorld(grip);
        stage.Press(spot);
        stage.Advance(40);
        var late = scraper.Attach(new DragObjOven { Smoothing = float.PositiveInfinity, Lean = 0 });
        stage.Advance(2);
        stage.Move(spot + new Vector2(0, 1), frames: 3);
        Assert.True(late.IsHeld);
        Stage.Near(spot + new Vector2(0, 1), scraper.ToWorld(grip));
        stage.Release();
    }

    /// <summary>A tool given back for its next round, as a twin's work ends, is held by a finger that waits on its place.</summary>
    [Fact]
    public void A_tool_shown_again_under_a_finger_that_waits_on_it_is_held()
    {
        var stage = new Stage();
        var brush = stage.World.Add(new Sprite(ToolsArt.ScrubBrush)).At(default);
        var drag = brush.Attach(new DragObjOven { Smoothing = float.PositiveInfinity, Lean = 0 });
        stage.Advance(2);
        brush.Hide();
        stage.Press(default);
        stage.Advance(10);
        brush.Show();
        stage.Advance(2);
        stage.Move(new(0, 2), frames: 3);
        Assert.True(drag.IsHeld);
        Stage.Near(new(0, 2), brush.WorldPosition);
        stage.Release();
    }
}
