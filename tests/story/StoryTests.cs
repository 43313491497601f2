/*
 * Plays the opening story and the living room's cut-scene, and checks the scenes visited, the
 * reports sent and what is left in the store. Most tests act as a player in the real game, by
 * taps, waits and the back key. The one that ends the cycle runs the living room among blank
 * scenes and calls its handlers directly, to make two endings fall in one frame. The stored
 * `RemoteLevels` ties them together: it counts the chapters done and so settles where a finished
 * story leads.
 */
using GoodAsNew.Common;
using GoodAsNew.LivingRoom;
using GoodAsNew.Shell;

namespace GoodAsNew.Tests;

public class StoryTests
{
    [Fact]
    public void Skipping_the_opening_story_also_skips_the_next_cut_scene_once()
    {
        var player = StoryRig.Open("Story1");
        // Raising the speed to 3 first gives the last assert something to prove: leaving the story
        // has to bring it back to 1.
        player.Tap(player.Find<Story1Controller>().QuickBtn.Node);
        Assert.Equal(3, player.Session.Run.TimeScale);

        player.Tap(player.Find<Story1Controller>().SkipBtn);
        player.Wait(0.2f);

        // The living room's story is still loaded, but it moves on by itself within the 0.2 s
        // wait. The flag that makes it do so must be false again afterwards, or later cut-scenes
        // would be passed over too.
        Assert.Equal(["Story1", "LivingroomStory", "Selection"], player.Session.Visited);
        Assert.Equal(["{'Story':'Start'}", "{'Story':'Skip'}"], player.Reported("Story"));
        Assert.Equal((1, 1, false), (player.Store().GetInt("Tutorial"), player.Session.Run.TimeScale, SplashObj.SkipFirst_Tutorial));
    }

    [Fact]
    public void Every_line_of_the_opening_story_is_typed_in_full_before_the_next()
    {
        var player = StoryRig.Open("Story1");
        var (lines, label) = (player.Find<Story1Controller>().Descriptions, player.Find<Note>().Tree().OfType<Label>().Single());
        var typed = new HashSet<string>();
        // A label is noted only in frames where it is typed to the end (`Typed` is 1); other
        // frames add an empty string, filtered out below. The set keeps one copy of a line that
        // stands for many frames.
        player.Session.FrameEnded += () => typed.Add(label.Typed == 1 ? label.Text : "");

        player.PlayScene();

        Assert.Equal(lines[..4], typed.Where(line => line != ""));
        Assert.Equal(["{'Story':'Start'}", "{'Story':'Complete'}"], player.Reported("'Story'"));
    }

    [Fact]
    public void While_Tap_is_offered_a_tap_anywhere_on_the_page_goes_on()
    {
        var player = StoryRig.Open("LivingroomStory", "{'Level':4}");
        var stage = player.Find<StoryStage>();
        Assert.False(stage.TapPage.IsActive);

        player.Until(() => stage.TapBtn.IsReady, "Tap is never offered");
        // The button's handler serves as the mark of the current line: if the tap on the page went
        // through, another handler, or none, has taken its place.
        var line = stage.TapBtn.OnClick;
        Assert.True(stage.TapPage.IsActive);
        player.Tap(stage.TapPage);

        Assert.NotEqual(line, stage.TapBtn.OnClick);
        // Whatever state the tap leads to, page and button must be on or off together, so the page
        // takes no taps while Tap is not offered.
        Assert.Equal(stage.TapBtn.Node.IsActive, stage.TapPage.IsActive);
    }

    [Fact]
    public void The_back_key_leaves_the_opening_story_for_the_list_at_normal_speed()
    {
        var player = StoryRig.Open("Story1");
        player.Tap(player.Find<Story1Controller>().QuickBtn.Node);

        player.Session.Run.Input.Back();
        player.Wait(0.1f);

        Assert.Equal(("StoryRun", 1), (player.Scene.Name, player.Session.Run.TimeScale));
    }

    /// <summary>
    /// Level 4 plays the opening half and counts no chapter; 5 and 6 play the closing half and
    /// count one. With `StoryPlayAlready` set, level 5 reports nothing and counts nothing.
    /// </summary>
    [Theory]
    [InlineData("{'Level':4}", false, "Before", 0)]
    [InlineData("{'Level':4}", true, "Before Skip", 0)]
    [InlineData("{'Level':5}", false, "After", 1)]
    [InlineData("{'Level':6}", true, "After Skip", 1)]
    [InlineData("{'Level':5,'StoryPlayAlready':1}", false, "", 0)]
    public void The_living_room_story_follows_the_work_done(string store, bool skips, string reports, int chaptersDone)
    {
        var player = StoryRig.Open("LivingroomStory", store);
        if (skips)
        {
            player.Tap(player.Find<StoryStage>().SkipBtn.Node);
        }
        else
        {
            player.PlayScene();
        }

        // "Before Skip" becomes two payloads, and the empty string none, because empty entries are
        // dropped.
        Assert.Equal(reports.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => $"{{'RoomStory':'{word}'}}"), player.Reported("RoomStory"));
        Assert.Equal(chaptersDone, player.Store().GetInt("RemoteLevels"));
        Assert.Equal(!reports.StartsWith("Before"), player.Store().IsSet("StoryPlayAlready"));
        // `Visited[1]` is the scene straight after the story: the hub while no chapter is done,
        // otherwise the next chapter, or the map where the sequence has none to give.
        Assert.Equal(chaptersDone == 0 ? "Selection" : NewLevels_Data._instance.CurrentChapter ?? "Map", player.Session.Visited[1]);
    }

    [Fact]
    public void The_fourth_chapter_clears_the_store_and_begins_the_first_again()
    {
        // Three chapters are done and the stored order puts the living room last, so its ending is
        // the fourth. `PrivacyPolicy` and `SecondTime` are there to be wiped.
        var run = StoryRig.Alone<LivingroomStoryScene>("{'Level':5,'RemoteLevels':3,'PrivacyPolicy':1,'SecondTime':1}", "KitchenStory2");
        run.Preferences.SetString("Level_RemoteValues", """{"Levels_Sequence":["KitchenStory2","BathroomStory","BackyardStory","LivingroomStory"]}""");
        run.Advance();

        // Twice, as when Skip lands in the frame in which the scene ends by itself.
        run.Require<LvngAfterCleaning>().OnNextScene();
        run.Require<LvngAfterCleaning>().OnSkip();
        run.Advance();

        // `RemoteLevels` must be 0: had the second call counted as well, it would have begun the
        // new cycle at 1.
        Assert.Equal("""{"GameComplete":1,"RemoteLevels":0,"Tutorial":1}""", run.Preferences.ToJson());
        Assert.Equal("KitchenStory2", run.Scene.Name);
    }

    /// <summary>
    /// The default order has four chapters, places 0 to 3, so the two cases fall below and above
    /// it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void A_place_outside_the_sequence_leads_to_the_map_and_resumes_in_the_living_room(int place)
    {
        var player = StoryRig.Open("Story1", $"{{'RemoteLevels':{place},'SelectedScene':'KitchenSelection'}}");

        player.Tap(player.Find<Story1Controller>().SkipBtn);

        Assert.Equal(("Map", "Selection"), (player.Scene.Name, player.Store().GetString(Keys.SelectedScene)));
    }
}
