using GoodAsNew.Bedroom;
using GoodAsNew.Common;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class BedroomHubTests
{
    private const string AllDone = "BedWorking:1 SofaWorking:1 TableWorking:1 RugWorking:1 BedroomLevel:4";
    private const string Confirmed = "BedOneTime:1 SofaOneTime:1 TableOneTime:1";

    /// <summary>What a visit shows, by the keys that the jobs and the bars left: the pieces, the bars that slide in, and Play.</summary>
    [Theory]
    [InlineData("", "dirty-bed trash dirty-sofa dirty-table dirty-rug gloom", "bed-1 sofa-1 table-1 rug-1", "", 1, true)]
    [InlineData("BedWorking:1 BedroomLevel:1", "bed-1 dirty-sofa", "dirty-bed trash", "Bed", 0, false)]
    [InlineData("BedWorking:1 BedNumber:2 BedOneTime:1 BedroomLevel:1", "bed-3", "dirty-bed bed-1", "", 1, true)]
    [InlineData("BedWorking:1 BedNumber:9 BedOneTime:1 BedroomLevel:1", "bed-1", "dirty-bed", "", 1, true)]
    [InlineData("BedWorking:1 SofaWorking:1 SofaNumber:1 BedroomLevel:2", "bed-1 sofa-2", "dirty-sofa", "Bed Sofa", 0, false)]
    [InlineData("BedWorking:1 SofaWorking:1 TableWorking:1 TableNumber:2 BedOneTime:1 SofaOneTime:1 BedroomLevel:3", "table-3", "dirty-table", "Table", 0, false)]
    [InlineData(AllDone + " " + Confirmed + " BedroomMat:1 RugNumber:1", "rug-2", "dirty-rug gloom wall-stains", "Shelf", 1, false)]
    [InlineData(AllDone + " " + Confirmed + " BedroomMat:1 BedroomComplete:1", "rug-1", "dirty-rug", "Shelf", 0, false)]
    [InlineData(AllDone + " BedroomMat:1", "bed-1 sofa-1 table-1 rug-1", "dirty-bed", "Shelf Bed Sofa Table", 1, false)]
    public void A_visit_shows_the_finished_pieces_and_offers_a_bar_for_each_unconfirmed_one(
        string keys, string seen, string gone, string bars, int playKey, bool play)
    {
        var player = Stores.Enter(SceneNames.BedroomSelection, keys);
        player.Wait(1.5f);
        var hub = (BedroomSelectionScene)player.Scene;
        var shown = player.Pictures();

        Assert.Empty(seen.Split(' ').Except(shown));
        Assert.Empty(gone.Split(' ', StringSplitOptions.RemoveEmptyEntries).Intersect(shown));
        var named = new Dictionary<Chooser, string> { [hub.BedBar] = "Bed", [hub.SofaBar] = "Sofa", [hub.TableBar] = "Table", [hub.BgBar] = "Shelf" };
        Assert.Equal(bars, string.Join(' ', hub.Handler.Open.Select(bar => named[bar])));
        Assert.All(hub.Handler.Open, bar => Assert.True(bar.IsActive));
        Assert.Equal((playKey, play), (player.Store().GetInt(Keys.PlayBtn), player.Find<Shell.HubMenus>().PlayBtn.IsActive));
    }

    /// <summary>The table's bar opens with the camera lowered onto the table, and its confirm raises it again.</summary>
    [Fact]
    public void The_table_bar_lowers_the_camera_until_it_is_confirmed()
    {
        var player = Stores.Enter(SceneNames.BedroomSelection, "BedWorking:1 SofaWorking:1 TableWorking:1 BedOneTime:1 SofaOneTime:1 BedroomLevel:3");
        var hub = (BedroomSelectionScene)player.Scene;
        player.Wait(1);
        Assert.Equal(BedSofaUpgrade_Handler.TableViewY, hub.Camera.Y, 0.01f);

        player.Choose(hub.TableBar, 2);
        player.Wait(1);
        Assert.Equal(0, hub.Camera.Y, 0.01f);
        Assert.Equal((2, 1), (player.Store().GetInt(BedroomKeys.TableNumber), player.Store().GetInt(BedroomKeys.TableOneTime)));
    }

    /// <summary>
    /// Bars open together stack, only the lowest still to choose shows its hand, and Play waits for the last of them. A double tap on a tick confirms its bar once: it must not
    /// offer Play under the bar still open, nor move that bar off its row.
    /// </summary>
    [Fact]
    public void Play_waits_for_every_open_bar_and_a_double_tapped_tick_confirms_once()
    {
        var player = Stores.Enter(SceneNames.BedroomSelection, "BedWorking:1 SofaWorking:1 BedroomLevel:2");
        var (hub, play) = ((BedroomSelectionScene)player.Scene, player.Find<Shell.HubMenus>().PlayBtn);
        var arrivals = 0;
        hub.Handler.OnPlayBtnArrive += () => arrivals++;
        player.Wait(1);
        Assert.True(hub.SofaBar.Y > hub.BedBar.Y + 200);
        Assert.Equal((true, false), (hub.BedBar.Hinting, hub.SofaBar.Hinting));

        // A pick on the lower bar hands its tapping hand on to the bar still to choose.
        player.Tap(hub.BedBar.Slots[2]);
        player.Wait(1);
        Assert.Equal((false, true), (hub.BedBar.Hinting, hub.SofaBar.Hinting));
        DoubleTap(player, hub.BedBar.Ok);
        player.Wait(1);
        Assert.Equal((2, 1, 0), (player.Store().GetInt(BedroomKeys.BedNumber), player.Store().GetInt(BedroomKeys.BedOneTime), arrivals));
        Assert.False(play.IsActive);
        Assert.Equal(Chooser.OpenY, hub.SofaBar.Y, 1);

        player.Choose(hub.SofaBar, 0);
        player.Until(() => play.IsActive, "Play never comes");
        player.Wait(0.5f);
        Assert.Equal((1, 1, 2), (arrivals, player.Store().GetInt(Keys.PlayBtn), player.Store().GetInt(Keys.BedroomLevel)));
        Assert.False(hub.BedBar.IsActive || hub.SofaBar.IsActive);
    }

    /// <summary>A bar left without its tick comes back on the next visit, with the design last picked.</summary>
    [Fact]
    public void A_bar_left_unconfirmed_comes_back_next_visit()
    {
        var player = Stores.Enter(SceneNames.BedroomSelection, "BedWorking:1 BedroomLevel:1");
        var hub = (BedroomSelectionScene)player.Scene;
        player.Wait(1);
        player.Tap(hub.BedBar.Slots[1]);
        player.Wait(1);

        var session = new Session(SceneNames.BedroomSelection, Preferences.Parse(player.Store().ToJson()));
        session.Advance();
        var again = new Player(session, Style.Careful);
        again.Wait(1);
        Assert.Contains("bed-2", again.Pictures());
        Assert.True(((BedroomSelectionScene)again.Scene).BedBar.IsActive);
    }

    /// <summary>The shelf's tick pans left, right and back, stores the job as finished at 2 s and opens the story at 3.5 s; once, however often it is tapped.</summary>
    [Fact]
    public void The_shelf_ends_the_job_on_its_timings()
    {
        var player = Stores.Enter(SceneNames.BedroomSelection, AllDone + " " + Confirmed + " BedroomMat:1 RugNumber:2");
        var hub = (BedroomSelectionScene)player.Scene;
        int Loads() => player.Session.Visited.Count(scene => scene == SceneNames.BedroomStory);
        player.Wait(1);
        player.Tap(hub.BgBar.Slots[2]);
        var handler = hub.Handler;
        Assert.Equal((false, false, true), (handler.All_ArcShelf[0].IsActive, handler.All_Shelf[0].IsActive, handler.All_CurtanShelf[0].IsActive));
        player.Wait(1);
        var begun = -1;
        var seen = new List<(float Seconds, float X, bool Complete, int Loads)>();
        DoubleTap(player, hub.BgBar.Ok, () => begun = begun < 0 && handler.IsFinishing ? player.Session.Run.Frame : begun);
        while (player.Session.Run.Frame - begun < 4 * Run.FramesPerSecond)
        {
            player.Session.Advance();
            var frames = player.Session.Run.Frame - begun;
            if (frames % (Run.FramesPerSecond / 4) == 0)
            {
                seen.Add((frames / (float)Run.FramesPerSecond, hub.Camera.X, player.Store().IsSet(Keys.BedroomComplete), Loads()));
            }
        }

        Assert.Equal(-BedSofaUpgrade_Handler.PanX, seen.Single(at => at.Seconds == 1).X, 0.05f);
        Assert.Equal(BedSofaUpgrade_Handler.PanX, seen.Single(at => at.Seconds == 2).X, 0.05f);
        Assert.Equal(0, seen.Single(at => at.Seconds == 3).X, 0.05f);
        Assert.Equal(2, seen.First(at => at.Complete).Seconds, 0.3f);
        Assert.Equal(3.5f, seen.First(at => at.Loads > 0).Seconds, 0.3f);
        player.Wait(1);
        Assert.Equal(1, Loads());
    }

    /// <summary>The operations that the scene's buttons don't call: a bar brought in and put away, and the camera moved along.</summary>
    [Fact]
    public void A_bar_comes_in_and_goes_away_and_the_camera_moves_along_on_call()
    {
        var player = Stores.Enter(SceneNames.BedroomSelection, "");
        var (hub, handler) = ((BedroomSelectionScene)player.Scene, ((BedroomSelectionScene)player.Scene).Handler);
        player.Wait(1);
        handler.BarNext(hub.SofaBar);
        handler.CamMov(-0.8f);
        player.Wait(0.7f);
        Assert.Equal((true, Chooser.OpenY, -0.8f), (hub.SofaBar.IsActive, hub.SofaBar.Y, hub.Camera.X));

        handler.Bar_Current(hub.SofaBar);
        player.Wait(0.3f);
        Assert.Equal((false, BedSofaUpgrade_Handler.AwayY), (hub.SofaBar.IsActive, hub.SofaBar.Y));
    }

    /// <summary>Two quick taps on the spot where the button stood at the first.</summary>
    private static void DoubleTap(Player player, Node button, Action? everyFrame = null)
    {
        var spot = player.Scene.Camera.ToScreen(button.WorldPosition, button.Layer);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            foreach (var down in new[] { true, true, false, false })
            {
                player.Session.Point(spot, down);
                player.Session.Advance();
                everyFrame?.Invoke();
            }
        }
    }
}
