/*
 * Checks which pictures the bathroom shows for a given store, and how the towel choice comes
 * between the tub and further play. The first test enters both the hub and the closing story with
 * the same keys and compares picture ids, taken from active, drawn sprites, with a list that must
 * be there and a list that must not. The second lets time pass in the hub, picks a towel, and
 * reads the stored keys, the pictures and the play button.
 */
using GoodAsNew.Common;
using GoodAsNew.Washroom;

namespace GoodAsNew.Tests;

public class WashroomHubTests
{
    /// <summary>
    /// Stored variants count from zero and picture ids from one, so HandleVariant:2 shows handle-3
    /// and SeatVariant:3 shows seat-4. A stored value beyond the choices falls back to the first:
    /// SeatVariant:9 shows seat-1.
    /// </summary>
    [Theory]
    [InlineData("", "dirty-commode dirty-floor dirty-bathtub dirty-blinds dirty-exhaust dirty-basin bucket spider", "cracked-commode commode-crack cracked-floor broken-tile peeling-bathtub commode bathtub basin")]
    [InlineData("WashroomCommode:1 HandleVariant:2 SeatVariant:3", "commode handle-3 seat-4", "dirty-commode handle-1 seat-1")]
    [InlineData("WashroomCommode:1 SeatVariant:9", "commode handle-1 seat-1", "dirty-commode")]
    [InlineData("ExahsutComp:1 Lid:1", "exhaust grill-2", "dirty-exhaust grill-1")]
    [InlineData("WashroomBlinds:1 BlindsVariation:2 BlindsWindowPaint:1", "clean-window blinds-3 glass-2 sill-plant", "dirty-blinds blinds-1 glass-1")]
    [InlineData("WashroomSink:1 MirorVariant:2 TapVariant:1", "basin mirror-3 tap-2 broken-pipe toiletries", "dirty-basin old-bottles mirror-1 tap-1")]
    [InlineData("WashroomSink:1 SinkPipeFixed:1", "basin mirror-1 tap-1", "broken-pipe")]
    [InlineData("WashroomBathTub:1", "bathtub ducks", "dirty-bathtub towel-1 spider")]
    [InlineData("WashroomBathTub:1 TowalFix:1 TubTowlFix:2", "bathtub towel-3", "towel-1")]
    [InlineData("TowalFix:1 TubTowlFix:2", "dirty-bathtub", "towel-3 bathtub")]
    [InlineData("BathFloor:1 TileVariation:2", "floor-3 tile-3 laundry stool", "dirty-floor bucket broken-tile mat-1 wall-1")]
    [InlineData("BathFloor:1 TileVariation:1 Mate:2", "floor-2 tile-2", "mat-3 mat-1 wall-1")]
    [InlineData("BathFloor:1 isBathFloorCompleted:1 Mate:2 BathBg:1", "floor-1 mat-3 wall-2", "mat-1 wall-1")]
    [InlineData("isBathFloorCompleted:1 Mate:1 BathBg:1", "dirty-floor", "mat-2 wall-2")]
    public void The_hub_and_the_closing_story_show_what_has_been_done(string keys, string seen, string gone)
    {
        foreach (var scene in new[] { SceneNames.BathRoomSelection, SceneNames.BathroomStory })
        {
            // WLevel:6 joins the keys of each row. With the empty row the text starts with a
            // space, which Stores.Json drops when it splits.
            var shown = Stores.Enter(scene, keys + " WLevel:6").Pictures();

            // Ids are matched whole, so dirty-commode does not count as commode. Pictures on show
            // that neither list names go unnoticed.
            Assert.Empty(seen.Split(' ').Except(shown));
            Assert.Empty(gone.Split(' ').Intersect(shown));
        }
    }

    [Fact]
    public void After_the_tub_a_towel_is_hung_before_play_is_offered()
    {
        var player = Stores.Enter(SceneNames.BathRoomSelection, "WLevel:4 WashroomBathTub:1");
        var (hub, store) = ((BathRoomSelectionScene)player.Scene, player.Session.Run.Preferences);
        player.Wait(3.5f);
        Assert.Equal((true, false), (hub.TowelSelection.IsActive, player.Find<Shell.HubMenus>().PlayBtn.IsActive));

        player.Choose(hub.TowelSelection, 1);
        player.Wait(1);

        // Slot 1 is stored as 1 and drawn as towel-2. The fallback of -1 shows that
        // IsBathFloorCompleted was really written as 0 and is not just missing.
        Assert.Equal((1, 1, 0), (store.GetInt(Keys.TowalFix), store.GetInt(WashroomKeys.TubTowlFix), store.GetInt(Keys.IsBathFloorCompleted, -1)));
        Assert.Contains("towel-2", player.Pictures());
        Assert.True(player.Find<Shell.HubMenus>().PlayBtn.IsActive);
    }
}
