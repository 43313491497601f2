namespace GoodAsNew.Engine;

/// <summary>A script on a node. It runs while it is enabled and its node is active.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool awake;

    public Node Node { get; private set; } = null!;
    public Run Run => Node.Run;
    public Scene Scene => Run.Scene;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    public bool HasStarted { get; internal set; }

    /// <summary>True from the call to <see cref="Destroy"/>; from then on the component is told of nothing.</summary>
    public bool IsDestroyed { get; private set; }

    public bool IsRunning => Live && !IsDestroyed;

    protected float DeltaTime => Run.DeltaTime;
    protected Preferences Preferences => Run.Preferences;
    protected Dice Dice => Run.Dice;
    protected Input Pointer => Run.Input;

    private bool Live { get; set; }

    public void Destroy()
    {
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            Run.Scripts.Discard(this);
        }
    }

    /// <summary>Runs a routine up to its first wait now, and the rest as its waits pass.</summary>
    public Routine Play(IEnumerable<Wait> steps) => Run.Scripts.Play(this, steps, endsWhenHidden: true);

    /// <summary>Calls back later, even if the node has been hidden by then.</summary>
    public Routine After(float seconds, Action call) => Run.Scripts.Play(this, Delayed(seconds, call), endsWhenHidden: false);

    internal void Join(Node node)
    {
        Node = node;
        Refresh();
    }

    internal void Refresh()
    {
        if (Node is null || IsDestroyed && !Live)
        {
            return;
        }

        if (Node.IsActive && !awake)
        {
            awake = true;
            Run.Scripts.Enlist(this);
            Run.Guard(this, static component => component.Wake());
        }

        if (Live != (enabled && Node.IsActive))
        {
            Live = !Live;
            Run.Guard<Component>(this, Live ? static component => component.Shown() : static component => component.Hidden());
        }
    }

    internal void Remove()
    {
        Enabled = false;
        IsDestroyed = true;
        Node.Forget(this);
        if (awake)
        {
            awake = false;
            Run.Guard(this, static component => component.Removed());
        }
    }

    /// <summary>Once, before the first frame that the component takes part in, and after every wake of the scene.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void Tick()
    {
    }

    /// <summary>After every script, tween and routine of the frame.</summary>
    protected internal virtual void LateTick()
    {
    }

    protected internal virtual void PhysicsTick()
    {
    }

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void Wake()
    {
    }

    /// <summary>Each time the component begins to run, by being enabled or by its node being shown.</summary>
    protected virtual void Shown()
    {
    }

    protected virtual void Hidden()
    {
    }

    protected virtual void Removed()
    {
    }

    private static IEnumerable<Wait> Delayed(float seconds, Action call)
    {
        yield return seconds;
        call();
    }
}
