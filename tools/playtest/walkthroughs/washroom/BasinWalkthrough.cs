/*
 * Plays the basin mini-game from a list that Steps builds lazily, pairing each action with a type.
 * Play runs the actions in turn and then leaves by the canvas's button. Since Steps is public and
 * leaves out the exit, another caller can play the scene as far as it likes. Playing wraps the
 * steps that have a component of their own, while the repair tap and the two choices are paired by
 * hand.
 */
using GoodAsNew.Washroom;

namespace GoodAsNew.Playtest;

public sealed class BasinWalkthrough() : MiniGameWalkthrough(SceneNames.Basin)
{
    protected override string[] Labels =>
    [
        "Start", "TrashClean", "ClickSinkDrain", "Drain_hair", "ChunksRemoved", "AlgeaRemoved", "SinkBubbles", "BubbleRemove", "BasinFoam",
        "Fragnace", "FragnacePaint", "RemovePipeCloth", "ApplyPipeJoint", "Glue", "MirorSope", "CleanMiror", "Complete",
    ];

    /// <summary>
    /// The tap and mirror values are the numbers chosen in Steps, 1 and 2; change them together.
    /// </summary>
    protected override Dictionary<string, int> Results => new()
    {
        [WashroomKeys.TapVariant] = 1,
        [WashroomKeys.MirorVariant] = 2,
        [WashroomKeys.SinkPipeFixed] = 1,
    };

    protected override void Play(Player player)
    {
        // The type is ignored here, as the whole list is played.
        foreach (var (_, play) in Steps(player))
        {
            play();
        }

        player.Leave(player.Find<FadeInOutSinkEffect>().NextBtn);
    }

    /// <summary>The scene's steps in turn, each with what it is named after, up to the last choice.</summary>
    public static IEnumerable<(Type Step, Action Play)> Steps(Player player)
    {
        // Steps is an iterator, so this lookup waits until the first pair is asked for.
        var canvas = player.Find<FadeInOutSinkEffect>();
        yield return Playing<sinkTrashRemover>(player, step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));
        yield return Playing<OpenTap>(player, step => player.Tap(step.Node));
        yield return Playing<hairRemoveSink>(player, step => player.Drag(step.Tool, step.TargetObj));
        // The same drag is made twice, as one doesn't finish the step.
        yield return Playing<ChunksRemover>(player, step =>
        {
            player.Drag(step.Tool, step.TargetObj);
            player.Drag(step.Tool, step.TargetObj);
        });
        yield return Playing<algeaWork>(player, step =>
        {
            // A sloppy player takes the third one first, so the step must not depend on the order.
            Node[] algae = player.IsSloppy ? [step.TargetObj3, step.TargetObj1, step.TargetObj2] : [step.TargetObj1, step.TargetObj2, step.TargetObj3];
            Array.ForEach(algae, alga => player.Drag(step.Tongs, alga));
        });
        yield return Playing<SopeSpry>(player, step => player.Rub(step.Tool, BasinArt.BowlArea, () => step.IsEnding));

        // The water falls ahead of the shower head, so the head goes below what it rinses.
        yield return Playing<ShowerColliderWork>(player, step => player.Rub(step.Tool, BasinArt.BowlArea.Moved(new(0, -1.1f)), () => step.IsEnding));
        yield return Playing<SprayFoam>(player, step => player.Scratch(step.Sope, step.Mask));
        yield return Playing<Shiner>(player, step => player.Drag(step.Tool, step.TargetObj));
        yield return Playing<Fragnace>(player, step => player.Drag(step.Tool, step.TargetObj));
        yield return Playing<Fragnacepaint>(player, step => player.Scratch(step.Sope, step.Mask));

        // The repair button belongs to the canvas, so the canvas's type stands for this step.
        yield return (typeof(FadeInOutSinkEffect), () => player.Step("Repair", () => player.Tap(canvas.RepairBtn)));
        yield return Playing<SwipeDetection>(player, step =>
        {
            Vector2[] across = [BasinSideArt.SwipeFrom, BasinSideArt.SwipeTo];
            // A sloppy player first swipes the wrong way, from SwipeTo to SwipeFrom, before making
            // the proper strokes.
            if (player.IsSloppy)
            {
                player.Stroke(null, across.Reverse());
            }

            // Two strokes in the same direction, both given the working flag as their finish test.
            player.Stroke(null, across, () => !step.working);
            player.Stroke(null, across, () => !step.working);
        });
        yield return Playing<FixPipe>(player, step => player.Drag(step.Part, step.Slot.WorldPosition));
        yield return Playing<SinkGlue>(player, step => player.Drag(step.Tool, step.TargetObj));

        // Chooser is paired with this choice and with the frame below, so the type alone doesn't
        // tell the two apart.
        yield return (typeof(Chooser), () => player.Step("Tap", () => player.Choose(canvas.TapBtns, 1)));
        yield return Playing<MirorSope>(player, step => player.Scratch(step.Sope, step.Mask));
        yield return Playing<MirorCleaner>(player, step => player.Scratch(step.Sope, step.Mask));
        yield return (typeof(Chooser), () => player.Step("Frame", () => player.Choose(canvas.MirorBtns, 2)));
    }

    /// <summary>
    /// Nothing is played here: the returned action calls player.Step when the caller runs it.
    /// </summary>
    private static (Type, Action) Playing<T>(Player player, Action<T> play) where T : Component => (typeof(T), () => player.Step(play));
}
