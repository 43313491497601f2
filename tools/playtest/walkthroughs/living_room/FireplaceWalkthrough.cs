/*
 * Plays the fireplace mini-game: cleaning and repair steps first, then the choice of a surround,
 * then the wood and the exit. The steps that cover the whole hearth share one rubbing area, while
 * the others go from target to target.
 */
using GoodAsNew.LivingRoom;

namespace GoodAsNew.Playtest;

public sealed class FireplaceWalkthrough() : MiniGameWalkthrough(SceneNames.Fireplace)
{
    protected override string[] Labels =>
        ["TrashClean", "DustRemover", "WebRemover", "BugKiller", "Cement", "FungusScrapper", "IceMelting", "Complete"];

    /// <summary>
    /// Variation is 2 although Play chooses 1 from the panel: the stored number is one above the
    /// chosen one.
    /// </summary>
    protected override Dictionary<string, int> Results => new()
    {
        [Keys.FirePlace_Comp] = 1,
        [LivingRoomKeys.FixOven] = 1,
        [LivingRoomKeys.Variation] = 2,
    };

    protected override void Play(Player player)
    {
        // Growing by a negative amount shrinks the area, which keeps the rubbing 0.4 inside its
        // edges.
        var hearth = HearthDrag.Area.Grown(-0.4f);
        player.Step<TrashWork>(step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));
        player.Step<DustRemoverWork>(step => player.Rub(step.Duster, hearth, () => step.IsEnding));
        player.Step<WebRemoverWork>(step => player.Drag(step.Duster, step.Dirt));
        player.Step<BugKillerWork>(step => player.Rub(step.Spray, hearth, () => step.IsEnding));
        player.Step<CementWork>(step => player.Visit(step.Spatula, step.AllCements, () => step.IsEnding));
        player.Step<FireScrapperWork>(step => player.Visit(step.Scrapper, step.Left, () => step.Left.Count == 0));
        // The targets are given as a function, so blocks that have melted drop out when it is
        // called again.
        player.Step<IceMeltWork>(step =>
            player.Visit(step.FlameGun, () => step.Blocks.Where(ice => ice.IsSolid).Select(ice => ice.Points[0]), () => step.IsEnding, dwell: 2));

        var canvas = player.Find<FireplaceCanvas>();
        player.Step("Surround", () => player.Choose(canvas.OvenVariationPanel, 1));
        player.Step<WoodWork>(step => player.Drag(step.Wood, step.Stone));
        player.Leave(canvas.NextBtn);
    }
}
