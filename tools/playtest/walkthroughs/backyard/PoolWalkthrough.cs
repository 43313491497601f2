/*
 * Plays the pool's cleaning from a table that pairs each step's class with the way to play it.
 * Play runs the whole table and then leaves by the manager's button, while PlayBefore runs only
 * the rows ahead of a given class. Both read the same rows, so a step added or moved there changes
 * both, and the rows have to keep the order in which the scene starts the steps.
 */
using GoodAsNew.Backyard;

namespace GoodAsNew.Playtest;

public sealed class PoolWalkthrough() : MiniGameWalkthrough(SceneNames.Pool)
{
    /// <summary>The steps in their order, each with how the player plays it.</summary>
    private static readonly (Type Step, Action<Player> Play)[] Steps =
    [
        Play<Net>((player, step) => player.Visit(step.Racket, step.Left, () => step.IsEnding)),
        Play<RemoveDirtyWater>((player, step) => player.Drag(step.Hose, step.EndPoint)),
        Play<RemoveHadel>((player, step) => player.Tap(step.TargetObj)),
        Play<AgilRemover>((player, step) => player.Visit(step.Vacuum, step.Trash, () => step.IsEnding)),
        Play<DirtRemover>((player, step) => player.Scratch(step.Tool, step.Mask)),
        Play<Slime>((player, step) => player.Visit(step.Tongs, () => step.Left.Select(blob => blob.WorldPosition), () => step.IsEnding)),
        Play<slimRemover>((player, step) => player.Scratch(step.Tool, step.Mask)),
        Play<WaterFillerStatic>((player, step) => player.Drag(step.MainObj, step.EndPoint)),
    ];

    public override bool StoresAtNext => true;

    protected override string[] Labels =>
        ["WaterWaste", "DirtyWater", "Remove_Stair", "Vaccum", "Remove_Dirt", "RemoveSlime", PoolScene.TilesLabel, "FillWater"];

    protected override Dictionary<string, int> Results => [];

    /// <summary>Plays the steps that come before the first of this class, for a test of that step.</summary>
    public static void PlayBefore<T>(Player player) where T : Step
    {
        // The row of T itself isn't played: Net plays nothing, and Slime plays the five rows
        // before it. A class that isn't in the table would play them all.
        foreach (var (_, play) in Steps.TakeWhile(step => step.Step != typeof(T)))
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

        player.Leave(player.Find<PoolManager>().FinalBtn);
    }

    /// <summary>
    /// Wraps a typed play in one that takes only the player, so that rows for different step
    /// classes fit in one array; the class is kept beside it for PlayBefore to compare.
    /// </summary>
    private static (Type, Action<Player>) Play<T>(Action<Player, T> play) where T : Step => (typeof(T), player => player.Step<T>(step => play(player, step)));
}
