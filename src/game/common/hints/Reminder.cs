namespace GoodAsNew.Common;

/// <summary>
/// Brings a step's hint back once the player has got nowhere for <see cref="Hints.IdleSeconds"/>, for a step that keeps
/// its hint itself. A <see cref="ToolStep"/> does this for its <see cref="ToolStep.DragHint"/> already.
/// </summary>
public sealed class Reminder : Component
{
    private float idle;

    public required Node Hint { get; init; }

    /// <summary>Whether the step is waiting for the player, with nothing in the hand, so that the hint may show.</summary>
    public required Func<bool> IsWaiting { get; init; }

    /// <summary>Points the hint at what is next, just before it shows; a hand from <see cref="Hints.Drag"/> by <see cref="Hints.Aim(Node, Vector2, Vector2)"/>.</summary>
    public Action<Node>? Aim { get; init; }

    /// <summary>Something useful has happened: the hint goes, and the wait for it starts again.</summary>
    public void GetOn()
    {
        idle = 0;
        Hint.Hide();
    }

    /// <summary>Shows the hint now, from its beginning, if the step is waiting.</summary>
    public void PlayNow()
    {
        idle = Hints.IdleSeconds;
        if (IsWaiting())
        {
            Aim?.Invoke(Hint);
            Hint.Replay();
        }
    }

    protected override void Tick()
    {
        if (Hint.Shown)
        {
            return;
        }

        idle += DeltaTime;
        if (idle >= Hints.IdleSeconds && Pointer.Holding == null && IsWaiting())
        {
            Aim?.Invoke(Hint);
            Hint.Show();
        }
    }
}
