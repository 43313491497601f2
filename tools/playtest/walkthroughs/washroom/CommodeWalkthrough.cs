/*
 * Plays the commode scene from start to finish by handing the player one step after another, in
 * the order the calls stand in. Cleaning steps aim at objects read from the step itself, and those
 * with many targets go on until the step reports that it is ending. The handle and seat choices go
 * through one shared controller, whose next button ends the run.
 */
using GoodAsNew.Washroom;

namespace GoodAsNew.Playtest;

public sealed class CommodeWalkthrough() : MiniGameWalkthrough(SceneNames.Commode)
{
    protected override string[] Labels =>
    [
        "Start", "LicesRemove", "itemsPicker", "RemoveCommodeWater", "DirtySeatRemove", "FungusRemove", "HarpicWork", "CommodeBubbles",
        "BubbleRemove", "OpenTanky", "Acid", "Removefungus", "Complete",
    ];

    /// <summary>
    /// The 1 and 2 repeat the arguments passed to Choose in the Handle and Seat steps, so change
    /// each pair together.
    /// </summary>
    protected override Dictionary<string, int> Results => new()
    {
        [WashroomKeys.HandleVariant] = 1,
        [Keys.SeatVariant] = 2,
    };

    protected override void Play(Player player)
    {
        // The lambda filters again whenever it is called, so an ant whose collider has since been
        // disabled drops out.
        player.Step<CommodSpry>(step =>
            player.Visit(step.tool, () => step.Fly.Where(ant => ant.Get<Collider>()!.Enabled).Select(ant => ant.WorldPosition), () => step.IsEnding));
        player.Step<PickerTool>(step => player.Drag(step.Picker, step.Hints[0]));
        player.Step<PumpUpWater>(step => player.Drag(step.Plunger, step.TargetObj));
        player.Step<RemoveSeat>(step => player.Tap(step.Seat));
        // Only growths at exactly full alpha count, so one that has begun to fade is skipped.
        player.Step<FungusRemove>(step => player.Visit(step.Scraper, step.Hints.Where(growth => growth.Alpha == 1), () => step.IsEnding));
        player.Step<Harpic>(step => player.Visit(step.Bottle, step.Hints.Where(lime => lime.Alpha == 1), () => step.IsEnding));
        player.Step<BubbleBrush>(step => player.Rub(step.Tool, CommodeArt.FoamArea, () => step.IsEnding));
        player.Step<CommodeShawer>(step => player.Rub(step.Tool, CommodeArt.FoamArea, () => step.IsEnding));

        var controller = player.Find<FadeInOutBathCommode>();
        player.Step("Handle", () => player.Choose(controller.TapBtns, 1));
        player.Step<OpenTanky>(step => player.Tap(step.Lid.Node));
        player.Step<Acid>(step => player.Drag(step.Bottle, step.TargetObj));
        player.Step<TankyFungs>(step => player.Drag(step.Brush, step.Hints[0]));
        player.Step("Seat", () => player.Choose(controller.SeatBtns, 2));
        player.Leave(controller.NextBtn);
    }
}
