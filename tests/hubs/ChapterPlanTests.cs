using GoodAsNew.Common;
using GoodAsNew.Playtest;
using GoodAsNew.Shell;

namespace GoodAsNew.Tests;

/// <summary>Each chapter's plan against what is built beside it: the hub's controller, the room's displays and the walkthroughs.</summary>
public class ChapterPlanTests
{
    public static TheoryData<string> Hubs => [.. Game.Chapters.Select(chapter => chapter.Hub.Name)];
    public static TheoryData<string> Displayed =>
        [.. Game.Chapters.SelectMany(chapter => chapter.Jobs).Where(job => job.Display != null).Select(job => job.Scene)];

    [Theory]
    [MemberData(nameof(Hubs))]
    public void A_hub_counts_and_offers_its_plan_and_its_room_shows_every_job_once(string hub)
    {
        var chapter = Game.Chapters.Single(chapter => chapter.Hub.Name == hub);
        var scene = Stores.Enter(hub).Scene;

        var controller = scene.Components<HubController>().Single();
        Assert.Equal((hub, chapter.ProgressKey), (controller.Rules.Scene, controller.Rules.ProgressKey));
        Assert.Equal(chapter.LevelNames, controller.LevelNames);

        var planned = chapter.Jobs.Where(job => job.Display != null).Select(job => (job.Display!.Name, job.Scene + "FinalPar")).Order();
        Assert.Equal(planned, scene.Components<RoomDisplay>().Select(display => (display.GetType().Name, display.FinalPar.Name)).Order());
    }

    /// <summary>A job's key, scene and display must name the same job: only that display celebrates, under that scene's name.</summary>
    [Theory]
    [MemberData(nameof(Displayed))]
    public void A_finished_job_is_celebrated_by_its_own_display_alone(string scene)
    {
        var chapter = Game.Chapters.Single(chapter => chapter.PlaceOf(scene) >= 0);
        var job = chapter.Jobs[chapter.PlaceOf(scene)];
        var player = Stores.Enter(chapter.Hub.Name, $"{job.DoneKey}:1");
        player.Wait(1);

        var store = player.Session.Run.Preferences;
        var celebrating = player.Scene.Components<RoomDisplay>().Where(display => store.Has(display.FinalPar.Name));
        Assert.Equal([(job.Display!.Name, scene + "FinalPar")], celebrating.Select(display => (display.GetType().Name, display.FinalPar.Name)));
    }

    [Fact]
    public void Every_built_job_and_no_other_scene_has_a_mini_game_walkthrough_in_the_order_of_play() =>
        Assert.Equal(
            Game.Chapters.SelectMany(chapter => chapter.Jobs).Where(job => job.IsBuilt).Select(job => job.Scene),
            MiniGameWalkthrough.InOrder.Select(walkthrough => walkthrough.Scene));

    /// <summary>The hub offers a planned job in its turn, and the game answers that it isn't there yet.</summary>
    [Fact]
    public void A_planned_job_is_offered_but_not_listed_among_the_scenes()
    {
        var planned = Game.Chapters.SelectMany(chapter => chapter.Jobs).Where(job => !job.IsBuilt).Select(job => job.Scene).ToList();

        Assert.Empty(planned.Intersect(Game.Scenes.Keys));
        Assert.Subset(Game.Chapters.SelectMany(chapter => chapter.LevelNames).ToHashSet(), planned.ToHashSet());

        // Every job of the house is built now, so a plan of its own shows a planned job's place.
        var plan = new Chapter(Keys.OutDoorLevel)
        {
            Hub = (SceneNames.SelectionOutDoor, static () => new Backyard.SelectionOutDoorScene()),
            Jobs =
            [
                Job.Of<Backyard.CarWashScene, Backyard.CarIsometric>(SceneNames.CarWash, Backyard.BackyardKeys.CarScene),
                Job.Planned<Backyard.PoolSelection>(SceneNames.Pool, Backyard.BackyardKeys.Pool),
            ],
        };
        Assert.Equal([SceneNames.CarWash, SceneNames.Pool], plan.LevelNames);
        Assert.DoesNotContain(SceneNames.Pool, plan.Scenes.Select(scene => scene.Key));
        Assert.Contains(SceneNames.CarWash, plan.Scenes.Select(scene => scene.Key));
    }

    /// <summary>The shell keeps no list of its own: a run handed other plans offers other rooms, in their order, and no client's.</summary>
    [Fact]
    public void The_shell_reads_the_plans_that_the_run_was_handed()
    {
        var run = new Run(new() { Strict = true });
        var client = new Chapter(Keys.BedroomLevel) { Hub = (SceneNames.BedroomSelection, static () => null!), Story = (SceneNames.BedroomStory, static () => null!), Jobs = [] };
        Plans.Hand(run, [Kitchen.KitchenScenes.Plan, LivingRoom.LivingRoomScenes.Plan, client]);

        Assert.Equal([SceneNames.KitchenStory2, SceneNames.LivingroomStory], new LevelSequence().Levels_Sequence);
        Assert.Equal("\"BedroomStory\" is not the story of a chapter", new LevelSequence { Levels_Sequence = [SceneNames.BedroomStory] }.Fault());
        var story = ChapterStory.Of(SceneNames.KitchenStory2);
        Assert.Equal(("KitchenStory", SceneNames.KitchenSelection, Keys.KLevel, 5), (story.Label, story.Hub, story.ProgressKey, story.Jobs));
        Assert.Equal(SceneNames.BedroomStory, ChapterStory.Of(SceneNames.BedroomStory).Label);
    }

    /// <summary>Next leads each job back to its hub, but the living room's last to its story.</summary>
    [Fact]
    public void A_job_leads_back_to_its_hub_except_the_one_that_ends_its_chapter_in_the_story() =>
        Assert.Equal(
            [(SceneNames.Ceiling, SceneNames.LivingroomStory)],
            Game.Chapters.SelectMany(chapter => chapter.Jobs).Where(job => job.Next != job.Chapter.Hub.Name).Select(job => (job.Scene, job.Next)));
}
