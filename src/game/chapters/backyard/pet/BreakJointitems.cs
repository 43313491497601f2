using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>An item caught in the fur, hanging by its top: pulled far enough from where it hung, it comes loose and falls away.</summary>
/// <remarks>
/// However it comes loose, by the pull or by its hinge giving way under a knock, it is counted once and falls; let go short of
/// that, its drag hops it back to where it hung, and the hinge takes it up again.
/// </remarks>
public sealed class BreakJointitems : Component, IPointerListener
{
    /// <summary>Widest and narrowest the strand of fur is drawn, as it thins while it stretches.</summary>
    private const float StrandWidth = 0.12f, StrandThinnest = 0.05f;

    /// <summary>How far the strand of fur sags below the line from where the item hung to where it is.</summary>
    private static readonly Vector2 StrandSag = new(0, -0.04f);

    private Hinge? hingeJoint;
    private Vector2 hung;

    public bool onetime { get; private set; } = true;

    public Vector2 initialPos { get; private set; }

    public float DiffValue { get; init; } = 1;

    /// <summary>The fur it is caught in, drawn from where it hung to the item while the item is pulled.</summary>
    public Stroke? Strand { get; init; }

    /// <summary>Raised on every frame that the item is pulled while it is still caught, the frame it comes loose included.</summary>
    public event Action? OnBreak;

    protected override void Start()
    {
        onetime = true;
        hingeJoint = Node.Get<Hinge>();
        initialPos = Node.WorldPosition;
        hung = hingeJoint == null ? initialPos : Node.ToWorld(hingeJoint.Anchor);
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

        Stretch();
    }

    /// <summary>While the item is out of its place, the fur it is caught in stretches after it, thinner the farther it goes.</summary>
    private void Stretch()
    {
        if (Strand == null)
        {
            return;
        }

        var end = hingeJoint is { IsDestroyed: false } hinge ? Node.ToWorld(hinge.Anchor) : hung;
        var stretch = Vector2.Distance(end, hung);
        Strand.Shown = onetime && stretch > 0.04f;
        if (Strand.Shown)
        {
            Strand.Width = float.Lerp(StrandWidth, StrandThinnest, Math.Clamp(stretch / DiffValue, 0, 1));
            Strand.Points.Clear();
            Strand.Points.Add(hung);
            Strand.Points.Add(Vector2.Lerp(hung, end, 0.5f) + StrandSag);
            Strand.Points.Add(end);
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
        Strand?.Hide();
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
