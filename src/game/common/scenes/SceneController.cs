namespace GoodAsNew.Common;

/// <summary>The script that owns a mini-game's keys, choosers and final screen.</summary>
public abstract class SceneController : Component
{
    public bool IsFinished { get; private set; }

    public void MouseDownSet(int mousevalue) => GameManager.Instance.isMouseDown = mousevalue != 0;

    /// <summary>Marks the job as done, moves its chapter on and reports it, once a visit.</summary>
    /// <returns>False if that had happened already.</returns>
    protected bool FinishJob(string completionKey, string progressKey, bool report = true)
    {
        if (IsFinished)
        {
            return false;
        }

        IsFinished = true;
        Preferences.SetInt(completionKey, 1);
        Preferences.SetInt(progressKey, Math.Clamp(Preferences.GetInt(progressKey), 0, int.MaxValue - 1) + 1);
        if (report)
        {
            Report.Complete();
        }

        return true;
    }

    protected static void PopInNext(Node button)
    {
        button.Scaled(0).Show();
        button.ScaleTo(Buttons.NextScale, 0.3f).Eased(Ease.OutBack);
    }
}
