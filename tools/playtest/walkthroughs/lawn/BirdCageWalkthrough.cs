using GoodAsNew.Lawn;

namespace GoodAsNew.Playtest;

public sealed class BirdCageWalkthrough() : MiniGameWalkthrough(SceneNames.BirdCage)
{
    /// <summary>The design that the walkthrough picks on each of the cage's bars.</summary>
    public static readonly (string Key, int Design)[] Picks =
        [(LawnKeys.BirdHouse, 1), (LawnKeys.Perch, 2), (LawnKeys.Flower, 1), (LawnKeys.Bowl, 0)];

    /// <summary>The steps in their order, each with how the player plays it.</summary>
    private static readonly (Type Step, Action<Player> Play)[] Steps =
    [
        Play<BirdInCageObj>((player, step) =>
        {
            player.Drag(step._RedBird_Drag.Node, step.Cage);
            player.Drag(step._YellowBird_Drag.Node, step.Cage);
        }),
        // The litter empties itself: the player only watches, once the bag has come.
        Play<BirdLitterObj>((player, step) =>
        {
            player.Until(() => step.LitterBagAnim.Enabled, "the bag never comes");
            player.Session.NoteReady();
        }),
        Play<CageTrashWork>((player, step) => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin))),
        Play<NetCuttingObj>((player, step) => player.Drag(step.Cutter, step._cutterDrag.HandIndi.WorldPosition)),
        Play<NetPlacingObj>((player, step) =>
        {
            foreach (var piece in new[] { step.Net_working1, step.Net_working2 })
            {
                player.Until(() => piece.IsActive, "the roll never offers its piece");
                player.Drag(piece, piece.Get<NetPlacingDrag>()!.PlacedNet);
            }
        }),
        Play<ShovelAuto>((player, step) =>
        {
            player.Until(() => step.Working, "the shovel never takes a hold");
            var spot = BirdCageArt.DigSpot;

            // A sloppy player lets go now and then; the dig waits where it was, and goes on at the next hold.
            var hold = player.IsSloppy ? 50 : 1000;
            while (!step.IsEnding)
            {
                player.Stroke(null, Enumerable.Repeat(spot, hold), () => step.IsEnding);
                player.Wait(0.3f);
            }
        }),
    ];

    protected override string[] Labels =>
        ["BirdInCageObj", "BirdLitterObj", "TrashClean", "NetCuttingObj", "NetPlacingObj", "ShovelAuto", "Complete"];

    protected override Dictionary<string, int> Results =>
        Picks.ToDictionary(pick => pick.Key, pick => pick.Design).Append(new(LawnKeys.HingeFix, 1)).ToDictionary();

    /// <summary>Plays the steps that come before the first of this class, for a test of that step.</summary>
    public static void PlayBefore<T>(Player player) where T : Step
    {
        foreach (var (_, play) in Steps.TakeWhile(step => step.Step != typeof(T)))
        {
            play(player);
        }
    }

    /// <summary>Plays every step, or those from one on, up to the hinge's bar.</summary>
    public static void PlaySteps(Player player, Type? from = null)
    {
        foreach (var (_, play) in Steps.SkipWhile(step => from != null && step.Step != from))
        {
            play(player);
        }
    }

    protected override void Play(Player player)
    {
        PlaySteps(player);
        var ui = player.Find<CageUI>();
        player.Step("Hinge", () => player.Choose(ui.HingePanel, 0));
        var bars = new[] { ui.HousePanel, ui.PerchPanel, ui.FlowerPanel, ui.BowlPanel };
        foreach (var (bar, (key, design)) in bars.Zip(Picks))
        {
            player.Until(() => bar.IsActive && bar.Y >= Chooser.OpenY - 1, $"the {key} bar is never offered");
            player.Step(key, () => player.Choose(bar, design));
        }

        player.Step("Shield", () =>
        {
            var shield = player.Scene.Nodes().First(node => node.Name == BirdCageScene.ShieldButtonName);
            player.Tap(shield);
            player.Until(() => ui.Ending.IsDone, "the birds never come home");
        });
        player.Leave(ui.NextBtn);
    }

    private static (Type, Action<Player>) Play<T>(Action<Player, T> play) where T : Step =>
        (typeof(T), player => player.Step<T>(step => play(player, step)));
}
