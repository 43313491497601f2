using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>Opens the story that the player picks from a list; the back key returns to the list.</summary>
public sealed class QuarraStory : Component
{
    public void StoryClick(string nn) => Run.LoadScene(nn);

    protected override void Tick()
    {
        if (Pointer.BackPressed)
        {
            Run.LoadScene(SceneNames.StoryRun);
        }
    }
}
