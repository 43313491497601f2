using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>What sets one room's story apart: its scene, its name in reports, its hub, and the count of jobs that finishes the room.</summary>
public sealed record ChapterStory(string Scene, string Label, string Hub, string ProgressKey, int Jobs)
{
    public static readonly ChapterStory LivingRoom = new(SceneNames.LivingroomStory, "RoomStory", SceneNames.Selection, Keys.Level, 5);
    public static readonly ChapterStory Kitchen = new(SceneNames.KitchenStory2, "KitchenStory", SceneNames.KitchenSelection, Keys.KLevel, 5);
    public static readonly ChapterStory Washroom = new(SceneNames.BathroomStory, "BathStory", SceneNames.BathRoomSelection, Keys.WLevel, 6);
    public static readonly ChapterStory Backyard = new(SceneNames.BackyardStory, "BackyardStory", SceneNames.SelectionOutDoor, Keys.OutDoorLevel, 3);

    public bool IsFinished => Run.Current.Preferences.GetInt(ProgressKey) >= Jobs;

    public void Report(string moment) => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, Label, moment);

    public void LoadHub()
    {
        Run.Current.TimeScale = 1;
        Run.Current.LoadScene(Hub);
    }
}
