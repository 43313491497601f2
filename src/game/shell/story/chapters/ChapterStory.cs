using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>What sets one room's story apart, as its chapter's plan has it: its scene, its name in reports, its hub, and the count
/// of jobs that finishes the room.</summary>
public sealed class ChapterStory(Chapter plan)
{
    public string Scene => plan.Story!.Value.Name;
    public string Label => plan.StoryLabel!;
    public string Hub => plan.Hub.Name;
    public string ProgressKey => plan.ProgressKey;
    public int Jobs => plan.Jobs.Length;

    public bool IsFinished => plan.IsFinished(Run.Current.Preferences);

    /// <returns>The story of the scene with this name, from the plans that the game was handed.</returns>
    public static ChapterStory Of(string story) => new(Plans.Telling(story));

    public void Report(string moment) => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, Label, moment);

    public void LoadHub()
    {
        Run.Current.TimeScale = 1;
        Run.Current.LoadScene(Hub);
    }
}
