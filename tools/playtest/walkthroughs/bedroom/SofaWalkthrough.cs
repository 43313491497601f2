/*
 * Plays the sofa's cleaning and repair from one static table of steps. Play runs the whole table
 * and then leaves, while PlayBefore runs only its beginning, so a test reaches a step by the same
 * moves as the full walkthrough. The table's order is the order of play.
 */
using GoodAsNew.Bedroom;

namespace GoodAsNew.Playtest;

public sealed class SofaWalkthrough() : MiniGameWalkthrough(SceneNames.Sofa)
{
    /// <summary>The steps in their order, each with how the player plays it.</summary>
    private static readonly (Type Step, Action<Player> Play)[] Steps =
    [
        Play<SofaTrashWork>((player, step) => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin))),
        Play<VaccumMudWork>((player, step) =>
            player.Visit(step.VaccumCleaner, () => step.MudTrash.Where(mud => !mud.IsTaken).Select(mud => mud.Node.WorldPosition), () => step.IsEnding)),
        Play<ScratchRestoreWork>((player, step) => player.Scratch(step._tool, step.Mask)),
        Play<ScratchRemoveWork>((player, step) => player.Scratch(step._tool, step.Mask)),
        Play<ScratchRestoreWork>((player, step) => player.Scratch(step._tool, step.Mask)),
        Play<ScratchRestoreWork>((player, step) => player.Scratch(step._tool, step.Mask)),
    ];

    protected override string[] Labels =>
        ["TrashClean", "VaccumClean", "SpreadDegreaser", "DegreaseLayer", "DryLayerRemove", "FillScratches", "PaintSofa", "Complete"];

    protected override Dictionary<string, int> Results => new() { [BedroomKeys.SofaWorking] = 1 };

    /// <summary>Plays the steps that come before the given one, counted from 0, for a test of that step.</summary>
    public static void PlayBefore(Player player, int step)
    {
        // The count is an index into the table, not a type, because ScratchRestoreWork stands
        // there three times. With 2, the trash and the vacuuming are played; 0 plays nothing, and
        // 6 or more plays the whole table.
        foreach (var (_, play) in Steps.Take(step))
        {
            play(player);
        }
    }

    protected override void Play(Player player)
    {
        foreach (var (_, play) in Steps)
        {
            play(player);
        }

        player.Leave(player.Find<SofaUI>().NextBtn);
    }

    /// <summary>
    /// Wraps a typed action as a plain one on the player, so that steps of different types fit in
    /// one array.
    /// </summary>
    private static (Type, Action<Player>) Play<T>(Action<Player, T> play) where T : Step => (typeof(T), player => player.Step<T>(step => play(player, step)));
}
