using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>A short exchange in a room: the baby speaks, the player taps, the mother answers, and the scene ends.</summary>
public abstract class CutScene(ChapterStory chapter) : Component
{
    protected const float SpeechTime = 2.5f;
    protected const float LastWordsTime = 4;

    public required StoryStage Stage { get; init; }
    public required Figure Baby { get; init; }
    public required Figure Mom { get; init; }
    public required SpeechBox BabyTxt_Box { get; init; }
    public required SpeechBox MomTxt_Box { get; init; }
    public required string BabyStory { get; init; }
    public required string MomStory { get; init; }

    protected ChapterStory Chapter => chapter;

    public void OnNextScene()
    {
        // Skip can land in the very frame in which the scene ends by itself.
        if (!Run.IsChangingScene)
        {
            Leave();
        }
    }

    public virtual void BabyMsg()
    {
        Stage.TapBtn.Withdraw();
        Stage.Note_txt.Clear();
        BabyTxt_Box.Say(Baby, BabyStory, SpeechTime).Then(() => Stage.TapBtn.Offer(MomMsg));
    }

    public virtual void MomMsg()
    {
        Stage.TapBtn.Withdraw();
        MomTxt_Box.Say(Mom, MomStory, SpeechTime);
        After(LastWordsTime, OnNextScene);
    }

    protected override void Start() => Play(Opening());

    protected abstract IEnumerable<Wait> Opening();

    protected abstract void Leave();
}
