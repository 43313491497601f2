/*
 * Decorates the washroom between and after its jobs, going by the progress in the store. At
 * progress 4 it hangs a towel, and with all jobs done it chooses a mat and a wall and waits for
 * the chapter to end. Expect compares the store with the choices after each round. StartingStore
 * fills in a finished washroom, so a run that begins here goes straight to the mat and the wall.
 */
using GoodAsNew.Washroom;

namespace GoodAsNew.Playtest;

/// <summary>Hangs a towel when the tub is done, and after the last job lays a mat and covers the wall. Played alone, it starts there.</summary>
public sealed class BathRoomSelectionWalkthrough() : HubWalkthrough(SceneNames.BathRoomSelection)
{
    /// <summary>The washroom's choices as though each of its jobs had been played; its mini-games have no walkthroughs of their own yet.</summary>
    private static readonly Dictionary<string, int> Done = new()
    {
        [WashroomKeys.HandleVariant] = 1,
        [Keys.SeatVariant] = 2,
        [WashroomKeys.BlindsVariation] = 1,
        [WashroomKeys.BlindsWindowPaint] = 2,
        [WashroomKeys.TapVariant] = 2,
        [WashroomKeys.MirorVariant] = 1,
        [WashroomKeys.SinkPipeFixed] = 1,
        [WashroomKeys.TileVariation] = 1,
        [WashroomKeys.Lid] = 2,
        [Keys.TowalFix] = 1,
        [WashroomKeys.TubTowlFix] = 0,
    };

    public override Preferences StartingStore()
    {
        var store = base.StartingStore();
        // Earlier results go in first, so that where a key is also in Done, the value from Done
        // wins.
        foreach (var earlier in MiniGameWalkthrough.InOrder)
        {
            earlier.LeaveResults(store);
        }

        // Adds a 1 under the DoneKey of every job in the plan to the choices listed above.
        foreach (var (key, value) in Done.Concat(WashroomScenes.Plan.Jobs.Select(job => KeyValuePair.Create(job.DoneKey, 1))))
        {
            store.SetInt(key, value);
        }

        // Makes the washroom the current chapter by its place in the list of chapters.
        store.SetInt(Keys.RemoteLevels, Array.IndexOf(Game.Chapters, WashroomScenes.Plan));
        // Progress equal to the number of jobs is what lets Decorate pass its early return.
        store.SetInt(WashroomScenes.Plan.ProgressKey, WashroomScenes.Plan.Jobs.Length);
        return store;
    }

    protected override void Decorate(Player player)
    {
        var (store, hub) = (player.Session.Run.Preferences, (BathRoomSelectionScene)player.Scene);
        var progress = store.GetInt(WashroomScenes.Plan.ProgressKey);
        // Once TowalFix is set the towel isn't offered again, so a second visit at the same
        // progress skips this.
        if (progress == 4 && !store.IsSet(Keys.TowalFix))
        {
            player.Until(() => hub.TowelSelection.IsActive, "the towels are never offered");
            player.Step("Towel", () => player.Choose(hub.TowelSelection, 1));
            Expect(player, Keys.TowalFix, 1, WashroomKeys.TubTowlFix, 1);
        }

        // Stops while jobs remain, and also when the floor is already done, since the mat and wall
        // have then been chosen.
        if (progress < WashroomScenes.Plan.Jobs.Length || store.IsSet(Keys.IsBathFloorCompleted))
        {
            return;
        }

        player.Until(() => hub.MatSelection.IsActive, "the mats are never offered");
        player.Step("Mat", () => player.Choose(hub.MatSelection, 2));
        player.Step("Wall", () => player.Choose(hub.WallSelection, 1));
        // Mat 2 and wall 1 must be stored under the same numbers.
        Expect(player, WashroomKeys.Mate, 2, WashroomKeys.BathBg, 1);
        player.Until(() => player.Scene != hub, "the chapter never ends");
    }

    private static void Expect(Player player, string first, int firstValue, string second, int secondValue)
    {
        var store = player.Session.Run.Preferences;
        // Both values are compared as a pair, and a mismatch in either fails with the whole store
        // in the message.
        if ((store.GetInt(first), store.GetInt(second)) != (firstValue, secondValue))
        {
            throw player.Session.Failure($"the choices aren't stored as chosen: {store.ToJson()}");
        }
    }
}
