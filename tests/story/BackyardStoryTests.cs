namespace GoodAsNew.Tests;

/// <summary>The backyard's story in the real game: the garden before the work, or the closing film of the house.</summary>
public class BackyardStoryTests
{
    [Theory]
    [InlineData("{'OutDoorLevel':2,'RemoteLevels':3}", false, "Before", "SelectionOutDoor")]
    [InlineData("{'OutDoorLevel':0,'RemoteLevels':3}", true, "Before Skip", "SelectionOutDoor")]
    public void Before_the_work_the_garden_is_shown_and_the_hub_follows(string store, bool skips, string reports, string next)
    {
        var player = StoryRig.Open("BackyardStory", store);
        if (skips)
        {
            player.Until(() => player.Find<Shell.StoryStage>().SkipBtn.IsReady, "Skip is never offered");
            player.Tap(player.Find<Shell.StoryStage>().SkipBtn.Node);
            player.Wait(0.5f);
        }
        else
        {
            player.PlayScene();
        }

        Assert.Equal(reports.Split(' ').Select(word => $"{{'BackyardStory':'{word}'}}"), player.Reported("BackyardStory"));
        Assert.Equal((next, next), (player.Session.Visited[1], player.Store().GetString(Common.Keys.SelectedScene)));
    }

    /// <summary>
    /// The fourth chapter of a cycle clears the store for the next one; the film still goes to the map, which the counter, back at
    /// the first chapter, wouldn't lead to. A replay from the chapter chooser isn't counted.
    /// </summary>
    [Theory]
    [InlineData("{'OutDoorLevel':3,'RemoteLevels':3,'CarScene':1}", "{'GameComplete':1,'RemoteLevels':0,'Tutorial':1}")]
    [InlineData("{'OutDoorLevel':3,'RemoteLevels':1,'CarScene':1}", "{'CarScene':1,'OutDoorLevel':3,'RemoteLevels':1}")]
    public void The_closing_film_ends_at_the_map(string store, string after)
    {
        var player = StoryRig.Open("BackyardStory", store);
        var film = player.Find<Shell.BackyardStoryController>().videoPlayerAfter;
        player.Until(() => film.IsPlaying, "the film never starts");
        player.Wait(9.5f);
        Assert.Equal("Thank you, my dears. The whole house is good as new!", player.Find<Shell.BackyardStoryController>().uiText.Text);
        player.AwaitExit(player.Scene);

        Assert.Equal("Map", player.Session.Visited[1]);
        Assert.Empty(player.Reported("BackyardStory"));
        var kept = Preferences.Parse(after.Replace('\'', '"'));
        Assert.All(kept.Values.Keys, key => Assert.Equal(kept.GetInt(key), player.Store().GetInt(key)));
        Assert.Equal(kept.Has("CarScene"), player.Store().Has("CarScene"));
    }
}
