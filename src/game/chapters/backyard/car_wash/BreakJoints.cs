namespace GoodAsNew.Backyard;

/// <summary>A part that hangs by a hinge comes off once it is pulled far enough from where it hung, or once the hinge gives.</summary>
public sealed class BreakJoints : Component
{
    private Vector2 initialPos;

    public Hinge? hingeJoint { get; private set; }

    /// <summary>Whether <see cref="OnBreak"/> is still to come. It starts true, or the part would never be heard to break.</summary>
    public bool onetime { get; private set; } = true;

    /// <summary>How far from where it hung the part may be pulled before its hinge is taken away.</summary>
    public float DiffValue { get; init; } = 1;

    /// <summary>Set by <see cref="isToStartFunc"/>; nothing reads it.</summary>
    public bool isToStart { get; private set; }

    public event Action? OnBreak;

    public void isToStartFunc() => isToStart = true;

    protected override void Start()
    {
        hingeJoint = Node.Get<Hinge>();
        initialPos = Node.WorldPosition;
    }

    protected override void PhysicsTick()
    {
        if (hingeJoint is { IsDestroyed: false } && Vector2.Distance(Node.WorldPosition, initialPos) > DiffValue)
        {
            hingeJoint.Destroy();
        }

        if (hingeJoint is not { IsDestroyed: false } && onetime)
        {
            onetime = false;
            Run.Note("onetime");
            OnBreak?.Invoke();
        }
    }
}
