using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A loose part that the finger pulls by a spring, so that it swings on its hinges and tears free only under a real pull.</summary>
/// <remarks>All such parts share the scene's one pulling point, which follows the finger at a steady pace.</remarks>
public sealed class ObjDragger : Component, IPointerListener
{
    private Spring DraggerJoint = null!;
    private Stroke DraggerLine = null!;
    private Node point = null!;

    /// <summary>From the finger to the part's origin, where the spring holds it, as it was at the press.</summary>
    private Vector2 grip;

    /// <summary>Physics steps still to pass before the spring takes hold after a press.</summary>
    private int settling;

    public Solid _rb => Node.Get<Solid>()!;

    /// <summary>Whether this part is being pulled.</summary>
    public bool Dragg { get; private set; }

    /// <summary>How fast the pulling point follows the finger, in units a second.</summary>
    public float speed { get; init; } = 8;

    public void OnDrag()
    {
        if (!Dragg)
        {
            return;
        }

        var target = Pointer.World;
        var way = target + grip - point.WorldPosition;
        var step = speed * DeltaTime;
        point.WorldPosition = way.Length() <= step ? target + grip : point.WorldPosition + Vector2.Normalize(way) * step;
        DraggerLine.Points.Clear();
        DraggerLine.Points.AddRange([point.ToLocal(Node.WorldPosition), point.ToLocal(target)]);
        DraggerLine.Show();
    }

    protected override void Start()
    {
        point = CarWashControler.Instance.Dragger;
        DraggerJoint = point.Get<Spring>()!;
        DraggerLine = point.Get<Stroke>() ?? point.Children.OfType<Stroke>().First();
        Dragg = false;
    }

    protected override void LateTick()
    {
        if (Dragg && Pointer.IsHeld && !Pointer.WasReleased)
        {
            OnDrag();
        }
        else if (Dragg)
        {
            LetGo();
        }
    }

    void IPointerListener.Pressed()
    {
        (Node as Sprite)?.HideOutline();

        // The spring holds the part by its origin. Pressed elsewhere on it, the pull starts slack, and grows only as the finger
        // draws away, rather than tugging the part at once towards the place where it was pressed.
        grip = Node.WorldPosition - Pointer.World;
        point.WorldPosition = Pointer.World + grip;
        settling = 2;
        Dragg = true;
        DraggerLine.Points.Clear();
        DraggerLine.Points.AddRange([point.ToLocal(Node.WorldPosition), point.ToLocal(Node.WorldPosition)]);
    }

    void IPointerListener.Released() => LetGo();

    /// <summary>
    /// The pulling point is put under the finger at the press, and led there within the next step at whatever speed that takes.
    /// The spring takes hold only after that step, so that the jump is not felt as a yank that tears the part at once.
    /// </summary>
    protected override void PhysicsTick()
    {
        if (Dragg && settling > 0 && --settling == 0)
        {
            DraggerJoint.To = _rb;
        }
    }

    private void LetGo()
    {
        if (DraggerJoint.To == _rb)
        {
            DraggerJoint.To = null;
        }

        (Dragg, settling) = (false, 0);
        DraggerLine.Hide();
    }
}
