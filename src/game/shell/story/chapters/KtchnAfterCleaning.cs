using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>A look at the finished kitchen, then the mother reads to the baby. The two speakers stand in the second view.</summary>
public sealed class KtchnAfterCleaning() : AfterCleaning(ChapterStory.Of(SceneNames.KitchenStory2))
{
    public required Node Scene1 { get; init; }
    public required Node Scene2 { get; init; }

    public override void MomMsg() => MomTxt_Box.Say(Mom, MomStory, SpeechTime).Then(() => After(1, BabyMsg));

    public override void BabyMsg()
    {
        BabyTxt_Box.Say(Baby, BabyStory, SpeechTime);
        After(LastWordsTime, OnNextScene);
    }

    protected override IEnumerable<Wait> Opening()
    {
        (BabyTxt_Box.Position, MomTxt_Box.Position) = (new(-167, -48), new(-83, 391));
        yield return 2;
        Stage.BlackImg.FadeTo(1, FadeTime);
        yield return 1;
        Scene1.Hide();
        Scene2.Show();
        Baby.Animator.SetBool(Acts.Asking, true);
        Mom.Animator.SetBool(Acts.Read, true);
        Stage.BlackImg.FadeTo(0, FadeTime);
        yield return 0.6f;
        MomMsg();
        Stage.SkipBtn.Offer(OnNextScene);
    }
}
