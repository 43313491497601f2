using GoodAsNew.Washroom;

namespace GoodAsNew.Playtest;

public sealed class BasinWalkthrough() : MiniGameWalkthrough(SceneNames.Basin)
{
    protected override string[] Labels =>
    [
        "Start", "TrashClean", "ClickSinkDrain", "Drain_hair", "ChunksRemoved", "AlgeaRemoved", "SinkBubbles", "BubbleRemove", "BasinFoam",
        "Fragnace", "FragnacePaint", "RemovePipeCloth", "ApplyPipeJoint", "Glue", "MirorSope", "CleanMiror", "Complete",
    ];

    protected override Dictionary<string, int> Results => new()
    {
        [WashroomKeys.TapVariant] = 1,
        [WashroomKeys.MirorVariant] = 2,
        [WashroomKeys.SinkPipeFixed] = 1,
    };

    protected override void Play(Player player)
    {
        var canvas = player.Find<FadeInOutSinkEffect>();
        player.Step<sinkTrashRemover>(step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));
        player.Step<OpenTap>(step => player.Tap(step.Node));
        player.Step<hairRemoveSink>(step => player.Drag(step.Tool, step.TargetObj));
        player.Step<ChunksRemover>(step =>
        {
            player.Drag(step.Tool, step.TargetObj);
            player.Drag(step.Tool, step.TargetObj);
        });
        player.Step<algeaWork>(step =>
        {
            Node[] algae = player.IsSloppy ? [step.TargetObj3, step.TargetObj1, step.TargetObj2] : [step.TargetObj1, step.TargetObj2, step.TargetObj3];
            Array.ForEach(algae, alga => player.Drag(step.Tool, alga));
        });
        player.Step<SopeSpry>(step => player.Rub(step.Tool, BasinArt.BowlArea, () => step.IsEnding));

        // The water falls ahead of the shower head, so the head goes below what it rinses.
        player.Step<ShowerColliderWork>(step => player.Rub(step.Tool, BasinArt.BowlArea.Moved(new(0, -1.1f)), () => step.IsEnding));
        player.Step<SprayFoam>(step => player.Scratch(step.Sope, step.Mask));
        player.Step<Shiner>(step => player.Drag(step.Tool, step.TargetObj));
        player.Step<Fragnace>(step => player.Drag(step.Tool, step.TargetObj));
        player.Step<Fragnacepaint>(step => player.Scratch(step.Sope, step.Mask));

        player.Step("Repair", () => player.Tap(canvas.RepairBtn));
        player.Step<SwipeDetection>(step =>
        {
            Vector2[] across = [BasinSideArt.SwipeFrom, BasinSideArt.SwipeTo];
            if (player.IsSloppy)
            {
                player.Stroke(null, across.Reverse());
            }

            player.Stroke(null, across, () => !step.working);
            player.Stroke(null, across, () => !step.working);
        });
        player.Step<FixPipe>(step => player.Drag(step.Part, step.Slot.WorldPosition));
        player.Step<SinkGlue>(step => player.Drag(step.Tool, step.TargetObj));

        player.Step("Tap", () => player.Choose(canvas.TapBtns, 1));
        player.Step<MirorSope>(step => player.Scratch(step.Sope, step.Mask));
        player.Step<MirorCleaner>(step => player.Scratch(step.Sope, step.Mask));
        player.Step("Frame", () => player.Choose(canvas.MirorBtns, 2));
        player.Leave(canvas.NextBtn);
    }
}
