using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>
/// The backyard's story: the overgrown garden before the work, or, once the garden is finished, the closing film of the whole house,
/// with its narration and two lines of subtitles typed under it. The film ends on the map.
/// </summary>
public sealed class BackyardStoryController() : StoryController(ChapterStory.Of(SceneNames.BackyardStory))
{
    private const float SecondVoiceAt = 5, SecondTypingSpeed = 0.04f;

    public required Film videoPlayerAfter { get; init; }

    /// <summary>The narration, which starts with the film.</summary>
    public required Sound afterAudio { get; init; }

    /// <summary>The second voice, which takes over from the narration.</summary>
    public required SoundClip audio_1 { get; init; }

    public required string afterText { get; init; }
    public required string afterText_1 { get; init; }
    public required Label uiText { get; init; }

    /// <summary>Seconds a character.</summary>
    public float typingSpeed { get; set; } = 0.07f;

    public bool isSecondDialogueSpeak { get; private set; }
    public string currentText { get; private set; } = "";

    private bool IsClosing => Preferences.GetInt(Chapter.ProgressKey) == Chapter.Jobs;

    public void playAfterVideo()
    {
        videoPlayerAfter.Play();
        afterAudio.Play();
        After(SecondVoiceAt, playNextSound);
        Play(startTyping(afterText));
    }

    public void playNextSound() => afterAudio.Play(audio_1);

    public IEnumerable<Wait> startTyping(string text)
    {
        for (var shown = 0; shown <= text.Length; shown++)
        {
            uiText.Text = currentText = text[..shown];
            yield return typingSpeed;
        }

        if (!isSecondDialogueSpeak)
        {
            isSecondDialogueSpeak = true;
            uiText.Text = "";
            typingSpeed = SecondTypingSpeed;
            Play(startTyping(afterText_1));
        }
    }

    public void EndReachedOfAfterVideo()
    {
        Run.TimeScale = 1;
        NewLevels_Data._instance.GoToMapFrom(Chapter.Scene);
    }

    protected override void Wake()
    {
        if (IsClosing)
        {
            videoPlayerAfter.Ended += EndReachedOfAfterVideo;
            videoPlayerAfter.Prepare();
        }
    }

    /// <summary>The film isn't a cut-scene, so the controller shows neither of them at the end.</summary>
    protected override void Start()
    {
        Preferences.SetString(Keys.SelectedScene, Chapter.Hub);
        if (!IsClosing)
        {
            SkipBtn.OnClick = OnSkip;
            BeforeCleaning.Show();
            return;
        }

        videoPlayerAfter.Prepared += playAfterVideo;
    }
}
