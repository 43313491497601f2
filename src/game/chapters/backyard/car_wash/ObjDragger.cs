using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A loose part that the finger pulls by a spring, so that it swings on its hinges and tears free only under a real pull.</summary>
/// <remarks>All such parts share the scene's one pulling point, which follows the finger at a steady pace.</remarks>
public sealed class ObjDragger : Component, IPointerListener
{
    private Spring DraggerJoint = null!;
    private Stroke DraggerLine = null!;
    private Node point = null!;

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
        var way = target - point.WorldPosition;
        var step = speed * DeltaTime;
        point.WorldPosition = way.Length() <= step ? target : point.WorldPosition + Vector2.Normalize(way) * step;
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
        point.WorldPosition = Pointer.World;
        DraggerJoint.To = _rb;
        Dragg = true;
        DraggerLine.Points.Clear();
        DraggerLine.Points.AddRange([point.ToLocal(Node.WorldPosition), point.ToLocal(Node.WorldPosition)]);
    }

    void IPointerListener.Released() => LetGo();

    private void LetGo()
    {
        if (DraggerJoint.To == _rb)
        {
            DraggerJoint.To = null;
        }

        Dragg = false;
        DraggerLine.Hide();
    }
}
