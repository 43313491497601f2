/*
 * Plays the oven's job, from taking off the lid and the stand, through the cleaning, to the glue,
 * the knob and the mirror, and then the choice of a design. Tools are dragged to one target, taken
 * round several, or rubbed over an area, as each step asks. The soaping and its removal are played
 * on the front, then a like pair of steps on the inside.
 */
using GoodAsNew.Baked;
using GoodAsNew.Kitchen;

namespace GoodAsNew.Playtest;

public sealed class OvenWalkthrough() : MiniGameWalkthrough(SceneNames.Oven)
{
    protected override string[] Labels =>
    [
        "Start", "LidOut", "StandDirt", "Vaccum", "TrashOut", "MoldMarkRemove", "FungusScrapper", "SoapWork", "SoapRemove",
        "DirtRemover", "Shower", "ClothStain", "WaterStain", "Glue", "KnobPlace", "Complete",
    ];

    protected override Dictionary<string, int> Results => new()
    {
        [KitchenKeys.OvenScene] = 1,
        [KitchenKeys.OvenVariant] = 2,
    };

    protected override void Play(Player player)
    {
        player.Step<OvenLidRemove>(step => player.Tap(step.Part));
        player.Step<StandWork>(step => player.Tap(step.Part));
        player.Step<VacumWork>(step => player.Visit(step.Vacuum, step.Left, () => step.IsEnding, dwell: 0.5f));
        player.Step<WastRemoveWork>(step => player.Drag(step.Tool, step.targetObj));
        // This visit ends when no mould is left in the step's own list, not when the step is
        // ending as in the vacuuming above.
        player.Step<MoldRemover>(step => player.Visit(step.Scraper, step.Left, () => step.Left.Count == 0));
        player.Step<ScraperCollector>(step => ShaveOnePatchTwice(player, step));
        player.Step<sopeWork>(step => player.Rub(step.Tool, OvenArt.Front, () => step.IsEnding));
        player.Step<BubbleRemover>(step => player.Rub(step.Tool, OvenArt.Front, () => step.IsEnding));
        player.Step<ShawerEffectScript>(step => player.Rub(step.Tool, OvenArt.Inside, () => step.IsEnding));
        player.Step<ShawerBubbleRemover>(step => player.Rub(step.Tool, OvenArt.Inside, () => step.IsEnding));
        player.Step<wipoutStain>(step => player.Visit(step.Tool, step.Hues, () => step.IsEnding));
        player.Step<OvenDirtRemover>(step => player.Scratch(step.Sope, step.Mask));
        // A sloppy player glues at the second hint and a careful one at the first, so both are
        // tried across the two kinds of run.
        player.Step<GlueTube>(step => player.Drag(step.Tube, player.IsSloppy ? step.Hint2 : step.Hint1));
        player.Step<FixBtn>(step => player.Drag(step.Part, step.Slot.WorldPosition));
        player.Step<FixMiror>(step => player.Drag(step.Part, step.Slot.WorldPosition));

        var controller = player.Find<FadeInFadeoutEffect>();
        player.Step("Design", () => player.Choose(controller.OvenVariantBtnObj, 2));
        player.Leave(controller.NextBtn);
    }

    /// <summary>Going back to a patch that is already clean must not count for the other.</summary>
    private static void ShaveOnePatchTwice(Player player, ScraperCollector step)
    {
        var (first, second) = (step.Molds[0].Mold, step.Molds[1].Mold);
        player.Drag(step.Scraper, first);
        // The round takes in the first patch again, though the drag has just been there, and then
        // the second. It stops once the list is empty or the step is done.
        player.Visit(step.Scraper, () => [first.WorldPosition, second.WorldPosition], () => step.Left.Count == 0 || step.IsDone, dwell: 0.5f);
        // The round can stop on the step's word alone, so both patches must also be gone from
        // view; a step that counted the first one twice would fail here.
        player.Until(() => !first.IsActive && !second.IsActive, "a patch of mould is left");
    }
}
