using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>Shows a room's cut-scene from before the cleaning or, once the room is finished, the one from after it.</summary>
public abstract class StoryController(ChapterStory chapter) : Component
{
    public required Button SkipBtn { get; init; }

    /// <summary>Hidden nodes that carry the two cut-scenes and what is seen in each alone.</summary>
    public required Node BeforeCleaning { get; init; }

    public required Node AfterCleaning { get; init; }

    protected virtual bool IsTold => false;

    protected ChapterStory Chapter => chapter;

    public void OnSkip()
    {
        chapter.Report("Skip");
        chapter.LoadHub();
    }

    protected override void Start()
    {
        Preferences.SetString(Keys.SelectedScene, chapter.Hub);
        if (IsTold)
        {
            chapter.LoadHub();
            return;
        }

        SkipBtn.OnClick = OnSkip;
        (chapter.IsFinished ? AfterCleaning : BeforeCleaning).Show();
    }
}
