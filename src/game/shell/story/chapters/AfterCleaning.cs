namespace GoodAsNew.Shell;

/// <summary>The family enjoys the finished room, and the game moves on to the next chapter.</summary>
public abstract class AfterCleaning(ChapterStory chapter) : CutScene(chapter)
{
    protected const float FadeTime = 0.5f;

    protected override void Start()
    {
        Chapter.Report("After");
        Stage.BlackImg.FadeTo(0, FadeTime);
        base.Start();
    }

    protected override void Leave()
    {
        Run.TimeScale = 1;
        NewLevels_Data._instance.GoOnFrom(Chapter.Scene);
    }
}
