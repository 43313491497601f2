namespace GoodAsNew.Common;

/// <summary>The script that owns a mini-game's keys, its choosers and its ending.</summary>
/// <param name="completionKey">Set to 1 when the job is done.</param>
/// <param name="progressKey">The chapter's count of finished jobs.</param>
/// <param name="hub">Where Next leads.</param>
public abstract class SceneController(string completionKey, string progressKey, string hub) : Component
{
    /// <summary>The scene's choosers and the work between them, in turn, then the completion, then Next.</summary>
    public SceneEnding Ending => field ??= new(this, completionKey, progressKey, hub);

    /// <summary>The hidden button that leads on once the job is done.</summary>
    protected internal abstract Node NextButton { get; }

    /// <summary>What is shown with Next.</summary>
    protected internal virtual Node? Celebration => null;

    public void MouseDownSet(int mousevalue) => GameManager.Instance.isMouseDown = mousevalue != 0;

    /// <summary>What else the controller does when the job is done, once a visit.</summary>
    protected internal virtual void Celebrating()
    {
    }
}
