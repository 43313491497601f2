/*
 * Decorates the garden on the backyard's hub and checks that the store has kept it. StartingStore
 * makes the state in which the hub has all its jobs behind it, and Decorate acts only in that
 * state and only while the garden isn't yet marked as decorated. It picks three designs, taps
 * three renewals, compares the stored values with what it did, and then presses Done and waits for
 * the scene to change.
 */
using GoodAsNew.Backyard;

namespace GoodAsNew.Playtest;

/// <summary>After the last job, picks a float, a chair and a shade, and renews the house, the lawn and the trees, and ticks the garden done. Played alone, it starts there.</summary>
public sealed class SelectionOutDoorWalkthrough() : HubWalkthrough(SceneNames.SelectionOutDoor)
{
    /// <summary>The backyard's choices as though each of its jobs had been played; its mini-games have no walkthroughs of their own yet.</summary>
    public static readonly Dictionary<string, int> Done = new()
    {
        [BackyardKeys.GrillVariant] = 1,
        [BackyardKeys.TyreVariant] = 2,
        [BackyardKeys.PaintVariant] = 1,
        [BackyardKeys.HeadLightVariant] = 2,
        [BackyardKeys.BumperVariant] = 0,
        [BackyardKeys.RoofVariant] = 1,
        [BackyardKeys.SunRoof] = 1,
        [Keys.SeatVariant] = 3,
        [BackyardKeys.Romal] = 2,
        [BackyardKeys.Lens] = 1,
        [BackyardKeys.Cat_Glasses] = 1,
        [BackyardKeys.TileRepaird] = 1,
    };

    public override Preferences StartingStore()
    {
        var store = base.StartingStore();
        // The jobs' done keys come after the choices, so a key found in both would end with the
        // job's 1.
        foreach (var (key, value) in Done.Concat(BackyardScenes.Plan.Jobs.Select(job => KeyValuePair.Create(job.DoneKey, 1))))
        {
            store.SetInt(key, value);
        }

        store.SetInt(Keys.RemoteLevels, Array.IndexOf(Game.Chapters, BackyardScenes.Plan));
        // Progress equal to the number of jobs is the least that gets past the check at the top of
        // Decorate.
        store.SetInt(BackyardScenes.Plan.ProgressKey, BackyardScenes.Plan.Jobs.Length);
        return store;
    }

    protected override void Decorate(Player player)
    {
        var (store, hub) = (player.Session.Run.Preferences, (SelectionOutDoorScene)player.Scene);
        // Returns without touching anything while jobs remain or once the garden is decorated, so
        // it can be called at any visit to the hub.
        if (store.GetInt(BackyardScenes.Plan.ProgressKey) < BackyardScenes.Plan.Jobs.Length || store.IsSet(Keys.IsOutDoorDecor))
        {
            return;
        }

        player.Until(() => hub.ToySelection.IsActive, "the floats are never offered");
        player.Step("Float", () => player.Choose(hub.ToySelection, 1));
        player.Step("Chair", () => player.Choose(hub.ChairSelection, 2));
        player.Step("Shade", () => player.Choose(hub.UmbrellaSelection, 0));
        // Each renewal has one slot to tap and no confirmation, unlike the choosers above, and is
        // awaited first because it may not be showing yet.
        foreach (var (name, renewal) in new[] { ("House", hub.HouseRenewal), ("Lawn", hub.GrassRenewal), ("Trees", hub.TreesRenewal) })
        {
            player.Until(() => renewal.IsActive, $"the {name.ToLowerInvariant()} is never offered");
            player.Step(name, () =>
            {
                player.Wait(0.5f);
                player.Tap(renewal.Slots[0]);
                player.Wait(1);
            });
        }

        // The three numbers must repeat the designs chosen above, float 1, chair 2 and shade 0; a
        // change there without one here fails the walkthrough. It is checked before Done, while
        // the hub is still the scene.
        var chosen = (store.GetInt(Keys.ToyNo), store.GetInt(Keys.PoolChairNo), store.GetInt(Keys.umbrellaNo));
        var renewed = new[] { Keys.OutDoorHouse, Keys.OutDoorGrass, Keys.OutDoorTress, Keys.IsOutDoorDecor }.All(store.IsSet);
        if (chosen != (1, 2, 0) || !renewed)
        {
            throw player.Session.Failure($"the garden isn't stored as decorated: {store.ToJson()}");
        }

        player.Step("Done", () => player.Tap(hub.Done));
        player.Until(() => player.Scene != hub, "the chapter never ends");
    }
}
