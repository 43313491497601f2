/*
 * Opens the washroom's story from a given store, skips it or plays it to the end, and compares
 * what was reported, which scene followed and what was saved.
 */
namespace GoodAsNew.Tests;

/// <summary>The washroom's story in the real game, which leads on to the backyard.</summary>
public class BathroomStoryTests
{
    /// <summary>
    /// Up to WLevel 5 the work counts as open and RemoteLevels stays 2; from 6 on it is done and
    /// RemoteLevels becomes 3. The saved scene is then SelectionOutDoor although BackyardStory is
    /// shown next, so a restart resumes at the hub.
    /// </summary>
    [Theory]
    [InlineData("{'WLevel':5,'RemoteLevels':2}", false, "Before", "BathRoomSelection", 2, "BathRoomSelection")]
    [InlineData("{'WLevel':5,'RemoteLevels':2}", true, "Before Skip", "BathRoomSelection", 2, "BathRoomSelection")]
    [InlineData("{'WLevel':6,'RemoteLevels':2}", false, "After", "BackyardStory", 3, "SelectionOutDoor")]
    [InlineData("{'WLevel':7,'RemoteLevels':2}", true, "After Skip", "BackyardStory", 3, "SelectionOutDoor")]
    public void The_story_follows_the_work_done_and_leads_on_to_the_backyard(
        string store, bool skips, string reports, string next, int place, string resumeAt)
    {
        var player = StoryRig.Open("BathroomStory", store);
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

        // "After Skip" stands for two reports, in that order.
        Assert.Equal(reports.Split(' ').Select(word => $"{{'BathStory':'{word}'}}"), player.Reported("BathStory"));
        Assert.Equal(next, player.Session.Visited[1]);
        Assert.Equal((place, resumeAt), (player.Store().GetInt("RemoteLevels"), player.Store().GetString(Common.Keys.SelectedScene)));
    }
}
