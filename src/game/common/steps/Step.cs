namespace GoodAsNew.Common;

/// <summary>One task of a mini-game. It begins when its node is first shown, and completes once.</summary>
public abstract class Step : Component
{
    /// <summary>The completion event.</summary>
    public event Action? OnComp;

    /// <summary>The player's part is over, though the step may still be playing its end.</summary>
    public bool IsEnding { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Whether the step has begun and not yet completed: the one that a relay or a drag means.</summary>
    public bool IsUnderWay => HasStarted && !IsDone;

    /// <summary>
    /// The step of this class that is under way, for a class's static <c>Instance</c>. A scene may hold several steps
    /// of one class, such as passes over one surface; the one that is playing is the one that a clip or a drag means.
    /// </summary>
    public static T Running<T>() where T : Step =>
        Run.Current.Find<T>(static step => step.IsUnderWay) ?? throw new InvalidOperationException($"No {typeof(T).Name} is under way.");

    public void Activate() => Node.Show();

    public Step Then(Action next)
    {
        OnComp += next;
        return this;
    }

    /// <summary>Shows the step's hint now, from its beginning, for a player who asks what to do next.</summary>
    public virtual void PlayHint() => Node.Get<Reminder>()?.PlayNow();

    /// <summary>Keeps the step's own hint coming back while the step waits for the player. The step hides it as the player gets on.</summary>
    protected Reminder Remind(Node hint, Func<bool> isWaiting, Action<Node>? aim = null) =>
        Node.Attach(new Reminder { Hint = hint, IsWaiting = () => IsUnderWay && !IsEnding && isWaiting(), Aim = aim });

    protected static void OpenPanel() => AdCanvas._instance.OpenPanel();

    /// <summary>The start sequence.</summary>
    protected abstract IEnumerable<Wait> Begin();

    protected override void Start() => Play(Begin());

    /// <summary>Plays the completion sequence, however often the task test calls.</summary>
    public void End(IEnumerable<Wait> sequence)
    {
        if (!IsEnding)
        {
            IsEnding = true;
            Ending();
            Play(sequence);
        }
    }

    protected virtual void Ending()
    {
    }

    /// <summary>
    /// Opens the end-of-task panel, reports the label if there is one, and fires the completion event; a step that finishes
    /// behind a fade fires its event first, so that what it starts is under way before the panel opens.
    /// </summary>
    protected void Finish(string? label, bool panel = true, bool eventFirst = false)
    {
        if (IsDone)
        {
            return;
        }

        IsDone = IsEnding = true;
        if (eventFirst)
        {
            OnComp?.Invoke();
        }

        if (panel)
        {
            OpenPanel();
        }

        if (label != null)
        {
            Report.Step(label);
            OneShot.Play(Sounds.TaskComplete);
        }

        if (!eventFirst)
        {
            OnComp?.Invoke();
        }
    }
}
