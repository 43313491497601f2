using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>Something that hangs on the cat and is pulled by a spring from the finger, so that it swings towards it; let go, it swings back.</summary>
public sealed class ObjDragerCat : Component, IPointerListener
{
    private Spring DraggerJoint = null!;
    private Stroke DraggerLine = null!;
    private Solid _rb = null!;

    /// <summary>World units a second at which the spring's end chases the finger.</summary>
    public float speed { get; init; } = 8;

    public bool Dragg { get; private set; }

    protected override void Start()
    {
        var dragger = GamePlayCat.Instance.Dragger;
        (DraggerJoint, DraggerLine, _rb) = (dragger.Get<Spring>()!, GamePlayCat.Instance.Line, Node.Get<Solid>()!);
        Dragg = false;
    }

    void IPointerListener.Pressed()
    {
        if (Node is Sprite sprite)
        {
            sprite.HideOutline();
        }

        GamePlayCat.Instance.Dragger.WorldPosition = Pointer.World;
        DraggerJoint.To = _rb;
        Dragg = true;
        Draw(Pointer.World);
    }

    void IPointerListener.Dragged()
    {
    }

    void IPointerListener.Released()
    {
    }

    protected override void LateTick()
    {
        if (Pointer.WasReleased)
        {
            // Every pullable thing lets go on every release, whichever was pulled.
            if (Dragg)
            {
                DraggerJoint.To = null;
                DraggerLine.Hide();
            }

            Dragg = false;
        }
        else if (Pointer.IsHeld && Dragg)
        {
            Pull();
        }
    }

    private void Pull()
    {
        var dragger = GamePlayCat.Instance.Dragger;
        var target = Pointer.World;
        var way = target - dragger.WorldPosition;
        var step = speed * DeltaTime;
        dragger.WorldPosition = way.Length() <= step ? target : dragger.WorldPosition + Vector2.Normalize(way) * step;
        Draw(target);
    }

    private void Draw(Vector2 target)
    {
        DraggerLine.Points.Clear();
        DraggerLine.Points.Add(Node.WorldPosition);
        DraggerLine.Points.Add(target);
        DraggerLine.Show();
    }
}
