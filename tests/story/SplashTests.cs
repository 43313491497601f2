/*
 * Checks where the splash scene sends a new or a returning player, and which order of chapters the
 * game adopts from remote or stored data. The tests play the real game through `StoryRig.Open`,
 * run the splash among blank scenes, or feed remote values through a `ServiceRig`. The outcome is
 * then read from the store, the reports and static members such as `NewLevels_Data._instance`, so
 * a rig has to be opened before they are read.
 */
using System.Text.Json;
using GoodAsNew.Services;
using GoodAsNew.Shell;

namespace GoodAsNew.Tests;

public class SplashTests
{
    /// <summary>
    /// Doubles as the mark of rejection in the sequence theory: a case that expects this order also
    /// expects nothing to have been stored.
    /// </summary>
    private const string DefaultOrder = "LivingroomStory KitchenStory2 BathroomStory BackyardStory";

    [Fact]
    public void A_newcomer_waits_at_the_privacy_panel_and_then_gets_the_opening_story()
    {
        var player = StoryRig.Open("Splash");
        // Ten seconds is twice what a returning player waits, so it is the unanswered panel, not
        // the timer, that holds the newcomer here.
        player.Wait(10);
        Assert.Equal("""{"RemoteLevels":0,"SelectedScene":"Selection"}""", player.Store().ToJson());
        Assert.False(AdsManager.Instance.Initialized);

        player.PlayScene();

        Assert.Equal("Story1", player.Scene.Name);
        Assert.Single(player.Reported("Accepted"));
        Assert.True(AdsManager.Instance.Initialized);

        // The second start gets the first one's store as text, so the consent has to survive being
        // written out and parsed again.
        var again = StoryRig.Open("Splash", player.Store().ToJson());
        Assert.False(again.Find<PolicyPanel>().Shown);
        Assert.Empty(again.Reported("Accepted"));
    }

    /// <summary>
    /// Only a hub's name is resumed. "Fireplace" is registered as a scene below and is still
    /// refused, and a number in place of a name also falls back to "Selection".
    /// </summary>
    [Theory]
    [InlineData("'KitchenSelection'", "KitchenSelection")]
    [InlineData("'BathRoomSelection'", "Selection")]
    [InlineData("'Fireplace'", "Selection")]
    [InlineData("7", "Selection")]
    public void A_returning_player_resumes_in_a_hub_of_this_game_after_five_seconds(string stored, string expected)
    {
        var store = $"{{'PrivacyPolicy':1,'Tutorial':1,'IsSound':0,'SelectedScene':{stored}}}";
        var run = StoryRig.Alone<SplashScene>(store, "Selection", "KitchenSelection", "Fireplace");
        run.Advance();
        Assert.Equal(0, run.Mixer.Volume);

        while (run.Scene is SplashScene && run.RealTime < 10)
        {
            run.Advance();
        }

        Assert.Equal(expected, run.Scene.Name);
        Assert.InRange(run.RealTime, 5, 5.1f);
    }

    /// <summary>
    /// One bad entry rejects the whole list: `['KitchenStory2',null]` gives the default order, not
    /// "KitchenStory2" alone. The last case is JSON cut off in mid-name.
    /// </summary>
    [Theory]
    [InlineData("{'TestNum':2,'Levels_Sequence':['KitchenStory2','LivingroomStory']}", "KitchenStory2 LivingroomStory")]
    [InlineData("{'TestNum':2,'Levels_Sequence':[]}", DefaultOrder)]
    [InlineData("{'TestNum':2,'Levels_Sequence':null}", DefaultOrder)]
    [InlineData("{'TestNum':2,'Levels_Sequence':['KitchenStory2',null]}", DefaultOrder)]
    [InlineData("{'TestNum':2,'Levels_Sequence':['KitchenStory2','Fireplace']}", DefaultOrder)]
    [InlineData("{'TestNum':2,'Levels_Seq", DefaultOrder)]
    public void A_remote_or_stored_sequence_is_used_only_if_it_is_sound(string json, string expected)
    {
        json = json.Replace('\'', '"');
        // The sequence is JSON inside JSON: `Serialize` quotes and escapes its text so that it
        // becomes one string value of the outer object.
        using (var remote = new ServiceRig(remote: $"{{\"LevelSequences\":{JsonSerializer.Serialize(json)}}}"))
        {
            NewLevels_Data._instance.Wake();
            remote.Started();
            Assert.Equal(expected.Split(' '), NewLevels_Data._instance.NewScenes);
            Assert.Equal(expected == DefaultOrder ? "" : json, remote.Run.Preferences.GetString("Level_RemoteValues"));
            Assert.Equal(expected != DefaultOrder, remote.Run.Preferences.Has("SecondTime"));
        }

        // The same text is now placed straight in the store, so a bad stored value must be turned
        // down on reading too, not just when it arrives.
        StoryRig.Open("Splash").Store().SetString("Level_RemoteValues", json);
        Assert.Equal(expected.Split(' '), NewLevels_Data._instance.NewScenes);
    }

    [Fact]
    public void A_sequence_is_adopted_once_and_a_late_one_waits_for_the_next_start()
    {
        var player = StoryRig.Open("Splash");
        player.PlayScene();

        // The first value assigned is kept and reported; the second changes neither the property
        // nor the reports. The order in use stays the default, since play is already under way.
        FetchingLevels.NewLevels = new() { TestNum = 3, Levels_Sequence = ["KitchenStory2"] };
        FetchingLevels.NewLevels = new() { TestNum = 4, Levels_Sequence = ["BackyardStory"] };

        Assert.Equal(["{'ABTests':'3'}"], player.Reported("ABTests"));
        Assert.Equal(DefaultOrder.Split(' '), NewLevels_Data._instance.NewScenes);
        Assert.Equal(["KitchenStory2"], FetchingLevels.NewLevels.Levels_Sequence);
    }
}
