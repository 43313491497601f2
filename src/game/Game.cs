using GoodAsNew.Backyard;
using GoodAsNew.Bedroom;
using GoodAsNew.Common;
using GoodAsNew.Kitchen;
using GoodAsNew.Lawn;
using GoodAsNew.LivingRoom;
using GoodAsNew.Services;
using GoodAsNew.Shell;
using GoodAsNew.Washroom;

namespace GoodAsNew;

/// <summary>Joins the scenes of the shell and the chapters into one game.</summary>
public static class Game
{
    public const string Title = "Good as New";
    public const string FirstScene = SceneNames.Splash;

    /// <summary>The chapters that are in the game: the house's rooms in the order of the default sequence, then the clients' jobs.</summary>
    public static readonly Chapter[] Chapters = [LivingRoomScenes.Plan, KitchenScenes.Plan, WashroomScenes.Plan, BackyardScenes.Plan, BedroomScenes.Plan, LawnScenes.Plan];

    public static readonly IReadOnlyDictionary<string, Func<Scene>> Scenes = new[] { StoryScenes.All, MapScenes.All, ServiceScenes.All }
        .SelectMany(list => list).Concat(Chapters.SelectMany(chapter => chapter.Scenes)).ToDictionary();

    /// <summary>Starts a run, with its service host, whose first frame opens the given scene.</summary>
    public static Run Start(RunOptions options, string scene = FirstScene, Machine? machine = null)
    {
        var run = new Run(options with { Scenes = Scenes });
        Plans.Hand(run, Chapters);
        StandIns.Install(machine ?? new());
        run.LoadScene(scene);
        return run;
    }
}
