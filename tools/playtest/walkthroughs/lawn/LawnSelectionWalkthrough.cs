using GoodAsNew.Lawn;

namespace GoodAsNew.Playtest;

/// <summary>
/// After the bird cage, picks the cage's flowers and its roof; after the house, watches the client's job end and the house's next
/// cycle begin. Played alone, it starts with the grass, the fountain and the cage done and the cage's choosers not yet made.
/// </summary>
public sealed class LawnSelectionWalkthrough() : HubWalkthrough(SceneNames.LawnSelection)
{
    /// <summary>The flowers and the roof that the walkthrough picks.</summary>
    public const int Flowers = 3, Roof = 1;

    public override Preferences StartingStore()
    {
        var store = base.StartingStore();
        var cage = LawnScenes.Plan.PlaceOf(SceneNames.BirdCage);
        foreach (var earlier in MiniGameWalkthrough.InOrder.Where(walkthrough => LawnScenes.Plan.PlaceOf(walkthrough.Scene) < cage))
        {
            earlier.LeaveResults(store);
        }

        store.SetInt(Keys.BedStoryAlready, 1);
        store.SetInt(Keys.BedroomComplete, 1);
        store.SetInt(Keys.MapFirsttime, 1);
        foreach (var job in LawnScenes.Plan.Jobs[..^1])
        {
            store.SetInt(job.DoneKey, 1);
        }

        store.SetInt(LawnKeys.PathNumber, 2);
        store.SetInt(LawnKeys.TopNumber, 1);
        store.SetInt(LawnScenes.Plan.ProgressKey, LawnScenes.Plan.Jobs.Length - 1);
        return store;
    }

    protected override void Play(Player player)
    {
        var store = player.Session.Run.Preferences;
        if (!store.IsSet(LawnKeys.HouseWorking))
        {
            base.Play(player);
            return;
        }

        var hub = (LawnSelectionScene)player.Scene;
        player.Until(() => store.IsSet(Keys.LawnComplete), "the client's job is never stored as finished");
        player.AwaitExit(hub);
        if (!store.IsSet(Keys.GameComplete) || store.IsSet(Keys.LawnComplete))
        {
            throw player.Session.Failure($"the house doesn't begin again: {store.ToJson()}");
        }
    }

    protected override void Decorate(Player player)
    {
        var (store, hub) = (player.Session.Run.Preferences, (LawnSelectionScene)player.Scene);
        if (!hub.Garden.Cage.IsChoosing)
        {
            return;
        }

        player.Until(() => hub.FlowersBar.IsActive, "the cage's flowers are never offered");
        player.Step("Flowers", () =>
        {
            player.Wait(0.6f);
            player.Tap(hub.FlowersBar.Slots[1]);
            player.Choose(hub.FlowersBar, Flowers);
        });
        player.Until(() => hub.RoofBar.IsActive, "the cage's roof is never offered");
        player.Step("Roof", () =>
        {
            player.Wait(0.6f);
            player.Choose(hub.RoofBar, Roof);
            player.Wait(0.6f);
        });
        if ((store.GetInt(LawnKeys.FlowerCage), store.GetInt(LawnKeys.RoofCage), store.GetInt(LawnKeys.CageOneTime)) != (Flowers, Roof, 1))
        {
            throw player.Session.Failure($"the cage isn't stored as chosen: {store.ToJson()}");
        }
    }
}
