namespace GoodAsNew.Common;

/// <summary>The script that owns a mini-game's keys, its choosers and its ending.</summary>
/// <param name="job">The plan's line whose keys the ending sets and whose hub Next leads to; by default the job of the mini-game
/// that holds the controller.</param>
public abstract class SceneController(Job? job = null) : Component
{
    /// <summary>The scene's choosers and the work between them, in turn, then the completion, then Next.</summary>
    public SceneEnding Ending => field ??= new(this, Job);

    public Job Job => job ?? (Scene as MiniGameScene)?.Job ?? throw new InvalidOperationException($"{GetType().Name} is in no mini-game.");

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
