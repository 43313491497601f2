/*
 * Plays the hub's menus in the Selection scene the way a player would: by tapping nodes and then
 * reading what changed. A test calls Stores.Enter, which turns short key text into a store, opens
 * a session on the scene, advances it once and wraps it in a Player. Taps go through that player,
 * while results are read from the run's preferences and mixer, the session's visited scenes and
 * reports, or the nodes on show. A second Enter starts from its own key text and carries nothing
 * over from the first.
 */
using GoodAsNew.Common;
using GoodAsNew.Playtest;
using GoodAsNew.Services;
using GoodAsNew.Shell;

namespace GoodAsNew.Tests;

public class MenuTests
{
    [Fact]
    public void Settings_switch_sound_and_vibration_off_and_a_later_visit_stays_silent()
    {
        var player = Stores.Enter(SceneNames.Selection);
        var (menus, run) = (player.Find<HubMenus>(), player.Session.Run);
        player.Tap(menus.SettingsBtn);
        player.Tap(menus.Settings.SoundSwitch);
        player.Tap(menus.Settings.VibrationSwitch);

        Assert.Equal((0, 0, 0f), (run.Preferences.GetInt(Keys.IsSound), run.Preferences.GetInt(Keys.IsVibrate), run.Mixer.Volume));
        // The later visit is a new session that taps nothing, so its silence has to come from the
        // stored IsSound:0.
        Assert.Equal(0, Stores.Enter(SceneNames.Selection, "IsSound:0").Session.Run.Mixer.Volume);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void Starting_over_asks_first(bool confirms, int level)
    {
        var player = Stores.Enter(SceneNames.Selection, "Level:2");
        var menus = player.Find<HubMenus>();
        player.Tap(menus.SettingsBtn);
        player.Tap(menus.Settings.StartOver);
        player.Tap(confirms ? menus.ResetPanel.Confirm : menus.ResetPanel.NoThanks);

        // The store begins at level 2, so declining must leave 2 and confirming must bring it to
        // 0.
        Assert.Equal(level, player.Session.Run.Preferences.GetInt(Keys.Level));
    }

    [Theory]
    [InlineData("Level:4", "xxxx")]
    [InlineData("Level:5", "--xx")]
    [InlineData("KLevel:5", "x--x")]
    [InlineData("WLevel:6", "xxx-")]
    [InlineData("GameComplete:1", "----")]
    public void The_chooser_covers_the_chapters_that_are_not_open(string keys, string covers)
    {
        var player = Stores.Enter(SceneNames.Selection, keys);
        player.Tap(player.Find<HubMenus>().ChaptersBtn);
        var menu = player.Find<SelectionMenu>();
        // The order here fixes the letters of the expected text. For Level:5, "--xx" means that
        // the living room and kitchen are uncovered while the bathroom and outdoor covers show.
        Node[] overlays = [menu.LivingRoom, menu.Kitchen, menu.BathRoom, menu.OutDoor];

        Assert.Equal(covers, string.Concat(overlays.Select(cover => cover.Shown ? 'x' : '-')));
    }

    /// <summary>Every chapter of the house is in the game, the backyard last; choosing one starts it afresh and leaves the others be.</summary>
    [Fact]
    public void Choosing_a_chapter_restarts_it_and_keeps_the_progress_of_the_others()
    {
        var player = Stores.Enter(SceneNames.Selection, "GameComplete:1 Level:2 OutDoorLevel:2");
        var (menus, run) = (player.Find<HubMenus>(), player.Session.Run);
        player.Tap(menus.ChaptersBtn);
        // Cards counts from zero, so index 3 is the fourth chapter, the backyard. Its OutDoorLevel
        // falls from 2 to 0 while Level keeps its 2.
        player.Tap(menus.Chapters.Cards[3]);

        Assert.Equal((2, 0), (run.Preferences.GetInt(Keys.Level), run.Preferences.GetInt(Keys.OutDoorLevel)));
        Assert.Equal([SceneNames.Selection, SceneNames.SelectionOutDoor], player.Session.Visited);
    }

    [Theory]
    [InlineData(2, "2 Stars")]
    [InlineData(null, "NoThanks")]
    public void A_rating_is_reported_once_and_gives_way_to_play(int? star, string answer)
    {
        var player = Stores.Enter(SceneNames.Selection, "Level:1", Style.Sloppy);
        var menus = player.Find<HubMenus>();
        // A null star takes the refusal branch. A number is used as an index from zero, and that
        // same number appears in the report: index 2 gives "2 Stars".
        player.Tap(star is { } index ? menus.RateUsPanel.Stars[index] : menus.RateUsPanel.NoThanks);
        player.Wait(1.5f);

        // Comparing the whole list also proves that there is just one report. The doubled braces
        // yield plain JSON, such as {"Ratings":"2 Stars"}.
        Assert.Equal([("Extras", $"{{\"Ratings\":\"{answer}\"}}")], player.Session.Reports);
        Assert.True(menus.PlayBtn.IsActive && !menus.RateUsPanel.IsActive && player.Session.Run.Preferences.IsSet(Keys.IsRating));
    }
}
