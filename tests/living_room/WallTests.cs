/*
 * Plays the wall scene through a scripted player, once for the screwdriver and once for the
 * blower's hint. Both tests start from the store that the scene's walkthrough supplies.
 */
using System.Numerics;
using GoodAsNew.Common;
using GoodAsNew.LivingRoom;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class WallTests
{
    [Fact]
    public void The_screwdriver_takes_only_screws_and_one_at_a_time()
    {
        var session = new Session(SceneNames.Wall, Walkthrough.For(SceneNames.Wall).StartingStore());
        var player = new Player(session, Style.Careful);
        player.Wait(1);
        var step = player.Find<Screw>();

        // The tip is well above the hand: this takes it into a cobweb, between the screws.
        player.Stroke(step.Tool, [new(0, 5.3f), .. Enumerable.Repeat(new Vector2(0, 5.3f), 30), .. Enumerable.Repeat(new Vector2(-1.2f, 5.3f), 30)]);
        player.Wait(2);
        Assert.Equal(0, step.ScrewCount);
        // The running fabric shows that the tool did touch something, so the zero count above
        // isn't merely a miss.
        Assert.True(step.fabricObj.IsRunning);

        // The hand goes on to the second screw while the first is still turning.
        var grip = new Vector2(0, 1.3f);
        // The grip offset is subtracted so that the tip, not the hand, lies on each screw; thirty
        // repeated points hold it there.
        player.Stroke(step.Tool, [.. new[] { step.Screw1, step.screw2 }.SelectMany(screw => Enumerable.Repeat(screw.WorldPosition - grip, 30))]);
        player.Wait(3);
        // Both screws were touched, but the second came while the first was turning, so it doesn't
        // count and has to be visited again below.
        Assert.Equal(1, step.ScrewCount);

        player.Drag(step.Tool, step.screw2);
        player.Wait(6);
        Assert.Single(session.Reports, report => report.Payload.Contains("ScrewTool"));
    }

    [Fact]
    public void Once_one_cobweb_is_gone_the_hint_shows_the_blower_under_the_other()
    {
        var session = new Session(SceneNames.Wall, Walkthrough.For(SceneNames.Wall).StartingStore());
        var player = new Player(session, Style.Careful);
        player.Step<Screw>(step => Array.ForEach([step.Screw1, step.screw2], screw => player.Drag(step.Tool, screw)));
        player.Wait(1);
        var step = player.Find<SpiderRemover>();

        var left = step.Web1.WorldBounds;
        // The visit stops as soon as the first web's alpha falls below 0.6, the same limit that
        // the last assertion uses to show that the second web is still there.
        player.Visit(step.Node, () => [new(left.Centre.X * 0.5f, left.Bottom - 3)], () => step.Web1.Alpha < 0.6f, dwell: 1.2f);
        player.LetGo();
        // The tool is let go first, and the wait outlasts the idle time after which a hint
        // appears.
        player.Wait(Hints.IdleSeconds + 1);

        Assert.True(step.WebAnimation.Shown);
        Assert.True(step.WebAnimation.Get<HandMovement>()!.ToPos.X > 0);
        Assert.True(step.web2.Alpha >= 0.6f);
    }
}
