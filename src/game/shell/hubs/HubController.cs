using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>Shows a room as it stands, waits a moment, and then offers the next mini-game or the chapter's end.</summary>
public abstract class HubController(HubRules rules) : Component
{
    public required Node PlayBtn { get; init; }

    public HubRules Rules => rules;

    /// <summary>The chapter's mini-games, in the order of play, from its plan.</summary>
    public required string[] LevelNames { get; init; }

    /// <summary>The count at which the chapter is done: all its mini-games.</summary>
    public int End => LevelNames.Length;

    protected int Progress => Math.Clamp(Preferences.GetInt(rules.ProgressKey), 0, End);
    protected bool IsAtEnd => Progress == End;

    public virtual void PlayClick() => Wayfinder.Visit(LevelNames[Math.Min(Progress, LevelNames.Length - 1)]);

    public virtual void ResetGame()
    {
        Preferences.DeleteAll();
        Run.LoadScene(SceneNames.Selection);
    }

    protected sealed override void Start() => Play(Open());

    /// <summary>Before the wait.</summary>
    protected virtual void Prepare()
    {
    }

    /// <summary>After the wait.</summary>
    protected abstract void Decide();

    private IEnumerable<Wait> Open()
    {
        Preferences.SetString(Keys.SelectedScene, rules.Scene);

        // Written back, so that the mini-games and the stories count from the same value as the hub.
        if (Progress != Preferences.GetInt(rules.ProgressKey))
        {
            Preferences.SetInt(rules.ProgressKey, Progress);
        }

        if (rules.ResetsClock)
        {
            Run.TimeScale = 1;
        }

        ReportSessionStart();
        ApplySoundSettings();
        Prepare();
        yield return rules.Wait;
        Decide();
    }

    private void ReportSessionStart()
    {
        if (rules.ReportsSessionStart && SplashObj.FromSplash)
        {
            SplashObj.FromSplash = false;
            if (FirebaseInitializer.hasInitialized)
            {
                AnalyticsManager.ReportAdditional_SessionStartData();
            }
        }
    }

    private void ApplySoundSettings()
    {
        if (!Preferences.Has(Keys.IsSound))
        {
            Preferences.SetInt(Keys.IsSound, 1);
            Preferences.SetInt(Keys.IsVibrate, 1);
        }

        Run.Mixer.Volume = Preferences.IsSet(Keys.IsSound) ? 1 : 0;
    }
}
