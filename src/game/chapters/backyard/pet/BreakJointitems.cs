using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>An item caught in the fur, hanging by its top: pulled far enough from where it hung, it comes loose and falls away.</summary>
/// <remarks>
/// However it comes loose, by the pull or by its hinge giving way under a knock, it is counted once and falls; let go short of
/// that, its drag hops it back to where it hung, and the hinge takes it up again.
/// </remarks>
public sealed class BreakJointitems : Component, IPointerListener
{
    private Hinge? hingeJoint;

    public bool onetime { get; private set; } = true;

    public Vector2 initialPos { get; private set; }

    public float DiffValue { get; init; } = 1;

    /// <summary>Raised on every frame that the item is pulled while it is still caught, the frame it comes loose included.</summary>
    public event Action? OnBreak;

    protected override void Start()
    {
        onetime = true;
        hingeJoint = Node.Get<Hinge>();
        initialPos = Node.WorldPosition;
    }

    void IPointerListener.Pressed()
    {
        AnimationControler.Instance.CatState(2);
        ItemsDragAbleControler.Instance.Taken();
    }

    void IPointerListener.Dragged()
    {
        if (!onetime)
        {
            return;
        }

        if (Vector2.Distance(Node.WorldPosition, initialPos) > DiffValue)
        {
            Loose();
        }

        OnBreak?.Invoke();
        Count();
    }

    void IPointerListener.Released() => AnimationControler.Instance.CatState(3);

    /// <summary>A hinge that gave way by itself frees its item as a pull would.</summary>
    protected override void Tick()
    {
        if (onetime && hingeJoint is { IsDestroyed: true })
        {
            Loose();
            Count();
        }
    }

    private void Loose()
    {
        var controller = ItemsDragAbleControler.Instance;
        controller.count++;
        onetime = false;
        Node.Get<DragOutDoorTool>()?.Destroy();

        // It leaves with the way it was pulled.
        Node.Get<Solid>()?.Kinematic = false;
        Node.Get<Hinge>()?.Destroy();
        Node.Get<Collider>()?.Destroy();
        hingeJoint = null;
        Run.Note("destroyJoint");
        controller.GetOn();
        OneShot.Play(Sounds.Pop);
        Play(Falling());

        // Once it has fallen out of sight, it is gone.
        IEnumerable<Wait> Falling()
        {
            yield return Wait.Until(() => Node.WorldPosition.Y < -10);
            Node.Destroy();
        }
    }

    private static void Count()
    {
        var controller = ItemsDragAbleControler.Instance;
        if (controller.count >= controller.TotalCount)
        {
            AnimationControler.Instance.Pleased();
            controller.Complet();
        }
    }
}
