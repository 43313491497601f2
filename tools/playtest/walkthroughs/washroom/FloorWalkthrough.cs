/*
 * Plays the floor scene by handing the player each cleaning step in turn, then choosing a tile and
 * leaving through the canvas. Mud, foam and dirt need repeated strokes, while the other steps take
 * a single tap or drag.
 */
using GoodAsNew.Washroom;

namespace GoodAsNew.Playtest;

public sealed class FloorWalkthrough() : MiniGameWalkthrough(SceneNames.Floor)
{
    protected override string[] Labels =>
        ["Start", "LidOut", "PilerTool", "DrainHair", "MudRemoved", "GarbageCollect", "FloorBubbles", "WaterClean", "Complete"];

    /// <summary>
    /// Matches the 1 passed to Choose in the Tiles step; change both together.
    /// </summary>
    protected override Dictionary<string, int> Results => new()
    {
        [WashroomKeys.TileVariation] = 1,
    };

    protected override void Play(Player player)
    {
        player.Step<RemoveLid>(step => player.Tap(step.Lid));
        player.Step<PlierdrainRemove>(step => player.Drag(step.Pliers, step.Drain));
        player.Step<DrainHairRemove>(step => player.Drag(step.Hook, step.Hole));
        player.Step<mudRemover>(step =>
        {
            Sprite[] muds = [step.Mud1, step.Mud2, step.Mud3];
            // IsCaked is tested afresh on each call, so with Mud1 gone and Mud2's animator
            // enabled, only Mud3's position is offered. A patch without an animator is left out
            // too.
            player.Visit(step.Scraper, () => muds.Where(IsCaked).Select(mud => mud.WorldPosition), () => step.IsEnding);
        });
        player.Step<ScrubDust>(step => player.Drag(step.Scrubber, step.Hints[0]));
        player.Step<SopeBubble>(step => player.Rub(step.Tool, FloorArt.FloorArea, () => step.IsEnding));
        player.Step<floorClear>(step => player.Scratch(step.Sope, step.Mask));

        var canvas = player.Find<BathFloor>();
        player.Step("Tiles", () => player.Choose(canvas.TilesBtns, 1));
        player.Leave(canvas.NextBtn);
    }

    /// <summary>A patch that is still there, and that the scraper isn't at work on.</summary>
    private static bool IsCaked(Sprite mud) => mud.IsActive && mud.Get<Animator>() is { Enabled: false };
}
