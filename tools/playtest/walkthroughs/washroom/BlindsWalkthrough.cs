/*
 * Plays the blinds mini-game: trash, fabric and old blinds are removed, the window is washed and
 * painted, and the glass and new blinds are chosen. Soap and cloth are rubbed over the same window
 * area until their step is ending, whereas the later tools scratch a mask.
 */
using GoodAsNew.Washroom;

namespace GoodAsNew.Playtest;

public sealed class BlindsWalkthrough() : MiniGameWalkthrough(SceneNames.Blinds)
{
    protected override string[] Labels =>
    [
        "Start", "TrashClean", "RemoveFabric", "RemoveBlinds", "SopeBubbles", "BubbleRemove", "GhostRemove", "MirrorFungus", "CleanMiror",
        "WindowPaint", "Complete",
    ];

    /// <summary>
    /// Both numbers repeat the choices made in Play: 1 for the glass and 2 for the blinds.
    /// </summary>
    protected override Dictionary<string, int> Results => new()
    {
        [WashroomKeys.BlindsWindowPaint] = 1,
        [WashroomKeys.BlindsVariation] = 2,
    };

    protected override void Play(Player player)
    {
        player.Step<BlindTrashRemover>(step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));
        player.Step<BlindFabriq>(step => player.Tap(step.Piece));
        player.Step<CutDrian>(step => player.Drag(step.Tool, step.TargetObj));
        // Rubbing has no list of targets, so the step itself says when enough of the area is
        // covered.
        player.Step<BlindSope>(step => player.Rub(step.Tool, BlindsArt.WindowArea, () => step.IsEnding));
        player.Step<RemoveBubbleWithCloth>(step => player.Rub(step.Tool, BlindsArt.WindowArea, () => step.IsEnding));
        player.Step<GhostClear>(step => player.Scratch(step.Sope, step.Mask));
        player.Step<WindowMirrorSope>(step => player.Scratch(step.Sope, step.Mask));
        player.Step<WindowMirrorCleaner>(step => player.Scratch(step.Sope, step.Mask));
        player.Step<BlindPaint>(step => player.Scratch(step.Sope, step.Mask));

        var controller = player.Find<BathWindowControler>();
        player.Step("Glass", () => player.Choose(controller.windowPaintBtns, 1));
        // A plain tap between the two choices, made on a node of the controller and so named by a
        // string.
        player.Step("DrainBtns", () => player.Tap(controller.DrainBtns));
        player.Step("Blinds", () => player.Choose(controller.BlindChooser, 2));
        player.Leave(controller.NextBtn);
    }
}
