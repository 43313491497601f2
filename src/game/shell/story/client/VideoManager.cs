using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>
/// The bedroom client's story: the neglected room, with its narration typed under it, on the first visit; once the job is finished,
/// the room as it is now, and then the map. A second visit before the job is done goes straight to the hub.
/// </summary>
/// <remarks>The scene decides once, when it wakes, which of the three it takes.</remarks>
public sealed class VideoManager : Component
{
    private const float IntroTypingSpeed = 0.06f, FadeTime = 2, FrameSlack = 1e-4f;

    public required Film videoPlayerBefore { get; init; }
    public required Film videoPlayerAfter { get; init; }

    /// <summary>The narrations, which start with their pictures.</summary>
    public required Sound beforeAudio { get; init; }

    public required Sound afterAudio { get; init; }
    public required Visual fadeImage { get; init; }
    public required string beforeText { get; init; }
    public required string afterText { get; init; }
    public required Label uiText { get; init; }

    /// <summary>Asks before <see cref="ResetGame"/> forgets the player's progress; its confirm button is wired here.</summary>
    public required ResetDialog ResetPanel { get; init; }

    /// <summary>Seconds a character: the closing film's, until the opening film sets its own.</summary>
    public float typingSpeed { get; set; } = 0.05f;

    public string currentText { get; private set; } = "";

    public void playBeforeVideo() => Screen(videoPlayerBefore, beforeAudio, beforeText, IntroTypingSpeed);

    public void playAfterVideo() => Screen(videoPlayerAfter, afterAudio, afterText, typingSpeed);

    public IEnumerable<Wait> startTyping(string text)
    {
        // Timed from the start of the line, so that waits rounded to whole frames don't add up to a slower one.
        var typing = 0d;
        for (var shown = 0; shown <= text.Length; shown++)
        {
            uiText.Text = currentText = text[..shown];
            for (var due = (shown + 1) * typingSpeed; typing < due - FrameSlack; typing += Run.DeltaTime)
            {
                yield return Wait.Frame;
            }
        }
    }

    public void EndReachedOfBeforeVideo()
    {
        Preferences.SetInt(Keys.BedStoryAlready, 1);
        Run.LoadScene(SceneNames.BedroomSelection);
    }

    public void EndReachedOfAfterVideo()
    {
        Run.TimeScale = 1;
        Run.LoadScene(SceneNames.Map);
    }

    /// <summary>Shows the other film: the job counts as finished if it wasn't, and as open if it was.</summary>
    public void changeVideo()
    {
        Preferences.SetInt(Keys.BedroomComplete, Preferences.GetInt(Keys.BedroomComplete) == 0 ? 1 : 0);
        Run.LoadScene(Scene.Current.Name);
    }

    /// <summary>Asks first; confirmed, the whole progress is forgotten but the game's first round. The player stays in the scene.</summary>
    public void ResetGame() => ResetPanel.Show();

    protected override void Wake()
    {
        ResetPanel.Confirm.OnClick(() =>
        {
            ResetPanel.Hide();
            NewLevels_Data.StartAgain(Preferences);
        });
        videoPlayerBefore.Ended += EndReachedOfBeforeVideo;
        videoPlayerAfter.Ended += EndReachedOfAfterVideo;
        fadeImage.FadeTo(0, FadeTime);
        if (Preferences.GetInt(Keys.BedroomComplete) != 0)
        {
            videoPlayerAfter.Prepared += playAfterVideo;
            videoPlayerAfter.Prepare();
        }
        else if (Preferences.IsSet(Keys.BedStoryAlready))
        {
            Run.LoadScene(SceneNames.BedroomSelection);
        }
        else
        {
            videoPlayerBefore.Prepared += playBeforeVideo;
            videoPlayerBefore.Prepare();
        }
    }

    private void Screen(Film film, Sound narration, string text, float speed)
    {
        film.Play();
        narration.Play();
        typingSpeed = speed;
        Play(startTyping(text));
    }
}
