using GoodAsNew.Lawn;

namespace GoodAsNew.Playtest;

public sealed class GrassWalkthrough() : MiniGameWalkthrough(SceneNames.Grass)
{
    /// <summary>The path that the walkthrough lays.</summary>
    public const int Path = 1;

    protected override string[] Labels => ["BushCuttingObj", "TreeCuttingObj", "DroneFly", "Complete"];

    protected override Dictionary<string, int> Results => new() { [LawnKeys.PathNumber] = Path };

    protected override void Play(Player player)
    {
        player.Step<BushCuttingObj>(step => player.Drag(step._axe, step.RightStem));
        player.Step<TreeCuttingObj>(step => player.Drag(step._ChainSaw, step.RightStem));
        player.Step<DroneFly>(step =>
        {
            player.Until(() => step.droneFlying, "the drone never arrives");
            var spot = GrassArt.HoldSpot;

            // A sloppy player lets go now and then; the drone waits where it is, and flies on at the next hold.
            var hold = player.IsSloppy ? 50 : 1000;
            while (step.droneFlying)
            {
                player.Stroke(null, Enumerable.Repeat(spot, hold), () => !step.droneFlying);
                player.Wait(0.3f);
            }
        });
        player.Step<PatchPlaced>(_ => { });
        player.Choose(player.Find<GrassUI>().PathPanel, Path);
        player.Leave(player.Find<GrassUI>().NextBtn);
    }
}
