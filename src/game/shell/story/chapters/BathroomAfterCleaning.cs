using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The baby is delighted with the finished washroom and has the last word, and the game moves on.</summary>
public sealed class BathroomAfterCleaning() : AfterCleaning(ChapterStory.Of(SceneNames.BathroomStory))
{
    private const float AfterWords = 3;

    public void OnSkip()
    {
        Chapter.Report("Skip");
        OnNextScene();
    }

    public override void BabyMsg()
    {
        Stage.TapBtn.Withdraw();
        Stage.Note_txt.Clear();
        BabyTxt_Box.Say(Baby, BabyStory, SpeechTime).Then(() => After(AfterWords, OnNextScene));
    }

    protected override IEnumerable<Wait> Opening()
    {
        yield return FadeTime;
        BabyMsg();
        Stage.SkipBtn.Offer(OnSkip);
    }
}
