using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>A note is read while the neglected room comes out of the dark; then the family talks, and the work begins.</summary>
/// <param name="noteTime">Seconds over which the note is typed.</param>
/// <param name="revealTime">Seconds from the start of the fade to the first tap.</param>
public abstract class BeforeCleaning(ChapterStory chapter, float noteTime = 5, float revealTime = 6) : CutScene(chapter)
{
    public required string NoteStory1 { get; init; }
    public required SoundClip NoteAudio { get; init; }

    /// <summary>The sigh when the room has been seen; a room that leaves its family speechless has none.</summary>
    public Sound? Sigh { get; init; }

    protected virtual Action FirstMessage => BabyMsg;

    /// <summary>Whether the baby looks up asking while she speaks.</summary>
    protected virtual bool Asks => true;

    public override void BabyMsg()
    {
        base.BabyMsg();
        if (Asks)
        {
            Baby.Animator.SetBool(Acts.Asking, true);
        }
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
        Stage.Note_txt.Tell(NoteStory1, noteTime, NoteAudio);
        yield return 1;
        Stage.BlackImg.FadeTo(0, 4);
        yield return revealTime;
        Sigh?.Play();
        Stage.TapBtn.Offer(FirstMessage);
        Stage.SkipBtn.Node.Show();
    }

    protected override void Leave() => Chapter.LoadHub();
}
