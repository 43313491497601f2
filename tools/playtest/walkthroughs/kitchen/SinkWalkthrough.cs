/*
 * Plays the sink's job from the trash to the choice of a design. The tap's handle, the racket, the
 * algae and the drain come before the water is vacuumed up; the sponge and the rust remover
 * follow, then the wrench and the glue. The steps run one after another in this fixed order.
 */
using GoodAsNew.Kitchen;

namespace GoodAsNew.Playtest;

public sealed class SinkWalkthrough() : MiniGameWalkthrough(SceneNames.Sink)
{
    protected override string[] Labels =>
        ["TrashBin", "WaterDirt", "AlgaePicker", "WaterDrain", "WaterClean", "SpongeBubbles", "RustRemove", "PipeFix", "Glue", "Complete"];

    protected override Dictionary<string, int> Results => new()
    {
        [Keys.SinkComp] = 1,
        [KitchenKeys.TapFix] = 1,
        [KitchenKeys.Sink] = 2,
    };

    protected override void Play(Player player)
    {
        player.Step<KitchenTrashWork>(step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));
        player.Step<SinkHandle>(step => player.Tap(step.Node));
        // The racket goes round whatever the step lists as left, until the step is ending.
        player.Step<KitchenRacketWork>(step => player.Visit(step.Racket, step.Left, () => step.IsEnding));
        player.Step<AlgaePickerWork>(step => player.Drag(step.Picker, step.Algae));
        player.Step<DrainWork>(step => player.Drag(step.DrainBottle, step.DirtyWater));
        player.Step<SinkWaterVaccumWork>(step => player.Scratch(step.Vaccum, step.Mask));
        player.Step<SinkSpongeWork>(player.Lather);
        player.Step<RustRemoverWork>(step => player.Scratch(step.Sponge, step.Mask));
        player.Step<SinkRepairWork>(step => player.Drag(step.Wrench, step._Slider));
        player.Step<SinkGlueWork>(step => player.Drag(step.GlueTube, step.WoodCrack));

        var canvas = player.Find<SinkCanvas>();
        // As the pick is 1 and Results holds 2 under KitchenKeys.Sink, a new pick needs a new
        // value there too.
        player.Step("Design", () => player.Choose(canvas.Sink_Panel, 1));
        player.Leave(canvas.NextBtn);
    }
}
