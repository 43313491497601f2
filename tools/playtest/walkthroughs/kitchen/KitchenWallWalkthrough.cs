/*
 * Plays the kitchen wall's job: a tool is dragged to the dirt, the shelf is rubbed in two steps,
 * the wall is scratched clean, and a basket is picked before leaving.
 */
using GoodAsNew.Kitchen;

namespace GoodAsNew.Playtest;

public sealed class KitchenWallWalkthrough() : MiniGameWalkthrough(SceneNames.KitchenWall)
{
    protected override string[] Labels => ["Start", "Viper", "ShelfBubbles", "BubbleRemover", "WallClean", "Complete"];

    protected override Dictionary<string, int> Results => new() { [KitchenKeys.KitchenWall] = 1, [KitchenKeys.Basket] = 2 };

    protected override void Play(Player player)
    {
        player.Step<ViperWork>(step => player.Drag(step.Tool, step.Dirt));
        player.Step<DitergentSpry>(Scrub);
        player.Step<SopeHandBubbleWorking>(Scrub);
        player.Step<KitchenWallClean>(step => player.Scratch(step.Sope, step.Mask));
        player.Step("Basket", () => player.Choose(player.Find<Chooser>(), 2));
        player.Leave(player.Find<KitchenWallScene>().NextBtn);

        // Taking the base type BubbleScrub lets one function serve both steps, which rub the same
        // shelf until they are ending.
        void Scrub(BubbleScrub step) => player.Rub(step.Tool, KitchenWallArt.Shelf, () => step.IsEnding);
    }
}
