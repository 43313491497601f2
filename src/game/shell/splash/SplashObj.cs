/*
 * Takes the game from the title to its first playable scene. Wake prepares the chapter data; Start
 * sets the volume, then calls AcceptBtn at once if the policy was accepted before, or else shows
 * the panel and waits for the press. AcceptBtn plays StartGame, which initialises the ads, fills
 * the bar and loads the next scene. The two static flags live in the run's state, not in this
 * component.
 */
using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>Asks for the privacy acceptance, fills the loading bar, and opens the story or the room that the player left.</summary>
public sealed class SplashObj : Component
{
    private const float LoadingTime = 5;

    /// <summary>True from the start of the game until the first hub of the house.</summary>
    public static bool FromSplash
    {
        get => Shared.FromSplash;
        set => Shared.FromSplash = value;
    }

    /// <summary>The opening story was skipped, so the cut-scene that follows it is too.</summary>
    public static bool SkipFirst_Tutorial
    {
        get => Shared.SkipFirst_Tutorial;
        set => Shared.SkipFirst_Tutorial = value;
    }

    public required Node PolicyPanel { get; init; }
    public required Sprite FillBar { get; init; }
    public required Visual Bg { get; init; }
    public required Animator Girl { get; init; }
    public required Node Story { get; init; }

    private static Statics Shared => Run.Current.State<Statics>();

    public void AcceptBtn()
    {
        // Read before AcceptPolicy runs, so that only a first acceptance is reported. Start also
        // comes through here for a player who accepted earlier.
        var acceptedBefore = AdConstants.PolicyAccepted;
        AdConstants.AcceptPolicy();
        Play(StartGame());
        PolicyPanel.Hide();
        if (!acceptedBefore)
        {
            AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "Accepted");
        }
    }

    public void VisitSite() => AdsManager.Instance.VisitPrivacyPolicy();

    protected override void Wake() => NewLevels_Data._instance.Wake();

    protected override void Start()
    {
        // A store without the key counts as sound on, because the default passed is 1.
        Run.Mixer.Volume = Preferences.GetInt(Keys.IsSound, 1) == 1 ? 1 : 0;
        if (!Preferences.Has(Keys.SelectedScene))
        {
            Preferences.SetString(Keys.SelectedScene, SceneNames.Selection);
        }

        if (AdConstants.PolicyAccepted)
        {
            AcceptBtn();
        }
        else
        {
            PolicyPanel.Show();
        }

        SkipFirst_Tutorial = false;
    }

    private IEnumerable<Wait> StartGame()
    {
        FromSplash = true;
        AdsManager.Instance.Initialize();
        // Read once, before the wait, so the picture shown and the scene loaded follow the same
        // value.
        var tutorial = Preferences.GetInt(Keys.Tutorial);
        if (tutorial == 1)
        {
            Story.Show();
            Bg.Drawn = false;
            Girl.SetFloat(Animator.Speed, 3.3f);
        }

        FillBar.FillTo(1, LoadingTime);
        yield return LoadingTime;
        // Fetched after the wait, so a remote order adopted while the bar was filling is used in
        // this run.
        NewLevels_Data._instance.fetchNewScenes();
        Run.LoadScene(tutorial == 0 ? SceneNames.Story1 : Wayfinder.HubToResume);
    }

    private sealed class Statics
    {
        public bool FromSplash, SkipFirst_Tutorial;
    }
}
