/*
 * Plays the bed's repair: trash into the bin, carving, the bin put aside, paint stripped, and
 * mattress, sheet and pillow chosen in turn. Each Step<T> waits for its class to start and
 * complete, so the calls keep the scene's order.
 */
using GoodAsNew.Bedroom;

namespace GoodAsNew.Playtest;

public sealed class BedWalkthrough() : MiniGameWalkthrough(SceneNames.Bed)
{
    protected override string[] Labels => ["TrashClean", "CarvingDesign", "PaintRemover", "cleanProps", "Complete"];

    protected override Dictionary<string, int> Results => new() { [BedroomKeys.BedWorking] = 1 };

    protected override void Play(Player player)
    {
        player.Step<BedTrashWork>(step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));
        player.Step<DesignDigging>(step =>
        {
            player.Until(() => step.StartWorking, "the carving never takes a hold");
            var spot = BedArt.CarvePath[2];

            // A sloppy player lets go now and then; the carving waits where it was, and goes on at the next hold.
            var hold = player.IsSloppy ? 70 : 1000;
            // Each round holds one spot for up to 70 or 1000 points and then pauses for 0.3
            // seconds; rounds go on until the step is ending, however many that takes.
            while (!step.IsEnding)
            {
                player.Stroke(null, Enumerable.Repeat(spot, hold), () => step.IsEnding);
                player.Wait(0.3f);
            }
        });
        player.Step<SwitchingSide>(step => player.Stroke(null, [BedArt.BinRest]));
        // The negative growth draws the rubbed area in from the edges of the strip.
        player.Step<PaintRemoveWork>(step => player.Rub(step.PaintGun, BedArt.StripArea.Grown(-1.5f), () => step.IsEnding));
        player.Step<IsoCleanBed>(step =>
        {
            player.Tap(step.Mattress_Btn);
            player.Tap(step.Bedsheet_Btn);
            player.Tap(step.Pillow_Btn);
        });
        player.Leave(player.Find<BedUI>().NextBtn);
    }
}
