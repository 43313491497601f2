using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>A hub that asks for a rating before it offers Play, and celebrates before it changes the chapter.</summary>
public abstract class RatingHub(HubRules rules, int milestone) : HubController(rules)
{
    private bool leaving;

    public required Node RateUsPanel { get; init; }
    public required Node CompPar { get; init; }

    public void StoryOpen() => Wayfinder.Visit(SceneNames.Story1);

    public void NextModeBtn()
    {
        if (!leaving)
        {
            leaving = true;
            Play(ModeNext());
            CompPar.Show();
            Haptics.SoftImpact();
        }
    }

    /// <summary>Every hub asks once the living room's first job is done, whatever its own progress.</summary>
    protected void OfferPlay() => (Preferences.GetInt(Keys.IsRating) == 0 && Preferences.GetInt(Keys.Level) > 0 ? RateUsPanel : PlayBtn).Show();

    private IEnumerable<Wait> ModeNext()
    {
        AnalyticsManager.ReportAdditional_ProgressionData(milestone);
        yield return 5;
        Wayfinder.Visit(SceneNames.LivingroomStory);
    }
}
