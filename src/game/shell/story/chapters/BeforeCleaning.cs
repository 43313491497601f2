using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>A note is read while the neglected room comes out of the dark; then the family talks, and the work begins.</summary>
public abstract class BeforeCleaning(ChapterStory chapter) : CutScene(chapter)
{
    private const float NoteTime = 5;
    private const float RevealTime = 6;

    public required string NoteStory1 { get; init; }
    public required SoundClip NoteAudio { get; init; }
    public required Sound Sigh { get; init; }

    protected virtual Action FirstMessage => BabyMsg;

    public override void BabyMsg()
    {
        base.BabyMsg();
        Baby.Animator.SetBool(Acts.Asking, true);
    }

    protected override IEnumerable<Wait> Opening()
    {
        if (SplashObj.SkipFirst_Tutorial)
        {
            SplashObj.SkipFirst_Tutorial = false;
            OnNextScene();
            yield break;
        }

        Chapter.Report("Before");
        Stage.Note_txt.Tell(NoteStory1, NoteTime, NoteAudio);
        yield return 1;
        Stage.BlackImg.FadeTo(0, 4);
        yield return RevealTime;
        Sigh.Play();
        Stage.TapBtn.Offer(FirstMessage);
        Stage.SkipBtn.Node.Show();
    }

    protected override void Leave() => Chapter.LoadHub();
}
