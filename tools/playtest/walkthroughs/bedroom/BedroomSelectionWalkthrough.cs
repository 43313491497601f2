using GoodAsNew.Bedroom;

namespace GoodAsNew.Playtest;

/// <summary>
/// Picks and confirms a design on each bar that the client's hub opens, and after the rug picks a shelf, which ends her job.
/// Played alone, it starts with every job done and no design confirmed, so that every bar is open at once.
/// </summary>
public sealed class BedroomSelectionWalkthrough() : HubWalkthrough(SceneNames.BedroomSelection)
{
    /// <summary>The design that the walkthrough picks on each bar.</summary>
    public static readonly (string Bar, string Key, int Design)[] Picks =
    [
        ("Bed", BedroomKeys.BedNumber, 1),
        ("Sofa", BedroomKeys.SofaNumber, 2),
        ("Table", BedroomKeys.TableNumber, 1),
    ];

    public override Preferences StartingStore()
    {
        var store = base.StartingStore();
        foreach (var earlier in MiniGameWalkthrough.InOrder)
        {
            earlier.LeaveResults(store);
        }

        foreach (var job in BedroomScenes.Plan.Jobs)
        {
            store.SetInt(job.DoneKey, 1);
        }

        store.SetInt(Keys.BedStoryAlready, 1);
        store.SetInt(BedroomKeys.BedroomMat, 1);
        store.SetInt(BedroomKeys.RugNumber, 2);
        store.SetInt(BedroomScenes.Plan.ProgressKey, BedroomScenes.Plan.Jobs.Length);
        return store;
    }

    protected override void Play(Player player)
    {
        var store = player.Session.Run.Preferences;
        if (!store.IsSet(BedroomKeys.BedroomMat))
        {
            base.Play(player);
            return;
        }

        var hub = (BedroomSelectionScene)player.Scene;
        Decorate(player);
        player.Until(() => hub.BgBar.IsActive, "the shelves are never offered");
        player.Step("Shelf", () => player.Choose(hub.BgBar, 1));
        player.Until(() => store.IsSet(Keys.BedroomComplete), "the job is never stored as finished");
        player.AwaitExit(hub);
    }

    protected override void Decorate(Player player)
    {
        var (store, hub) = (player.Session.Run.Preferences, (BedroomSelectionScene)player.Scene);
        var bars = new[] { hub.BedBar, hub.SofaBar, hub.TableBar };
        var oneTime = new[] { BedroomKeys.BedOneTime, BedroomKeys.SofaOneTime, BedroomKeys.TableOneTime };
        var open = Enumerable.Range(0, bars.Length).Where(bar => store.IsSet(BedroomScenes.Plan.Jobs[bar].DoneKey) && !store.IsSet(oneTime[bar])).ToList();
        foreach (var bar in open)
        {
            var (name, key, design) = Picks[bar];
            player.Until(() => bars[bar].IsActive, $"the {name.ToLowerInvariant()} bar is never offered");
            player.Step(name, () =>
            {
                player.Wait(0.6f);
                player.Choose(bars[bar], design);
                player.Wait(0.6f);
            });
            if (store.GetInt(key) != design || !store.IsSet(oneTime[bar]))
            {
                throw player.Session.Failure($"the {name.ToLowerInvariant()} isn't stored as chosen: {store.ToJson()}");
            }
        }
    }
}
