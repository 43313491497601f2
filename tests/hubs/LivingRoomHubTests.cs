/*
 * Plays the living room's hub as a whole scene: what it draws from the store, the bars of choices
 * that follow the wall job, the lamps behind an ad, and where Play leads at the end. The tests
 * enter the scene with stored keys, act through taps or the walkthrough, and read the sprites or
 * the store afterwards.
 */
using GoodAsNew.Baked;
using GoodAsNew.Common;
using GoodAsNew.LivingRoom;
using GoodAsNew.Playtest;
using GoodAsNew.Services;
using GoodAsNew.Shell;

namespace GoodAsNew.Tests;

public class LivingRoomHubTests
{
    /// <summary>
    /// Three jobs are done, the wall among them, and BarsOnetime isn't stored, so the bars of
    /// choices are still to come.
    /// </summary>
    private const string AfterTheWall = "Level:3 wallScene:1 IsRating:1 PrivacyPolicy:1";

    /// <summary>
    /// Upholstery and surround count from one, so Poshish:2 shows upholstery-2; walls, rugs and
    /// curtains count from zero, so Wall:2 shows wall-3, with floor-3 to match. Numbers out of
    /// range, Poshish:9 or Frames:-4, show the first design.
    /// </summary>
    [Theory]
    [InlineData("", "cold-fireplace worn-chair dirty-wall rags worn-ceiling painting cold", "logs ceiling-1")]
    [InlineData("FirePlace_Comp:1", "clean-fireplace logs ornaments", "cold surround-1")]
    [InlineData("FirePlace_Comp:1 Variation:3", "surround-3", "clean-fireplace")]
    [InlineData("RockingChairComp:1 Poshish:2 Cushion:3", "clean-chair upholstery-2 cushion-3", "chair-dirt")]
    [InlineData("RockingChairComp:1 Poshish:9", "upholstery-1", "torn-upholstery cushion-1")]
    [InlineData("wallScene:1 Wall:2 BarsOnetime:1 Rugs:1 Frames:-4", "wall-3 floor-3 rug-2 frame-1", "dirty-wall dust-sheet painting roof-lamp-1")]
    [InlineData("WindowScene:1 Curtain:1", "clear-window curtain-2", "rags broken-handle")]
    [InlineData("CeilingScene:1 Ceiling:2 Chandchandelier:2", "ceiling-3 chandelier-2", "bucket")]
    public void The_room_shows_what_has_been_done(string keys, string seen, string gone)
    {
        var shown = Stores.Enter(SceneNames.Selection, keys).Pictures();

        Assert.Empty(seen.Split(' ').Except(shown));
        Assert.Empty(gone.Split(' ').Intersect(shown));
    }

    [Theory]
    [InlineData(Style.Careful)]
    [InlineData(Style.Sloppy)]
    public void The_bars_run_once_and_what_was_chosen_is_there_on_the_next_visit(Style style)
    {
        var player = Stores.Enter(SceneNames.Selection, AfterTheWall, style);
        // The ads must be running before the walkthrough, because a choice of lamp is opened by
        // watching one.
        AdsManager.Instance.Initialize();
        Walkthrough.For(SceneNames.Selection).PlayAndCheck(player);
        // Loading the room again in the same run makes it draw from the store, not from sprites
        // left by the choosing.
        player.Session.Run.LoadScene(SceneNames.Selection);
        // Longer than the 2.1 seconds that this hub waits before it offers Play.
        player.Wait(2.5f);

        var wall = player.Find<WallSelectionScene>();
        Picture[] chosen = [SelectionArt.Rug[1], SelectionArt.Frame[1], SelectionArt.RoofLamp[2], SelectionArt.WallLamp[2]];
        Sprite[] pieces = [wall.Rug_Sp, wall.WallFrame_Sp, wall.RoofLamp_Sp, wall.WallLamp_Sp];
        // Inactive pieces are dropped first, so one that failed to come back shortens the list and
        // fails the comparison.
        Assert.Equal(chosen, pieces.Where(piece => piece.IsActive).Select(piece => piece.Picture));
        Assert.Equal((7.5f, 0.9f), (wall.RoofLamp_Sp.Y, wall.WallLamp_Sp.Scale.X));
        Assert.True(player.Find<HubMenus>().PlayBtn.IsActive && !wall.Bars.Any(bar => bar.IsActive));
    }

    [Fact]
    public void An_ad_closed_early_leaves_the_lamps_locked()
    {
        var player = Stores.Enter(SceneNames.Selection, AfterTheWall);
        AdsManager.Instance.Initialize();
        var bars = player.Find<WallSelectionScene>().Bars.Cast<Chooser>().ToArray();
        // The first two bars have to be answered before the third, with the lamps, is reached.
        player.Choose(bars[0], 0);
        player.Choose(bars[1], 0);
        player.Tap(player.Find<DestroyableRewardedAdCaller_CB>().Node);
        player.Wait(1);
        // The film is closed after a single second, too early to earn the reward.
        player.Tap(player.Session.Run.Require<AdFilm>().Close.Node);
        player.Wait(1);

        // Both halves must be false: the last slot stays disabled and no roof lamp is stored.
        Assert.False(bars[2].Slots[^1].Get<Button>()!.Enabled || player.Session.Run.Preferences.Has(LivingRoomKeys.RoofLamps));
    }

    [Fact]
    public void A_finished_room_whose_story_was_told_does_not_lead_back_to_itself()
    {
        // Without the second key a finished room asks for its own story; with it, Play has to lead
        // onward.
        var player = Stores.Enter(SceneNames.Selection, "Level:5 StoryPlayAlready:1");
        player.Leave(player.Find<HubMenus>().PlayBtn);
        player.Wait(1);

        Assert.Contains(player.Scene.Name, new[] { SceneNames.KitchenStory2, SceneNames.Map });
    }
}
