/*
 * Plays the window scene and drops each of its two tools above the window, checking that the way
 * back cleans no stain.
 */
using GoodAsNew.Common;
using GoodAsNew.LivingRoom;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class WindowTests
{
    [Fact]
    public void A_tool_that_hops_back_across_a_stain_cleans_nothing()
    {
        var session = new Session(SceneNames.Window);
        session.StartServices();
        session.Advance();
        var player = new Player(session, Style.Careful);
        var window = player.Find<WindowManager>();

        // The squeegee has a flag of its own, and the scraper goes by the scene's.
        player.Step<WindowStains>(step =>
        {
            DropAboveTheWindow(step.tool, x: -2.2f);
            Assert.Equal(0, window.stainCount);
            // The squeegee's step is then played to its end, visiting only stains that are still
            // drawn, before the scraper is tried.
            player.Visit(step.tool, step.colliders.Where(stain => stain.Drawn), () => step.IsEnding);
        });
        DropAboveTheWindow(window.windowPaintStains.tool, x: -3.6f);
        Assert.Equal(0, window.oldPaintCount);

        void DropAboveTheWindow(Node tool, float x)
        {
            player.Wait(1.2f);
            // The path climbs at x = -4.1 and crosses only at y = 3, so the stroke itself stays
            // clear of the stains.
            player.Stroke(tool, [new(-4.1f, -6), new(-4.1f, 3), new(x, 3)]);
            // Without this check a tool that never got up there would also leave the counts at
            // zero.
            Assert.True(tool.Y > 2);
            player.Wait(1);
        }
    }
}
