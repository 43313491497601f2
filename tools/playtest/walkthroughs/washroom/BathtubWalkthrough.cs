/*
 * Plays the bathtub mini-game: clearing and draining the tub, choosing a new drain, then
 * repairing, tiling and painting. Play mixes step components with named steps for taps and choices
 * that are reached through other objects. The wheel borrows its circle from
 * CeilingWalkthrough.Round, so a change there alters this run too.
 */
using GoodAsNew.Common;
using GoodAsNew.Washroom;

namespace GoodAsNew.Playtest;

public sealed class BathtubWalkthrough() : MiniGameWalkthrough(SceneNames.Bathtub)
{
    /// <summary>
    /// WaterDrain occurs three times, so the labels are a sequence and not a set of unique names.
    /// </summary>
    protected override string[] Labels =>
    [
        "Start", "TrashBin", "ClickTubDrain", "Drain_hair", "WaterDrain", "TubDust",
        "WaterDrain", "WaterDrain", "WheelRot", "TubCement", "TubPaint", "Complete",
    ];

    protected override Dictionary<string, int> Results => new()
    {
        [WashroomKeys.WashroomBathTub] = 1,
        [WashroomKeys.TubDrainVariant] = 1,
    };

    protected override void Play(Player player)
    {
        player.Step<tubTrashWOr>(step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));
        player.Step<opentubDrain>(step => player.Tap(step.Node));
        player.Step<TubDrainHair>(step => player.Drag(step.Tool, step.TargetObj));
        var drain = player.Find<TubDrinWork>();
        player.Step("Chain", () => player.Tap(drain.ClickObj));
        // The tap on the chain was the player's whole part, so this step has no action of its own.
        player.Step<TubDrinWork>(_ => { });
        player.Step<TuBDustRemover>(step => player.Scratch(step.Sponge, step.Mask));

        var canvas = player.Find<BathTubControler>();
        // The 1 chosen here is the TubDrainVariant in Results.
        player.Step("Drain", () => player.Choose(canvas.DrainBtns, 1));
        player.Step<CreakCliked>(step => player.Tap(step.Node));
        player.Step<Grander>(step => player.Drag(step.Tool, step.Creak));
        player.Step<TiteForm>(step => player.Drag(step.Tool, step.Creak));
        // Four clockwise circles joined into one stroke of 100 points. Each ends at the top, where
        // the next begins, and the stroke may stop early once the step is ending.
        player.Step<TabMove>(step =>
            player.Stroke(step.Wheel, Enumerable.Repeat(CeilingWalkthrough.Round(step.Wheel.WorldPosition, -360), 4).SelectMany(round => round), () => step.IsEnding));
        player.Step<FixTab>(step => player.Drag(step.Part, step.Slot.WorldPosition));
        player.Step("Bucket", () => player.Tap(player.Find<ShowCementTool>().Node));
        player.Step<TabCementHandler>(step => player.Scratch(step.Tool, step.Mask));
        player.Step<TubTiles>(step => Array.ForEach(step.Tiles, tile => player.Drag(tile.Node, tile.TargetTile)));
        player.Step<TabPaintHandler>(step => player.Scratch(step.Tool, step.Mask));
        player.Leave(canvas.NextBtn);
    }
}
