/*
 * Checks how the map scene picks the client who is waiting, scrolls to them and opens the ways on
 * from there. The stored keys for the first visit, the bedroom and the lawn decide the pins, the
 * scroll position and the enabled buttons, and the tests then tap or drag to see which scene
 * follows.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Tests;

public class MapTests
{
    /// <summary>
    /// The map rests at 1047 for the bedroom, 531 for the lawn and 0 when both are complete.
    /// </summary>
    [Theory]
    [InlineData("", 1047, true, false)]
    [InlineData("MapFirsttime:1", 1047, true, false)]
    [InlineData("MapFirsttime:1 BedroomComplete:1", 531, false, true)]
    [InlineData("MapFirsttime:1 BedroomComplete:1 LawnComplete:1", 0, false, false)]
    public void The_map_turns_to_the_waiting_client(string keys, float x, bool bedroomPin, bool lawnPin)
    {
        var player = Stores.Enter(SceneNames.Map, keys);
        var map = player.Find<MapScene>();
        // Read before any time passes: on a first visit the house is closed from the very start.
        Assert.Equal(keys != "", map.GrannyBtn.Enabled);
        player.Wait(1.7f);

        Assert.Equal((x, bedroomPin, lawnPin), (map._Content.X, map.Client_Icon.Shown, map.Client_lawn.Shown));
        // With both clients done no pin shows, yet the bedroom's button stays enabled; only a
        // waiting lawn swaps the two.
        Assert.Equal((!lawnPin, lawnPin), (map.ClientBtn.Enabled, map.LawnBtn.Enabled));

        // On the first visit the client is the only way on, and the house opens on the next.
        Assert.Equal((keys != "", keys != ""), (map.GrannyBtn.Enabled, map.Granny_Icon.Shown));
        Assert.Equal(1, player.Session.Run.Preferences.GetInt("MapFirsttime"));
    }

    [Theory]
    [InlineData("MapFirsttime:1", SceneNames.BedroomStory)]
    [InlineData("MapFirsttime:1 BedroomComplete:1", SceneNames.LawnSelection)]
    public void The_client_that_the_map_turns_to_is_the_way_on(string keys, string next)
    {
        var player = Stores.Enter(SceneNames.Map, keys);
        var map = player.Find<MapScene>();
        player.Wait(0.5f);
        player.Tap((map.ClientBtn.Enabled ? map.ClientBtn : map.LawnBtn).Node);
        // A scene that the game doesn't have is never entered, so its name is taken from
        // MissingScene.
        Assert.Equal(next, player.Session.MissingScene ?? player.Scene.Name);
    }

    [Fact]
    public void After_the_bedroom_the_walkthrough_calls_on_the_lawn()
    {
        var player = Stores.Enter(SceneNames.Map, "MapFirsttime:1 BedroomComplete:1");
        player.PlayScene();
        Assert.Equal(SceneNames.LawnSelection, player.Scene.Name);
    }

    [Fact]
    public void A_drag_from_the_house_only_scrolls_and_a_tap_leads_a_lost_player_to_the_first_chapter()
    {
        // Both clients are done, so the map rests at 0 and the drag can be measured from there.
        var player = Stores.Enter(SceneNames.Map, "MapFirsttime:1 BedroomComplete:1 LawnComplete:1 RemoteLevels:9");
        var map = player.Find<MapScene>();
        // A stroke that begins on the button moves the map by 20 for each unit, -3 giving -60, and
        // must not count as a tap.
        player.Stroke(map.GrannyBtn.Node, [new(-3, 0)]);
        player.Wait(1);
        Assert.Equal((SceneNames.Map, -60), (player.Scene.Name, MathF.Round(map._Content.X)));

        player.Tap(map.GrannyBtn.Node);
        Assert.Equal(SceneNames.LivingroomStory, player.Session.MissingScene ?? player.Scene.Name);
    }
}
