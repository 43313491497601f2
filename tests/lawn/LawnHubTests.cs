using GoodAsNew.Common;
using GoodAsNew.Lawn;
using GoodAsNew.Playtest;
using GoodAsNew.Shell;

namespace GoodAsNew.Tests;

public class LawnHubTests
{
    private const string Earlier = "GrassWorking:1 FountianWorking:1 CageWorking:1 CageOneTime:1";
    private const string HouseDone = Earlier + " HouseWorking:1 LawnLevel:4 BedroomComplete:1 MapFirsttime:1 Level:5 KLevel:5 IsRating:1";

    /// <summary>The keys that begin the house's next cycle, and nothing else.</summary>
    private const string NextCycle = """{"GameComplete":1,"MapFirsttime":1,"RemoteLevels":0,"Tutorial":1}""";

    /// <summary>What a visit shows, by the keys that the jobs left: each part of the garden as its job left it, and Play.</summary>
    [Theory]
    [InlineData("", "damage-grass left-bush right-trunk washed-fountain dirty-cage-back dirty-cage-front old-house broken-door old-stairs old-fence", "clean-cage-back clean-cage-front top-1 fence", true)]
    [InlineData("GrassWorking:1 PathNumber:2 LawnLevel:1", "path-3 washed-fountain dirty-cage-back old-house", "damage-grass left-bush right-trunk", true)]
    [InlineData("GrassWorking:1 PathNumber:7 LawnLevel:1", "path-1", "damage-grass", true)]
    [InlineData("GrassWorking:1 FountianWorking:1 TopNumber:1 LawnLevel:2", "new-fountain top-2 water-2 dirty-cage-front", "washed-fountain", true)]
    [InlineData(Earlier + " FlowerCage:3 RoofCage:2 LawnLevel:3", "clean-cage-back clean-cage-front red-bird yellow-bird cage-flowers-4 cage-roof-3 old-house", "dirty-cage-back dirty-cage-front", true)]
    [InlineData(Earlier + " HouseWorking:1 WindowNumber:1 DoorNumber:2 StairsNumber:1 PlantsNumber:2 PaintNumber:1 CielingNumber:2 LawnLevel:4",
        "window-2 door-3 stairs-2 plants-3 paint-2 yellow-ceiling-3 fence", "old-house broken-door old-stairs old-fence grey-ceiling-1", false)]
    [InlineData(Earlier + " HouseWorking:1 PaintNumber:2 CielingNumber:1 LawnLevel:4", "paint-3 red-ceiling-2", "old-house", false)]
    [InlineData(Earlier + " HouseWorking:1 PaintNumber:5 LawnLevel:4", "paint-1", "old-house grey-ceiling-1 yellow-ceiling-1 red-ceiling-1", false)]
    public void A_visit_shows_the_garden_as_the_jobs_left_it(string keys, string seen, string gone, bool play)
    {
        var player = Stores.Enter(SceneNames.LawnSelection, keys);
        player.Wait(1.2f);
        var shown = player.Scene.Nodes().OfType<Sprite>().Where(sprite => sprite is { IsActive: true, Drawn: true, Alpha: > 0.99f })
            .Select(sprite => sprite.Picture.ToString()).ToList();

        Assert.Empty(seen.Split(' ').Except(shown));
        Assert.Empty(gone.Split(' ').Intersect(shown));
        Assert.Equal(play, player.Find<HubMenus>().PlayBtn.IsActive);
        Assert.Equal(play ? 1 : 0, player.Store().GetInt(Keys.LawnPlayBtn));
    }

    /// <summary>
    /// The first visit after the cage closes in on it and offers its flowers and then its roof, without Play; the last pick is kept, and
    /// the roof's tick stores the choosers as done and gives Play back. A player who leaves before it is offered them again.
    /// </summary>
    [Fact]
    public void The_cage_choosers_hold_back_play_until_the_roof_is_confirmed_and_come_back_until_then()
    {
        var player = Stores.Enter(SceneNames.LawnSelection, "GrassWorking:1 FountianWorking:1 CageWorking:1 LawnLevel:3");
        var (hub, play) = ((LawnSelectionScene)player.Scene, player.Find<HubMenus>().PlayBtn);
        player.Wait(1.2f);
        Assert.Equal((CageHandler.ChoosersSize, CageHandler.ChoosersView), (hub.Camera.Size, hub.Camera.Position));
        Assert.Equal((true, false, false), (hub.FlowersBar.IsActive, hub.RoofBar.IsActive, play.IsActive));

        player.Tap(hub.FlowersBar.Slots[1]);
        player.Tap(hub.FlowersBar.Slots[3]);
        player.Wait(0.5f);
        Assert.Equal(3, player.Store().GetInt(LawnKeys.FlowerCage));
        Assert.Equal("cage-flowers-4", hub.Garden.Cage._flowers.Picture.ToString());
        player.Tap(hub.FlowersBar.Ok);
        player.Wait(0.6f);
        Assert.Equal((false, true, false), (hub.FlowersBar.IsActive, hub.RoofBar.IsActive, play.IsActive));

        // Leaving now keeps nothing done: the next visit offers the flowers again.
        player.Tap(hub.RoofBar.Slots[2]);
        player.Session.Run.LoadScene(SceneNames.LawnSelection);
        player.Wait(1.2f);
        hub = (LawnSelectionScene)player.Scene;
        Assert.Equal((0, true, false), (player.Store().GetInt(LawnKeys.CageOneTime), hub.FlowersBar.IsActive, player.Find<HubMenus>().PlayBtn.IsActive));

        player.Choose(hub.FlowersBar, 0);
        player.Wait(0.6f);
        player.Choose(hub.RoofBar, 2);
        player.Until(() => player.Find<HubMenus>().PlayBtn.IsActive, "Play never comes back");
        player.Wait(0.6f);
        Assert.Equal((0, 2, 1, 1), (player.Store().GetInt(LawnKeys.FlowerCage), player.Store().GetInt(LawnKeys.RoofCage), player.Store().GetInt(LawnKeys.CageOneTime), player.Store().GetInt(Keys.LawnPlayBtn)));
        Assert.Equal((Camera.UsualSize, Vector2.Zero), (hub.Camera.Size, hub.Camera.Position));

        // Later visits show the cage as chosen, without closing in.
        player.Session.Run.LoadScene(SceneNames.LawnSelection);
        player.Wait(1.2f);
        hub = (LawnSelectionScene)player.Scene;
        Assert.Equal((Camera.UsualSize, false), (hub.Camera.Size, hub.FlowersBar.IsActive));
        Assert.Equal(("cage-flowers-1", "cage-roof-3"), (hub.Garden.Cage._flowers.Picture.ToString(), hub.Garden.Cage._roof.Picture.ToString()));
    }

    /// <summary>
    /// The finished house ends the client's job: 2 s on the store holds the four keys of the next cycle alone, and 0.2 s after that the
    /// first chapter's story opens.
    /// </summary>
    [Fact]
    public void The_finished_house_clears_the_store_at_2_s_and_opens_the_first_story_at_2_2_s()
    {
        var player = Stores.Enter(SceneNames.LawnSelection, HouseDone);
        player.Wait(House_Handler.ResetAfter - 0.1f);
        Assert.Equal((1, 1), (player.Store().GetInt(Keys.LawnComplete), player.Store().GetInt(LawnKeys.HouseWorking)));

        player.Wait(0.15f);
        Assert.Equal(NextCycle, player.Store().ToJson());
        Assert.Equal(SceneNames.LawnSelection, player.Scene.Name);

        player.Wait(House_Handler.StoryAfter);
        Assert.Equal(SceneNames.LivingroomStory, player.Scene.Name);
    }

    /// <summary>The old house goes at once and the new paint fades in, over a plain front drawn behind it, so that no sky shows through the house.</summary>
    [Fact]
    public void The_finished_houses_paint_fades_in_over_a_plain_front()
    {
        var player = Stores.Enter(SceneNames.LawnSelection, HouseDone);
        player.Wait(0.1f);
        var drawn = player.Scene.Nodes().OfType<Sprite>().Where(sprite => sprite is { IsActive: true, Drawn: true }).ToList();
        var paint = drawn.Single(sprite => sprite.Picture.ToString() == "paint-1");
        var front = drawn.Single(sprite => sprite.Picture.ToString() == "house-base");

        Assert.DoesNotContain(drawn, sprite => sprite.Picture.ToString() == "old-house");
        Assert.InRange(paint.Alpha, 0.05f, 0.95f);
        Assert.Equal(1, front.Alpha);
        Assert.True(front.Order < paint.Order, $"the plain front is drawn at {front.Order}, not behind the paint at {paint.Order}");
    }

    /// <summary>The reset belongs to the visit: a player who leaves within 2 s keeps the store, and the next visit ends the job.</summary>
    [Fact]
    public void Leaving_before_2_s_defers_the_reset_to_the_next_visit()
    {
        var player = Stores.Enter(SceneNames.LawnSelection, HouseDone);
        player.Wait(1.5f);
        player.Session.Run.LoadScene(SceneNames.Map);
        player.Wait(3);
        Assert.Equal((SceneNames.Map, 1, 0), (player.Scene.Name, player.Store().GetInt(LawnKeys.HouseWorking), player.Store().GetInt(Keys.GameComplete)));

        player.Session.Run.LoadScene(SceneNames.LawnSelection);
        player.Wait(2.5f);
        Assert.Equal(SceneNames.LivingroomStory, player.Scene.Name);
    }

    /// <summary>
    /// The second cycle: the house begins again at its first chapter without the opening story, the chooser offers every room, and the map
    /// calls on the bedroom's client first again.
    /// </summary>
    [Fact]
    public void The_second_cycle_starts_from_the_reset_keys_without_the_opening_story_and_offers_every_room()
    {
        var player = Stores.Enter(SceneNames.LawnSelection, HouseDone);
        player.Until(() => player.Scene.Name == SceneNames.LivingroomStory, "the first story never opens");
        Assert.Equal([false, false, false, false], new[] { Keys.BedroomComplete, Keys.LawnComplete, LawnKeys.HouseWorking, Keys.Level }.Select(player.Store().Has));

        player.PlayScene();
        Assert.Equal(SceneNames.Selection, player.Scene.Name);
        Assert.DoesNotContain(SceneNames.Story1, player.Session.Visited);

        player.Tap(player.Find<HubMenus>().ChaptersBtn);
        var menu = player.Find<SelectionMenu>();
        Assert.All(new[] { menu.LivingRoom, menu.Kitchen, menu.BathRoom, menu.OutDoor }, cover => Assert.False(cover.Shown));

        player.Session.Run.LoadScene(SceneNames.Map);
        player.Wait(0.5f);
        var map = player.Find<MapScene>();
        Assert.Equal((true, false), (map.ClientBtn.Enabled, map.LawnBtn.Enabled));
    }

    /// <summary>From the finished house the walkthroughs play on, as all of the game does, through the first story into its first mini-game.</summary>
    [Fact]
    public void From_the_finished_house_the_game_plays_on_into_the_second_cycles_first_mini_game()
    {
        var player = Stores.Enter(SceneNames.LawnSelection, HouseDone);
        for (var scenes = 0; Walkthrough.For(player.Scene.Name) is var walkthrough; scenes++)
        {
            Assert.True(scenes < 8, $"the game leads nowhere: {string.Join(' ', player.Session.Visited)}");
            walkthrough.PlayAndCheck(player);
            if (walkthrough is MiniGameWalkthrough)
            {
                break;
            }
        }

        var first = Game.Chapters[0];
        Assert.Equal([SceneNames.LawnSelection, first.Story!.Value.Name, first.Hub.Name, first.Jobs[0].Scene], player.Session.Visited.Take(4));
        Assert.Equal(1, player.Store().GetInt(first.ProgressKey));
    }
}
