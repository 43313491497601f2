/*
 * Plays the wall mini-game: it hangs on to the WallManager throughout, because the later stages
 * have no step component of their own and are reached through its fields. Tools come first, then
 * glue, wallpaper, the swiped image and the wall items. Spread serves the coats that are laid by
 * scratching, and Below works out where to hold the blower.
 */
using GoodAsNew.LivingRoom;

namespace GoodAsNew.Playtest;

public sealed class WallWalkthrough() : MiniGameWalkthrough(SceneNames.Wall)
{
    protected override string[] Labels => ["Start", "ScrewTool", "WebRemove", "DirtTool", "FungusTool", "CementTool", "PaintTool", "Complete"];

    protected override Dictionary<string, int> Results => new()
    {
        [LivingRoomKeys.WallScene] = 1,
        [LivingRoomKeys.Wall] = 1,
    };

    protected override void Play(Player player)
    {
        var wall = player.Find<WallManager>();
        player.Step<Screw>(step =>
        {
            // The hanging swings the other way for a player who starts on the right.
            player.Drag(step.Tool, player.IsSloppy ? step.screw2 : step.Screw1);
            player.Drag(step.Tool, player.IsSloppy ? step.Screw1 : step.screw2);
        });
        // A web centred at x 4 with its bottom at y 2 puts the blower at (2, -1): half as far out,
        // and 3 lower.
        player.Step<SpiderRemover>(step => player.Visit(step.Node, () => [Below(step.Web1), Below(step.web2)], () => step.IsEnding, dwell: 1.2f));
        player.Step<DirtToolScript>(step => player.Scratch(step.Node, step.DirtScach.Get<DrawHandler>()!.Mask));
        player.Step<FungusTool>(step => player.Scratch(step.Node, step.Mask));
        player.Step<CementTool>(step => Spread(step.Node, wall.CementWall));
        player.Step<PaintTool>(step => Spread(step.Node, step.paintcard));
        // Glue is a node of the manager and not a step type, so the step is named by a string.
        player.Step("Glue", () => Spread(wall.GlueTool, wall.GlueOnWall));
        player.Step("Wallpaper", () => player.Choose(wall.TextureHandIndicator, 1));
        player.Step<ImageMovement>(step =>
        {
            // Swipes down from y 3 to y -1 until the step is done, four times at most.
            for (var swipe = 0; swipe < 4 && !step.IsDone; swipe++)
            {
                player.Stroke(null, [new(0, 3), new(0, -1)]);
            }
        });
        // The items are looked up inside the action, when the step is played, and not when Play
        // begins.
        player.Step("Items", () => Array.ForEach(player.Find<WallItems>().Pieces, piece => player.Drag(piece.Node, piece.TargetTile.WorldPosition)));
        player.Step("Ok", () => player.Tap(wall.OkBtn));
        player.Leave(wall.NextBtn);

        // The coat must carry a CementHandler, since its mask is what the tool scratches; without
        // one this throws.
        void Spread(Node tool, Node coat) => player.Scratch(tool, coat.Get<CementHandler>()!.Mask);
    }

    /// <summary>The blower leans outwards, so it is held nearer the middle than the web is.</summary>
    private static Vector2 Below(Sprite web) => new(web.WorldBounds.Centre.X * 0.5f, web.WorldBounds.Bottom - 3);
}
