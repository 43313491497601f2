using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>
/// The mother has her say in the finished garden; then, behind the black, the girl sets off across the lawn and the mother takes
/// up the cat, and the house is left for the map.
/// </summary>
public sealed class BackyardAfterCleaning() : AfterCleaning(ChapterStory.Of(SceneNames.BackyardStory))
{
    private const float Blackout = 0.7f, WalkTime = 11, Watching = 6;

    public required Node GirlStand { get; init; }
    public required Node GirlWalk { get; init; }
    public required Node MomStroller { get; init; }
    public required Node MomWithCat { get; init; }
    public required Node Cat { get; init; }

    /// <summary>Where the girl walks to, in her parent's space.</summary>
    public required Vector2 WalkTo { get; init; }

    public void OnSkip()
    {
        Chapter.Report("Skip");
        OnNextScene();
    }

    public override void MomMsg()
    {
        Stage.TapBtn.Withdraw();
        MomTxt_Box.Say(Mom, MomStory, SpeechTime);
        Play(AfterMomMsg());
    }

    protected override IEnumerable<Wait> Opening()
    {
        yield return FadeTime;
        MomMsg();
    }

    protected override void Leave()
    {
        Run.TimeScale = 1;
        NewLevels_Data._instance.GoToMapFrom(Chapter.Scene);
    }

    private IEnumerable<Wait> AfterMomMsg()
    {
        yield return LastWordsTime;
        Stage.SkipBtn.Offer(OnSkip);
        MomTxt_Box.Hide();
        Stage.BlackImg.FadeTo(1, Blackout);
        yield return Blackout;
        GirlStand.Hide();
        GirlWalk.Show();
        GirlWalk.MoveTo(WalkTo, WalkTime);
        MomStroller.Hide();
        MomWithCat.Show();
        Cat.Hide();
        yield return 0.5f;
        Stage.BlackImg.FadeTo(0, Blackout);
        yield return Watching;
        OnNextScene();
    }
}
