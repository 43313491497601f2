namespace GoodAsNew.Backyard;

/// <summary>An item caught in the fur, hanging by its top: pulled far enough from where it hung, it comes loose and falls away.</summary>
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

        var controller = ItemsDragAbleControler.Instance;
        if (Vector2.Distance(Node.WorldPosition, initialPos) > DiffValue)
        {
            controller.count++;
            Node.Get<Hinge>()?.Destroy();
            Node.Get<Collider>()?.Destroy();
            Run.Note("destroyJoint");
            onetime = false;
            hingeJoint = null;
            controller.GetOn();
            Loose();
        }

        OnBreak?.Invoke();
        if (controller.count >= controller.TotalCount)
        {
            AnimationControler.Instance.Pleased();
            controller.Complet();
        }
    }

    void IPointerListener.Released() => AnimationControler.Instance.CatState(3);

    /// <summary>Once it has fallen out of sight, it is gone.</summary>
    private void Loose()
    {
        OneShot.Play(Sounds.Pop);
        Play(Falling());

        IEnumerable<Wait> Falling()
        {
            yield return Wait.Until(() => Node.WorldPosition.Y < -10);
            Node.Destroy();
        }
    }
}
