/*
 * Plays the bedroom's story from different stores and follows it through the scenes visited and
 * the keys saved. Each test opens the scene through StoryRig, acts through the player's taps and
 * waits, and finds the films, subtitle and dialog on the scene's VideoManager. Tapping OtherFilm
 * loads the scene anew, so its nodes and manager have to be looked up again afterwards.
 */
using GoodAsNew.Playtest;
using GoodAsNew.Shell;

namespace GoodAsNew.Tests;

/// <summary>The bedroom client's story: the opening film once, the hub on later visits, and the closing film once the job is done.</summary>
public class BedroomStoryTests
{
    /// <summary>
    /// BedroomComplete decides first: the closing film plays even if BedStoryAlready is set, which
    /// only keeps the opening from playing again.
    /// </summary>
    [Theory]
    [InlineData("{}", "Opening", "BedroomSelection")]
    [InlineData("{'BedStoryAlready':1}", "", "BedroomSelection")]
    [InlineData("{'BedroomComplete':1}", "Closing", "Map")]
    [InlineData("{'BedroomComplete':1,'BedStoryAlready':1}", "Closing", "Map")]
    public void The_story_picks_its_film_once_and_leads_on(string store, string film, string next)
    {
        var player = StoryRig.Open("BedroomStory", store);
        // Kept because player.Scene changes once the story leads on, while AwaitExit needs the
        // scene that is left.
        var story = player.Scene;
        if (film == "")
        {
            player.Wait(0.1f);
            Assert.Equal(["BedroomStory", next], player.Session.Visited);
            return;
        }

        var manager = player.Find<VideoManager>();
        var (shown, hidden, narration) = film == "Opening"
            ? (manager.videoPlayerBefore, manager.videoPlayerAfter, manager.beforeAudio)
            : (manager.videoPlayerAfter, manager.videoPlayerBefore, manager.afterAudio);
        player.Until(() => shown.IsPlaying, "the film never starts");

        // The narration starts in the frame that shows the picture.
        Assert.True(narration.IsPlaying && shown.Stage.IsActive && !hidden.Stage.IsActive);
        player.AwaitExit(story);

        Assert.Equal(["BedroomStory", next], player.Session.Visited);
        // The opening sets the key; the closing film leaves it as it was, so it stays unset in the
        // third row.
        Assert.Equal(film == "Opening" || store.Contains("BedStoryAlready"), player.Store().IsSet("BedStoryAlready"));
    }

    [Fact]
    public void The_opening_subtitle_is_typed_at_six_hundredths_of_a_second_a_character()
    {
        var player = StoryRig.Open("BedroomStory");
        var manager = player.Find<VideoManager>();
        player.Until(() => manager.videoPlayerBefore.IsPlaying, "the film never starts");
        player.Wait(1.2f);

        Assert.Equal(0.06f, manager.typingSpeed);
        // 1.2 seconds at 0.06 a character make 20 characters; one more or less allows for the
        // rounding to frames.
        Assert.InRange(manager.uiText.Text.Length, 19, 21);
        Assert.StartsWith(manager.uiText.Text, manager.beforeText);
        player.Until(() => manager.currentText == manager.beforeText, "the subtitle is never typed in full");
    }

    [Fact]
    public void The_other_film_button_swaps_the_job_between_open_and_done_and_shows_its_film()
    {
        var player = StoryRig.Open("BedroomStory");
        player.Tap(Button(player, "OtherFilm"));
        player.Wait(0.2f);
        Assert.Equal(["BedroomStory", "BedroomStory"], player.Session.Visited);
        // The empty store counted as open, so the first tap sets 1 and the second puts it back to
        // 0.
        Assert.Equal(1, player.Store().GetInt("BedroomComplete"));
        player.Until(() => player.Find<VideoManager>().videoPlayerAfter.IsPlaying, "the closing film never starts");

        player.Tap(Button(player, "OtherFilm"));
        player.Wait(0.2f);
        Assert.Equal(0, player.Store().GetInt("BedroomComplete"));
        player.Until(() => player.Find<VideoManager>().videoPlayerBefore.IsPlaying, "the opening film never starts");
    }

    /// <summary>Starting over forgets everything at once, so it asks first; confirmed, it leaves the four keys that a new round needs.</summary>
    [Fact]
    public void Starting_over_asks_once_and_then_leaves_only_the_keys_of_a_new_round()
    {
        const string Played = "{'BedroomComplete':1,'BedStoryAlready':1,'BedroomLevel':4,'Level':5,'RemoteLevels':2,'IsSound':1}";
        var player = StoryRig.Open("BedroomStory", Played);
        var dialog = player.Find<VideoManager>().ResetPanel;
        player.Tap(Button(player, "StartOver"));
        player.Wait(0.5f);
        Assert.True(dialog.IsActive);
        player.Tap(dialog.NoThanks);
        player.Wait(0.5f);
        // Declining closes the dialog and leaves the progress alone.
        Assert.Equal((false, 4), (dialog.IsActive, player.Store().GetInt("BedroomLevel")));

        player.Tap(Button(player, "StartOver"));
        player.Wait(0.5f);
        player.Tap(dialog.Confirm);
        player.Wait(0.2f);

        // StartAgain is run on a copy of the same store and its result pinned as text, so the test
        // covers both the rule itself and the button that applies it. Even the sound setting,
        // IsSound, is forgotten.
        var fresh = Preferences.Parse(Played.Replace('\'', '"'));
        NewLevels_Data.StartAgain(fresh);
        Assert.Equal("{\"GameComplete\":1,\"MapFirsttime\":1,\"RemoteLevels\":0,\"Tutorial\":1}", fresh.ToJson());
        Assert.Equal(fresh.ToJson(), player.Store().ToJson());
        // No scene was loaded, so the dialog found at the start is still the one on screen.
        Assert.Equal(["BedroomStory"], player.Session.Visited);
        Assert.False(dialog.IsActive);
    }

    /// <summary>
    /// Searches the current scene at each call and throws unless exactly one node has the name.
    /// </summary>
    private static Node Button(Player player, string name) => player.Scene.Nodes().Single(node => node.Name == name);
}
