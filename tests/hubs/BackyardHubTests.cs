/*
 * Plays the backyard hub and its story film from stored progress keys and checks which pictures
 * appear and when the chapter may end. A test enters a scene with a string of key and value pairs,
 * then compares the names of the pictures shown or works the choosers as a player would. Hub and
 * film read the same keys, so a choice stored by one has to look the same in the other.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Tests;

public class BackyardHubTests
{
    /// <summary>
    /// Stored choices count from 0 and picture names from 1, so GrillVariant:2 shows grill-3. A
    /// number out of range, such as PaintVariant:7, falls back to the first design, and choices for
    /// a car or cat that is still dirty stay unseen. A case lists only the pictures that matter to
    /// it; others may be shown too.
    /// </summary>
    [Theory]
    [InlineData("", "dirty-car dirty-cat dirty-pool old-house dry-grass bare-trees gloom", "car cat pool pool-crack dirty-pool-crack toy-1 chair-1 umbrella-1")]
    [InlineData(
        "CarScene:1 GrillVariant:2 TyreVariant:1 PaintVariant:2 HeadLightVariant:1 BumperVariant:2 RoofVariant:1 SunRoof:1 SeatVariant:3",
        "car grill-3 tyre-2 paint-3 headlight-left-2 headlight-right-2 bumper-3 roof-2 sunroof",
        "dirty-car grill-1 tyre-1 paint-1 headlight-left-1 bumper-1 roof-1 seat-1 seat-4")]
    [InlineData("CarScene:1 PaintVariant:7", "car paint-1 grill-1 roof-1", "sunroof")]
    [InlineData("GrillVariant:2 PaintVariant:1", "dirty-car", "car paint-2 grill-3")]
    [InlineData("Cat:1 Romal:2 Lens:1", "cat collar-3", "dirty-cat glasses lens-1 lens-2")]
    [InlineData("Cat:1 Cat_Glasses:1", "cat collar-1 glasses", "dirty-cat")]
    [InlineData("Romal:1 Cat_Glasses:1", "dirty-cat", "cat collar-2 glasses")]
    [InlineData("Pool:1 TileRepaird:1", "pool", "dirty-pool pool-crack")]
    [InlineData("CarScene:1 Cat:1 Pool:1", "car cat pool", "gloom")]
    public void The_hub_and_the_story_show_what_has_been_done(string keys, string seen, string gone)
    {
        foreach (var scene in new[] { SceneNames.SelectionOutDoor, SceneNames.BackyardStory })
        {
            var shown = Stores.Enter(scene, keys + " OutDoorLevel:2").Pictures();

            // Empty means that each expected name was shown; the next line checks that no unwanted
            // one was.
            Assert.Empty(seen.Split(' ').Except(shown));
            Assert.Empty(gone.Split(' ').Intersect(shown));
        }
    }

    /// <summary>
    /// The tick is offered once the garden is made new, not beside the first chooser: pressed there, it ended the chapter with the
    /// house still boarded, and the film said the garden was blooming.
    /// </summary>
    [Fact]
    public void The_tick_ends_the_chapter_only_once_the_decoration_is_done()
    {
        var player = Stores.Enter(SceneNames.SelectionOutDoor, "OutDoorLevel:3 CarScene:1 Cat:1 Pool:1 RemoteLevels:3");
        var hub = (Backyard.SelectionOutDoorScene)player.Scene;
        player.Until(() => hub.ToySelection.IsActive, "the floats are never offered");
        player.Wait(1);
        // The tick is not on offer yet, so the test presses the raw spot where it would stand. The
        // layer is passed along because the conversion to the screen depends on it.
        var done = player.Scene.Camera.ToScreen(hub.Done.WorldPosition, hub.Done.Layer);
        player.Session.Point(done, down: true);
        player.Wait(0.1f);
        player.Session.Point(done, down: false);
        // Leaves time for a scene change to happen, so that still being in the hub means the press
        // did nothing.
        player.Wait(5);

        Assert.Same(hub, player.Scene);
        Assert.False(player.Store().IsSet(Keys.IsOutDoorDecor));

        player.Choose(hub.ToySelection, 1);
        player.Choose(hub.ChairSelection, 0);
        player.Choose(hub.UmbrellaSelection, 2);
        // The order matters: house, grass and trees are offered one after another, and the tick
        // must stay away until the last has been tapped.
        foreach (var renewal in new[] { hub.HouseRenewal, hub.GrassRenewal, hub.TreesRenewal })
        {
            Assert.False(hub.Done.IsActive);
            player.Until(() => renewal.IsActive, "a renewal is never offered");
            player.Wait(0.5f);
            player.Tap(renewal.Slots[0]);
        }

        player.Until(() => hub.Done.IsActive, "the tick never comes");
        // These keys have to be stored by the time the tick appears, before it is tapped.
        Assert.All(new[] { Keys.OutDoorHouse, Keys.OutDoorGrass, Keys.OutDoorTress, Keys.IsOutDoorDecor }, key => Assert.True(player.Store().IsSet(key)));
        player.Tap(hub.Done);
        player.AwaitExit(hub);
        Assert.Equal(SceneNames.BackyardStory, player.Scene.Name);
    }

    /// <summary>The closing film shows the garden as its hub left it: the pieces chosen, the house, lawn and trees made new.</summary>
    [Fact]
    public void The_closing_film_shows_the_decorated_garden()
    {
        // The stored numbers count from 0, so ToyNo:2 is toy-3 and PoolChairNo:1 is chair-2. No
        // umbrella was chosen, so none may appear.
        var keys = "OutDoorLevel:3 isOutDoorDecor:1 OutDoorToySeleced:1 ToyNo:2 OutDoorChairSeleced:1 PoolChairNo:1 OutDoorHouse:1 OutDoorGrass:1 OutDoorTress:1";
        var player = Stores.Enter(SceneNames.BackyardStory, keys + " CarScene:1 Cat:1 Pool:1");
        player.Wait(1);
        var shown = player.Pictures();

        Assert.Empty("toy-3 chair-2 house grass trees car cat pool".Split(' ').Except(shown));
        Assert.Empty("umbrella-1 old-house dry-grass bare-trees".Split(' ').Intersect(shown));
    }
}
