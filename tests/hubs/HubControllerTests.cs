/*
 * Runs hub controllers without their real rooms, to pin down what a stored save makes each of them
 * offer, store, report and ask for. A test fills a store from a string of keys, builds a rig over
 * it, and has Open hang hidden offers under one parent node before the controller is attached.
 * Pass then moves time on, and the test reads which offers came into view, what the backend was
 * sent and which scene names reached SceneMissing. A listener for SceneMissing has to be added
 * before time passes, or an early request would go unseen.
 */
using GoodAsNew.Common;
using GoodAsNew.Services;
using GoodAsNew.Shell;

namespace GoodAsNew.Tests;

/// <summary>The seven controllers, each among bare nodes. None of the scenes they ask for exists, so every request is seen.</summary>
public class HubControllerTests
{
    /// <summary>
    /// The number in a name is its place in the plan, so an expected Job4 means that the controller
    /// read progress 4. The washroom takes all six names and the other hubs a shorter run from the
    /// front.
    /// </summary>
    private static readonly string[] Jobs = ["Job0", "Job1", "Job2", "Job3", "Job4", "Job5"];

    /// <summary>How many jobs each hub's plan has: five in the living room and the kitchen, six in the washroom, three in the
    /// backyard and four for a client.</summary>
    private static readonly Dictionary<string, int> Counts = new() { ["living"] = 5, ["kitchen"] = 5, ["washroom"] = 6, ["backyard"] = 3 };
    /// <summary>
    /// One set of pictures serves as every set of choices, so a picture's index shows which stored
    /// number was used. The tests read indices 0 to 3, so at least four pictures are needed.
    /// </summary>
    private static readonly Picture[] Designs = Baked.MapArt.Cloud;

    /// <summary>
    /// The outcome lists the offers in view, then the milestones reported, then the scenes asked
    /// for. Living room progress of 5 equals its five jobs, which gives Party, Mode_Room and
    /// LivingroomStory; with the story already told, 9 gives Play, leading to Map. Progress of -3
    /// counts as the first job. The kitchen case with Level:5 shows that a hub counts by its own
    /// key, and the cage case that it reads BedroomLevel and isn't held back by LawnPlayBtn.
    /// </summary>
    [Theory]
    [InlineData("living", "", "Play", "Job0")]
    [InlineData("living", "Level:-3", "Play", "Job0")]
    [InlineData("living", "Level:2", "Rate", null)]
    [InlineData("living", "Level:4 IsRating:1", "Play", "Job4")]
    [InlineData("living", "Level:5", "Party Mode_Room LivingroomStory", null)]
    [InlineData("living", "Level:9 StoryPlayAlready:1", "Play", "Map")]
    [InlineData("kitchen", "KLevel:4 Level:5", "Play", "Job4")]
    [InlineData("kitchen", "KLevel:7", "Exhaust", null)]
    [InlineData("kitchen", "KLevel:5 isKitchenDecor:1", "Mode_Kitchen KitchenStory2", null)]
    [InlineData("washroom", "WLevel:4", "Towels", null)]
    [InlineData("washroom", "WLevel:4 TowalFix:1", "Play", "Job4")]
    [InlineData("washroom", "WLevel:6", "Mats", null)]
    [InlineData("washroom", "WLevel:6 isBathFloorCompleted:1", "Party Mode_Bathroom BathroomStory", null)]
    [InlineData("backyard", "OutDoorLevel:2", "Play", "Job2")]
    [InlineData("backyard", "OutDoorLevel:4", "Pool", null)]
    [InlineData("backyard", "OutDoorLevel:3 isOutDoorDecor:1", "Mode_Kitchen BackyardStory", null)]
    [InlineData("bedroom", "BedroomLevel:3", "Play", "Job3")]
    [InlineData("bedroom", "Level:1", "Rate", null)]
    [InlineData("bedroom", "PlayBtn:0", "", null)]
    [InlineData("bedroom", "BedroomLevel:4", "", null)]
    [InlineData("lawn", "LawnLevel:1 PlayBtn:0", "Play", "Job1")]
    [InlineData("lawn", "LawnPlayBtn:0", "", null)]
    [InlineData("cage", "BedroomLevel:2 LawnPlayBtn:0", "Play", "Job2")]
    public void A_hub_decides_from_the_store(string kind, string keys, string outcome, string? playLeadsTo)
    {
        using var rig = new ServiceRig(store: Stores.Json(keys)).Started();
        var asked = new List<string>();
        rig.Run.SceneMissing += asked.Add;
        var (hub, offers) = Open(rig, kind);
        // Eight seconds outlast the longest wait for Play, 3 seconds, and the 4 or so that a
        // closing takes, even one after the other.
        rig.Pass(8);

        string[] milestones = ["Mode_Room", "Mode_Kitchen", "Mode_Bathroom", "Mode_Bedroom"];
        // Filtering the fixed list keeps its order whatever the order of sending, and names a
        // milestone once even if it was sent twice.
        var reported = milestones.Where(name => rig.Sent("backend", "event").Any(sent => sent.Contains(name)));
        // Offers come in the order in which Open added them. The text is put together before
        // PlayClick, so a scene in it was asked for by the hub on its own.
        Assert.Equal(outcome, string.Join(' ', [.. offers.Children.Where(node => node.Shown).Select(node => node.Name), .. reported, .. asked]));
        if (playLeadsTo != null)
        {
            hub.PlayClick();
            // The list must hold this one name, so the hub may not have asked for anything before
            // the click either.
            Assert.Equal([playLeadsTo], asked);
        }
    }

    /// <summary>
    /// The clock is the time scale that the hub leaves behind after the test sets 3: the kitchen,
    /// washroom and backyard keep it, the others put it back to 1.
    /// </summary>
    [Theory]
    [InlineData("living", "Selection", 2.1f, 1)]
    [InlineData("kitchen", "KitchenSelection", 3, 3)]
    [InlineData("washroom", "BathRoomSelection", 3, 3)]
    [InlineData("backyard", "SelectionOutDoor", 3, 3)]
    [InlineData("bedroom", "BedroomSelection", 0.5f, 1)]
    [InlineData("lawn", "LawnSelection", 0.5f, 1)]
    [InlineData("cage", "LawnSelection", 0.5f, 1)]
    public void A_hub_is_remembered_and_waits_before_it_offers_play(string kind, string scene, float wait, float clock)
    {
        using var rig = new ServiceRig();
        rig.Run.TimeScale = 3;
        var (hub, _) = Open(rig, kind);
        // The wait is in game seconds and Pass takes unscaled ones. For the kitchen 3 / 3 - 0.1 =
        // 0.9, when Play is still hidden, and 0.2 later, at 1.1, it must be there. The living room
        // is checked at 2.0 and 2.2.
        rig.Pass(wait / clock - 0.1f);
        Assert.False(hub.PlayBtn.Shown);
        rig.Pass(0.2f);

        var store = rig.Run.Preferences;
        Assert.True(hub.PlayBtn.Shown && store.IsSet(Keys.IsSound) && store.IsSet(Keys.IsVibrate));
        Assert.Equal((scene, clock), (store.GetString(Keys.SelectedScene), rig.Run.TimeScale));
    }

    /// <summary>
    /// When the backend is ready, two hubs still make one session. When it isn't, the kitchen uses
    /// up the chance, and the living room reports nothing although the services have started by
    /// then.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_the_first_hub_after_the_splash_may_report_the_session(bool backendIsReady, int sessions)
    {
        using var rig = backendIsReady ? new ServiceRig().Started() : new();
        // The flag is static and outlives a rig, so it is set here rather than left to whichever
        // test ran before.
        SplashObj.FromSplash = true;
        Open(rig, "kitchen");
        rig.Pass(0.1f);
        Open(rig.Started(), "living");
        rig.Pass(0.1f);

        Assert.Equal(sessions, rig.Run.Preferences.GetInt(AnalyticsManager.SessionStartKey));
    }

    [Fact]
    public void The_kitchen_shows_a_stored_hood_and_ends_with_the_window()
    {
        // The stored number 99 lies outside the designs and falls back to the first. The sprite
        // starts with the second design, so seeing the first proves that the controller changed
        // it.
        using var rig = new ServiceRig(store: Stores.Json("KLevel:5 ExhaustSeleced:1 ExhaustNo:99"));
        var kitchen = (kitchenSelection)Open(rig, "kitchen").Hub;
        rig.Pass(0.1f);
        Assert.Equal((true, Designs[0], false), (kitchen.CleanExhaust.Shown, kitchen.CleanExhaust.Picture, kitchen.CleanWindow.Shown));

        // Choosing the window is what marks the kitchen's decoration as finished; the stored hood
        // alone doesn't stand for that.
        kitchen.SetWindow(2);
        Assert.Equal((Designs[2], false), (kitchen.CleanWindow.Picture, kitchen.DirtyWindow.Shown));
        Assert.True(rig.Run.Preferences.IsSet(Keys.IsKitchenDecor));
    }

    /// <summary>A choice shows at once; on a later visit it shows only once the decoration was finished.</summary>
    [Theory]
    [InlineData("OutDoorLevel:3 OutDoorToySeleced:1 ToyNo:2 OutDoorHouse:1", "Pool", "", "")]
    [InlineData("OutDoorLevel:3 isOutDoorDecor:1 OutDoorToySeleced:1 ToyNo:2 OutDoorHouse:1 OutDoorTress:1", "", "toy-3", "house trees")]
    [InlineData("OutDoorLevel:3 isOutDoorDecor:1 OutDoorChairSeleced:1 PoolChairNo:1 umbrellaNo:2", "", "chair-2", "")]
    public void The_garden_shows_its_decoration_once_it_is_finished(string keys, string offered, string shown, string renewed)
    {
        // In the last case umbrellaNo is stored without its Seleced flag, so no umbrella may show:
        // a number counts only beside its flag.
        using var rig = new ServiceRig(store: Stores.Json(keys));
        var (hub, offers) = Open(rig, "backyard");
        var garden = (OutDoorSelection)hub;
        rig.Pass(3.1f);

        Assert.Equal(offered, string.Join(' ', offers.Children.Where(node => node.Shown).Select(node => node.Name)));
        var pieces = new[] { garden.poolToy, garden.Chair, garden.umbrella }.Where(piece => piece.Shown);
        // Labels count from one, so ToyNo:2 reads toy-3. An umbrella is labelled as a chair too,
        // and one shown by mistake would add a second entry.
        Assert.Equal(shown, string.Join(' ', pieces.Select(piece => $"{(piece == garden.poolToy ? "toy" : "chair")}-{Array.IndexOf(Designs, piece.Picture) + 1}")));
        // All three start with the first design and their renewed pictures are the second to
        // fourth, so a match means that the controller replaced the picture.
        var made = new[] { (garden.House, garden.NewHouse, "house"), (garden.Grasss, garden.CleanGrass, "lawn"), (garden.Tress, garden.GreenTress, "trees") };
        Assert.Equal(renewed, string.Join(' ', made.Where(piece => piece.Item1.Picture == piece.Item2).Select(piece => piece.Item3)));
    }

    [Fact]
    public void The_garden_is_decorated_piece_by_piece_and_its_end_comes_once()
    {
        using var rig = new ServiceRig(store: Stores.Json("OutDoorLevel:3"));
        var asked = new List<string>();
        rig.Run.SceneMissing += asked.Add;
        var garden = (OutDoorSelection)Open(rig, "backyard").Hub;
        rig.Pass(3.1f);

        // Three different numbers, so that a piece drawn from or stored under another's number
        // would be noticed.
        garden.SetToy(1);
        garden.SetChair(2);
        garden.Setumbrella(3);
        rig.Pass(0.6f);
        Assert.Equal((Designs[1], Designs[2], Designs[3]), (garden.poolToy.Picture, garden.Chair.Picture, garden.umbrella.Picture));
        Assert.Equal(Vector2.One, garden.poolToy.Scale);

        // Each step takes its own button away and brings the next one: house, then lawn, then
        // trees.
        garden.SetBuilding();
        Assert.Equal((false, true, garden.NewHouse), (garden.HouseBtn.Shown, garden.GrassBtn.Shown, garden.House.Picture));
        garden.SetGrass();
        Assert.Equal((false, true), (garden.GrassBtn.Shown, garden.TressBtn.Shown));
        garden.SetTress();
        garden.ShowResetPanel();
        // The story is asked for between 3.9 and 4.1 seconds after the last step, and the list at
        // the end must hold it just once.
        rig.Pass(3.9f);
        Assert.Empty(asked);
        rig.Pass(0.2f);

        var store = rig.Run.Preferences;
        string[] flags = [Keys.OutDoorToySeleced, Keys.OutDoorChairSeleced, Keys.OutDoorumbrellaSeleced, Keys.OutDoorHouse, Keys.OutDoorGrass, Keys.OutDoorTress, Keys.IsOutDoorDecor];
        Assert.All(flags, flag => Assert.Equal(1, store.GetInt(flag)));
        Assert.Equal((1, 2, 3), (store.GetInt(Keys.ToyNo), store.GetInt(Keys.PoolChairNo), store.GetInt(Keys.umbrellaNo)));
        Assert.Equal([SceneNames.BackyardStory], asked);
    }

    /// <summary>The last choice in the room ends the chapter with no report of its own: that belongs to a start with nothing left to do.</summary>
    [Fact]
    public void The_washroom_ends_once_at_its_last_choice_and_reports_no_milestone()
    {
        // The services are started so that a milestone would reach the backend; otherwise its
        // absence at the end would prove nothing.
        using var rig = new ServiceRig(store: Stores.Json("WLevel:6")).Started();
        var asked = new List<string>();
        rig.Run.SceneMissing += asked.Add;
        var (hub, offers) = Open(rig, "washroom");
        rig.Pass(3.1f);

        ((BathRoomSelection)hub).ShowResetPanel();
        ((BathRoomSelection)hub).ShowResetPanel();
        // The panel was called for twice, yet one request may come, about 4 seconds later.
        rig.Pass(3.9f);
        Assert.Empty(asked);
        rig.Pass(0.2f);
        Assert.Equal([SceneNames.BathroomStory], asked);
        Assert.True(offers.Children.Single(node => node.Name == "Party").Shown);
        Assert.DoesNotContain(rig.Sent("backend", "event"), sent => sent.Contains("Mode_Bathroom"));
    }

    /// <summary>
    /// Builds a controller of the given kind and returns it with the parent of its offers. An
    /// unknown kind falls through to the kitchen, with four jobs.
    /// </summary>
    private static (HubController Hub, Node Offers) Open(ServiceRig rig, string kind)
    {
        var offers = rig.Run.Scene.World.Add(new Node());
        // An offer starts hidden, so one that is seen was brought up by the controller.
        Node Offer(string name) => offers.Add(new Node { Name = name, Shown = false });
        var (play, rate, party) = (Offer("Play"), Offer("Rate"), Offer("Party"));
        // Kinds without an entry, the client's, get four jobs, Job0 to Job3, which is why
        // BedroomLevel:4 leaves nothing to play.
        var jobs = Jobs[..Counts.GetValueOrDefault(kind, 4)];
        // The kitchen and the backyard are given no party node, so their endings show in the
        // outcome as a milestone and a scene alone.
        HubController hub = kind switch
        {
            "living" => new SelectionControler { PlayBtn = play, LevelNames = jobs, RateUsPanel = rate, CompPar = party, GarbageItems = [] },
            "bedroom" => new BedSelectionControler { PlayBtn = play, LevelNames = jobs, RateUsPanel = rate, CompPar = party },
            "lawn" => new LawnSelectionControler { PlayBtn = play, LevelNames = jobs, RateUsPanel = rate, CompPar = party },
            "cage" => new CageSelectionControler { PlayBtn = play, LevelNames = jobs, RateUsPanel = rate, CompPar = party },
            "backyard" => new OutDoorSelection
            {
                PlayBtn = play,
                LevelNames = jobs,
                PoolBtns = Offer("Pool"),
                ChairBtns = Offer("Chairs"),
                umbrellaBtns = Offer("Shades"),
                HouseBtn = Offer("House"),
                GrassBtn = Offer("Lawn"),
                TressBtn = Offer("Trees"),
                poolToy = new Sprite(Designs[0]).Hidden(),
                Chair = new Sprite(Designs[0]).Hidden(),
                umbrella = new Sprite(Designs[0]).Hidden(),
                ToyesImages = Designs,
                ChairImages = Designs,
                umbrellaImages = Designs,
                House = new(Designs[0]),
                Grasss = new(Designs[0]),
                Tress = new(Designs[0]),
                NewHouse = Designs[1],
                CleanGrass = Designs[2],
                GreenTress = Designs[3],
            },
            "washroom" => new BathRoomSelection
            {
                PlayBtn = play,
                LevelNames = jobs,
                MateBtns = Offer("Mats"),
                TowalSelectionBtns = Offer("Towels"),
                FinalPar = party,
            },
            _ => new kitchenSelection
            {
                PlayBtn = play,
                LevelNames = jobs,
                ExhaustSelection = Offer("Exhaust"),
                ExhaustImages = Designs,
                WindowImages = Designs,
                DirtyExhaust = new(),
                CleanExhaust = new Sprite(Designs[1]).Hidden(),
                DirtyWindow = new(),
                CleanWindow = new Sprite(Designs[1]).Hidden(),
            },
        };
        // Attached last, once its nodes, pictures and level names are all set, so that it can't
        // start on a half-filled hub.
        return (offers.Attach(hub), offers);
    }
}
