/*
 * Plays the ceiling mini-game from start to exit. Play hands the player one action per step
 * component, and the order of those calls is the order of the run. After the last tool it makes
 * two choices on the control and leaves by the OK button. The values in Results have to agree with
 * those choices.
 */
using GoodAsNew.LivingRoom;

namespace GoodAsNew.Playtest;

public sealed class CeilingWalkthrough() : MiniGameWalkthrough(SceneNames.Ceiling)
{
    protected override string[] Labels =>
    [
        "Start", "WheelTap", "WheelRot", "Screwdriver", "WaterClean", "OpenPuzzle", "PipePuzzle", "WranchTool", "WoodFix", "DirtRemove", "HandleFix",
        "Complete",
    ];

    /// <summary>
    /// Ceiling and Chandchandelier are 1 because Play chooses 1 from both button rows; change a
    /// choice and its value here together.
    /// </summary>
    protected override Dictionary<string, int> Results => new()
    {
        [LivingRoomKeys.CeilingScene] = 1,
        [LivingRoomKeys.CreackSet] = 0,
        [LivingRoomKeys.Ceiling] = 1,
        [LivingRoomKeys.Chandchandelier] = 1,
    };

    /// <summary>Once round a point from its top; clockwise if the degrees are negative.</summary>
    public static IEnumerable<Vector2> Round(Vector2 centre, float degrees) =>
        Enumerable.Range(0, 25).Select(i => centre + Angle.Direction(90 + degrees * i / 24) * 1.5f);

    protected override void Play(Player player)
    {
        player.Step<TabWheel>(step => player.Tap(step.Wheel));
        // Round yields 25 points 15 degrees apart (360 / 24), so the last falls on the first and
        // the circle closes.
        player.Step<NullWheelController>(step => player.Stroke(step.Wheel, Round(step.Wheel.WorldPosition, -360), () => step.IsEnding));
        // The screw itself is ignored: the array's length only sets how often the same drag is
        // repeated.
        player.Step<ScrewTool>(step => Array.ForEach(step.ScrewAnim, _ => player.Drag(step.Tool, step.ElectricBox)));
        player.Step<Glove>(step => player.Visit(step.Tool, step.Spots.Select(spot => spot.Patch), () => step.IsEnding));
        player.Step<TabPipe>(step => player.Tap(step.Pipe));
        player.Step<PipePuzzel>(step => Array.ForEach(step.Tiles, tile => TurnUntilItLocks(player, tile)));
        player.Step<Ranch>(step => Array.ForEach(step.RanchAnim, joint => player.Drag(step.Tool, joint.WorldPosition)));
        player.Step<Glue>(step => player.Visit(step.Tool, step.GlueHints, () => step.IsDone, dwell: 1));
        player.Step<FixWood>(step =>
        {
            player.Drag(step.Part, step.Slot.WorldPosition);
            player.Tap(step.NextBtn);
        });
        player.Step<RemoveDirt>(step => player.Scratch(step.Tool, step.DirtScach.Mask));
        // Needs no input, but keeps its place between the dirt and the clock.
        player.Step<RepaiCeiling>(_ => { });
        player.Step<RotClock>(step => player.Stroke(step.Handle, Round(step.Handle.WorldPosition, -360), () => step.IsDone));

        var control = player.Find<IsomatricControl>();
        player.Step("Design", () => player.Choose(control.CeilingBtns, 1));
        player.Step("Chandelier", () => player.Choose(control.chandelierBtns, 1));
        player.Leave(control.OkBtn);
    }

    private static void TurnUntilItLocks(Player player, BoxRotation tile)
    {
        // Four taps are the limit. A tile that is locked already gets none, and one that locks on
        // the second gets two.
        for (var taps = 0; taps < 4 && !tile.IsLocked; taps++)
        {
            player.Tap(tile.Node);
            // The turn has to be over before IsLocked is read again and another tap is made.
            player.Until(() => !tile.isRotating, "the tile never stops turning");
        }
    }
}
