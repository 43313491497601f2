/*
 * Gives the baby the first word after the fade, then lets Skip or the inherited exchange end the
 * scene.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The family warms up in the finished living room.</summary>
public sealed class LvngAfterCleaning() : AfterCleaning(ChapterStory.Of(SceneNames.LivingroomStory))
{
    public void OnSkip()
    {
        Chapter.Report("Skip");
        OnNextScene();
    }

    protected override IEnumerable<Wait> Opening()
    {
        yield return FadeTime;
        BabyMsg();
        Stage.SkipBtn.Offer(OnSkip);
    }

    /// <summary>
    /// OnNextScene comes here from Skip too, so LivingStoryController goes straight to the hub next
    /// time either way.
    /// </summary>
    protected override void Leave()
    {
        Preferences.SetInt(Keys.StoryPlayAlready, 1);
        base.Leave();
    }
}
