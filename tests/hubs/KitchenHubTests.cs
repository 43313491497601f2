/*
 * Enters the kitchen's hub and its closing story with the same stored keys and compares them,
 * since both have to draw the room from what the player has done. One test looks at the pictures
 * in view, the other at what each scene writes back to the store.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Tests;

public class KitchenHubTests
{
    /// <summary>
    /// Numbers are stored in two ways: Sink:3 and CabinVariation:2 count from one and show sink-3
    /// and cabinet-2, while TableVariant:2 and Basket:1 count from zero and show table-3 and
    /// basket-2. A number outside its range, such as Sink:4, Basket:-1 or WindowNo:9, shows the
    /// first design.
    /// </summary>
    [Theory]
    [InlineData("", "old-sink rusty-tap old-door dirty-table oak-inlay stains dirty-oven dirty-hood dirty-window", "snapped-tap split-door oven-1")]
    [InlineData("SinkComp:1 Sink:3", "sink-3 tap-3 old-cabinet", "old-sink rusty-tap snapped-tap sink-1 tap-1")]
    [InlineData("CabinComp:1 CabinVariation:2", "cabinet-2 mat-2", "old-cabinet old-door split-door cabinet-1")]
    [InlineData("DiningTable:1 FixPart:1 TableVariant:2 ChairVariant:1 TableDecorNo:1", "table-3 inlay-3 chair-2 cushion-1 decoration-2", "dirty-chair")]
    [InlineData("DiningTable:1 TableVariant:1 CusionVariant:2", "table-2 oak-inlay cushion-3", "dirty-table")]
    [InlineData("KitchenWall:1 Basket:1", "basket-2 crockery", "stains wall-film fly")]
    [InlineData("OvenScene:1 OvenVariant:1", "oven-2 supper", "dirty-oven cracked-glass oven-1")]
    [InlineData("SinkComp:1 Sink:4 CabinComp:1 KitchenWall:1 Basket:-1 OvenScene:1 OvenVariant:3", "sink-1 tap-1 cabinet-1 basket-1 oven-1", "")]
    [InlineData("ExhaustSeleced:1 ExhaustNo:2 WindowSeleced:1 WindowNo:9", "hood-3 window-1", "dirty-hood dirty-window")]
    public void The_hub_and_the_closing_story_show_what_has_been_done(string keys, string seen, string gone)
    {
        foreach (var scene in new[] { SceneNames.KitchenSelection, SceneNames.KitchenStory2 })
        {
            var shown = Stores.Enter(scene, keys + " KLevel:5").Pictures();

            // Only the names listed are checked, so other pictures may be in view without failing
            // the case.
            Assert.Empty(seen.Split(' ').Except(shown));
            Assert.Empty(gone.Split(' ').Intersect(shown));
        }
    }

    [Theory]
    [InlineData(SceneNames.KitchenSelection, true)]
    [InlineData(SceneNames.KitchenStory2, false)]
    public void Both_store_the_repairs_but_only_the_hub_celebrates_a_job(string scene, bool celebrates)
    {
        var player = Stores.Enter(scene, "KLevel:1 SinkComp:1 Sink:1");
        player.Wait(1);

        var store = player.Session.Run.Preferences;
        Assert.Equal((true, true, celebrates), (store.IsSet("TapFix"), store.IsSet("CabinDoorFix"), store.Has("SinkFinalPar")));
    }
}
