/*
 * Runs the opening as a chain of timed stages. Start plays Opening, which offers Tap with
 * Story1Click; that plays Story1_Start, which offers Story2Click, and Story2_Start swaps the
 * harbour for the lane and completes the story. StoryShow types and voices the line at the shared
 * index i. Quick raises the global time scale, so the stages and the exit set it back to 1.
 */
using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>Tells the opening story line by line: the goodbye at the harbour, then the walk to the grandmother's house.</summary>
public sealed class Story1Controller : Component
{
    private const float LettersASecond = 15;

    /// <summary>
    /// Index of the line to tell next, shared by Descriptions, audioClips and Speakers, which must
    /// therefore keep the same length and order.
    /// </summary>
    private int i;

    public required Visual BlackImg { get; init; }
    public required Animator Man { get; init; }
    public required Animator Wife { get; init; }
    public required Animator Story2Girl { get; init; }
    public required Node Story1 { get; init; }
    public required Node Story2 { get; init; }
    public required Node Story3 { get; init; }
    public required Button TapBtn { get; init; }
    public required Button QuickBtn { get; init; }
    public required Node SkipBtn { get; init; }
    public required Note StoryText { get; init; }
    public required string[] Descriptions { get; init; }
    public required SoundClip[] audioClips { get; init; }

    /// <summary>Whose mouth moves with each line; null for the narrator.</summary>
    public required Figure?[] Speakers { get; init; }

    private Sound VoiceOver => StoryText.Voice;

    public void Story1Click()
    {
        Run.TimeScale = 1;
        Begin(Story1_Start());
    }

    public void Story2Click() => Begin(Story2_Start());

    public void Story3Click() => Begin(Story3_Start());

    /// <summary>
    /// Cuts the voice and triples the game's speed until a tap is offered or the scene is left.
    /// </summary>
    public void QuikShow()
    {
        VoiceOver.Stop();
        Run.TimeScale = 3;
    }

    /// <summary>
    /// Only sets the flag that makes the next BeforeCleaning scene pass over its own opening.
    /// Leaving is up to OnNextScene, which Story1Scene chains after this.
    /// </summary>
    public void OnSkip()
    {
        SplashObj.SkipFirst_Tutorial = true;
        Report("Skip");
    }

    /// <summary>
    /// Resets the time scale first, because a player may leave while Quick still has it at 3.
    /// </summary>
    public void OnNextScene()
    {
        Run.TimeScale = 1;
        Preferences.SetInt(Keys.Tutorial, 1);
        NewLevels_Data._instance.LoadCurrentChapter();
    }

    protected override void Start() => Play(Opening());

    private static void Report(string moment) => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Story", moment);

    private IEnumerable<Wait> Opening()
    {
        Report("Start");
        Story2Girl.SetFloat(Animator.Speed, 1);
        BlackImg.FadeTo(0, 0.5f);
        yield return 0.8f;
        Man.SetBool(Acts.Shout, true);
        yield return 0.6f;
        StoryShow(LettersASecond);
        QuickBtn.Interactable = true;
        SkipBtn.Show();
        Wife.SetBool(Acts.Looking, true);
        SetPace(0.3f);
        yield return 8;
        OfferTap(Story1Click);
        yield return 3;

        // A player who has tapped by now has set the man going again, and he must not freeze in mid-wave.
        Man.Enabled = TapBtn.OnClick != Story1Click;
    }

    private IEnumerable<Wait> Story1_Start()
    {
        StoryShow(LettersASecond);
        Man.Enabled = true;
        SetPace(0.6f);
        yield return 4;
        OfferTap(Story2Click);
    }

    private IEnumerable<Wait> Story2_Start()
    {
        BlackImg.FadeTo(1, 0.3f);
        yield return 0.3f;
        Story1.Hide();
        Story2.Show();
        yield return 1;
        BlackImg.FadeTo(0, 0.3f);
        yield return 0.3f;
        StoryShow(LettersASecond);
        yield return 5;
        StoryShow(LettersASecond);
        yield return 6;
        Complete();
    }

    private IEnumerable<Wait> Story3_Start()
    {
        BlackImg.FadeTo(1, 0.5f);
        yield return 0.5f;
        BlackImg.FadeTo(0, 0.5f);
        Story1.Hide();
        Story2.Hide();
        Story3.Show();
        StoryShow(LettersASecond);
        Run.TimeScale = 1;
        QuickBtn.Interactable = false;
        yield return 8;
        Complete();
    }

    /// <summary>
    /// Types line i at timer letters a second. The index moves on only when typing ends, so a stage
    /// must wait that long before the next call, or the same line is told again: the 59 letters
    /// about Gran's house take about 3.9 seconds, within the 5 that Story2_Start waits.
    /// </summary>
    private void StoryShow(float timer)
    {
        var typing = StoryText.Tell(Descriptions[i], Descriptions[i].Length / timer, audioClips[i]);
        Speakers[i]?.Face.Mime(typing);
        typing.Then(() => i++);
    }

    /// <summary>
    /// Withdrawing Tap clears its action, so a second tap can't start the stage twice, and Opening
    /// can see that the first tap was taken.
    /// </summary>
    private void Begin(IEnumerable<Wait> stage)
    {
        StoryText.Clear();
        Play(stage);
        TapBtn.Withdraw();
    }

    private void OfferTap(Action next)
    {
        Run.TimeScale = 1;
        TapBtn.Offer(next);
    }

    private void SetPace(float speed)
    {
        Wife.SetFloat(Animator.Speed, speed);
        Man.SetFloat(Animator.Speed, speed);
    }

    private void Complete()
    {
        Report("Complete");
        OnNextScene();
    }
}
