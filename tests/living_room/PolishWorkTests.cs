/*
 * Builds a PolishWork step by hand, with no bottle shown, and advances the stage to follow its
 * fade-in, its finish and the swap of the sticks.
 */
using GoodAsNew.Baked;
using GoodAsNew.Common;
using GoodAsNew.LivingRoom;

namespace GoodAsNew.Tests;

public class PolishWorkTests
{
    [Fact]
    public void The_polish_that_plays_by_itself_fades_in_and_ends_after_five_seconds_without_its_bottle()
    {
        var stage = new Stage();
        AdCanvas.Build(stage.Run.Scene.Ui);
        var gloss = stage.World.Add(new Sprite(RockingChairArt.Polish)).Hidden();
        var step = stage.Node().Attach(new PolishWork
        {
            Anim = true,
            Mask = gloss.Attach(new ScratchMask()),
            PolishBottle = stage.Node().Hidden(),
            PolishBottlePar = stage.Node(),
            PolishedStick = stage.Node().Hidden(),
            OldStick = stage.Node(),
        });

        // The advances add up to 120, 290 and 310, so the step must end between the last two,
        // around the 300 that five seconds take at sixty a second.
        stage.Advance(120);
        Assert.InRange(gloss.Alpha, 0.1f, 0.9f);
        stage.Advance(170);
        Assert.Equal((true, 1f, false), (gloss.Shown, gloss.Alpha, step.IsDone));
        stage.Advance(20);
        // The sticks began the other way round, so this also proves the swap.
        Assert.Equal((true, true, false, false), (step.IsDone, step.PolishedStick.Shown, step.OldStick.Shown, step.PolishBottle.Shown));
    }
}
