/*
 * Plays the decorating that follows the kitchen's jobs, and checks that both choices reach the
 * store. StartingStore builds on the last job's own starting store and adds that job's results, so
 * a run alone begins where the job would have left off.
 */
using GoodAsNew.Kitchen;

namespace GoodAsNew.Playtest;

/// <summary>After the last job, picks a hood and a window. Played alone, it starts there.</summary>
public sealed class KitchenSelectionWalkthrough() : HubWalkthrough(SceneNames.KitchenSelection)
{
    public override Preferences StartingStore()
    {
        var last = (MiniGameWalkthrough)For(KitchenScenes.Plan.Jobs[^1].Scene);
        var store = last.StartingStore();
        last.LeaveResults(store);
        return store;
    }

    protected override void Decorate(Player player)
    {
        var store = player.Session.Run.Preferences;
        // Waiting for the hoods makes sense only once progress has reached the number of jobs and
        // the decor isn't yet marked as done; on other visits there is nothing to pick.
        if (store.GetInt(KitchenScenes.Plan.ProgressKey) < KitchenScenes.Plan.Jobs.Length || store.IsSet(Keys.IsKitchenDecor))
        {
            return;
        }

        var hub = (KitchenSelectionScene)player.Scene;
        player.Until(() => hub.ExhaustSelection.IsActive, "the hoods are never offered");
        player.Step("Hood", () => player.Choose(hub.ExhaustSelection, 1));
        player.Step("Window", () => player.Choose(hub.WindowSelection, 2));
        if ((store.GetInt(Keys.ExhaustNo), store.GetInt(Keys.WindowNo)) != (1, 2))
        {
            throw player.Session.Failure($"the hood and the window aren't stored as chosen: {store.ToJson()}");
        }
    }
}
