using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>A hub whose chapter ends in the room itself: a last decoration, a moment to admire it, and then the story.</summary>
public abstract class DecoratingHub(HubRules rules, string story, int milestone) : HubController(rules)
{
    public virtual void ShowResetPanel() => Play(ReCallGamePlayPanel());

    /// <summary>For a player who arrives with nothing left to do.</summary>
    protected void EndChapter()
    {
        AnalyticsManager.ReportAdditional_ProgressionData(milestone);
        Play(ReCallGamePlayPanel());
    }

    private IEnumerable<Wait> ReCallGamePlayPanel()
    {
        yield return 4;
        Wayfinder.Visit(story);
    }
}
