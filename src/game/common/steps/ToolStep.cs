namespace GoodAsNew.Common;

/// <summary>A step with a tool that jumps in, is handed to the player, and jumps out.</summary>
public abstract class ToolStep : Step
{
    private readonly List<ToolDrag> drags = [];

    /// <summary>Until the player first gets on, the hint shows whenever the tool rests.</summary>
    private bool isFresh = true;

    /// <summary>Seconds that the tool has been in the player's hands, at rest or not, since anything useful happened.</summary>
    private float idle;

    private Node? dragHint;

    public Vector2 PosIn { get; init; } = Tools.Rest;
    public Vector2 PosOut { get; init; } = Tools.Exit;

    /// <summary>
    /// A hand from <see cref="Hints"/>, shown while the tool rests until the player gets on, and again whenever
    /// <see cref="Hints.IdleSeconds"/> pass without progress.
    /// </summary>
    public Node? DragHint { get => dragHint; init => dragHint = value; }

    /// <summary>Whether the step has handed the player a tool that it has not taken back.</summary>
    protected bool IsArmed => drags.Count > 0;

    /// <summary>Whether one of the step's tools is in the player's hand.</summary>
    protected bool IsToolHeld => drags.Exists(static drag => drag.IsHeld);

    /// <summary>The entry jump.</summary>
    /// <returns>The wait for it.</returns>
    protected Wait BringIn(Node tool, float power = 2, float wait = 0.5f)
    {
        tool.Show();
        tool.JumpTo(PosIn, power, 0.5f);
        tool.TurnTo(0, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        return wait;
    }

    /// <summary>The exit jump, after which the tool is hidden.</summary>
    /// <returns>The wait for it.</returns>
    protected Wait SendAway(Node tool, float power = 2, float seconds = 0.5f)
    {
        tool.JumpTo(PosOut, power, seconds).Then(tool.Hide);
        return seconds;
    }

    /// <summary>Hands the tool to the player. The step takes it back when it ends.</summary>
    protected T Arm<T>(Node tool, T drag) where T : ToolDrag => Adopt(tool.Attach(drag));

    /// <summary>As <see cref="Arm"/>, for a drag that is on its tool already.</summary>
    protected T Adopt<T>(T drag) where T : ToolDrag
    {
        drags.Add(drag);
        drag.OnPress += () => DragHint?.Hide();
        drag.OnRest += ShowHint;
        ShowHint();
        return drag;
    }

    /// <summary>Takes the tool out of the player's hand, where it is.</summary>
    protected void Disarm()
    {
        DismissHint();
        drags.ForEach(drag => drag.OnEnableFalse());
        drags.Clear();
    }

    /// <summary>Hides the tool and shows a twin that does the work by itself. Showing the tool again gives it back to the player.</summary>
    protected void HandOver(Node tool, Node twin)
    {
        DismissHint();
        twin.Show();
        tool.Hide();
    }

    /// <summary>Something useful has happened: the hand goes, and comes back once the player has been idle for a while.</summary>
    protected void DismissHint()
    {
        (isFresh, idle) = (false, 0);
        DragHint?.Hide();
        Node.Get<Reminder>()?.GetOn();
    }

    /// <summary>Lets the hand show at once when a tool is next armed, for a step whose second half needs explaining too.</summary>
    protected void RenewHint() => isFresh = true;

    /// <summary>As <see cref="RenewHint"/>, with a hand of its own for a second half that works with another tool.</summary>
    protected void RenewHint(Node hint)
    {
        dragHint?.Hide();
        dragHint = hint;
        isFresh = true;
    }

    /// <summary>Points the hand at the next target.</summary>
    protected void AimHint(Vector2 target) => DragHint?.Aim(target);

    protected void AimHint(Vector2 from, Vector2 target) => DragHint?.Aim(from, target);

    public override void PlayHint()
    {
        if (!IsArmed)
        {
            base.PlayHint();
            return;
        }

        idle = Math.Max(idle, Hints.IdleSeconds);
        if (DragHint is { Shown: true })
        {
            DragHint.Replay();
        }
        else
        {
            ShowHint();
        }
    }

    protected override void Ending() => Disarm();

    protected override void Tick()
    {
        if (!IsEnding && drags.Count > 0 && DragHint is { Shown: false })
        {
            idle += DeltaTime;
            ShowHint();
        }
    }

    /// <summary>Just before the hand comes back: the place to point it at what is still to do.</summary>
    protected virtual void HintReturning()
    {
    }

    private void ShowHint()
    {
        var shows = !IsEnding && drags.Count > 0 && drags.TrueForAll(static drag => drag.IsWaiting) && (isFresh || idle >= Hints.IdleSeconds);
        if (DragHint != null && shows && !DragHint.Shown)
        {
            HintReturning();
        }

        DragHint?.Shown = shows;
    }
}
