/*
 * Enters the kitchen wall scene and reads two keys back: without a stored KitchenWall:1 both
 * become 0, and with it Basket keeps its 2.
 */
using GoodAsNew.Common;
using GoodAsNew.Kitchen;

namespace GoodAsNew.Tests;

public class KitchenWallTests
{
    [Theory]
    [InlineData("Basket:2", 0, 0)]
    [InlineData("KitchenWall:1 Basket:2", 1, 2)]
    public void Only_a_first_visit_resets_the_keys(string keys, int finished, int basket)
    {
        var store = Stores.Enter(SceneNames.KitchenWall, keys).Session.Run.Preferences;

        // The fallback of -1 tells a written 0 from a missing key.
        Assert.Equal((finished, basket), (store.GetInt(KitchenKeys.KitchenWall, -1), store.GetInt(KitchenKeys.Basket, -1)));
    }
}
