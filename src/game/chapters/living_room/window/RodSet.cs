/*
 * Waits for an upward drag, then plays the rod's flight and swaps in the finished rod. Begin notes
 * the start position, Dragged looks for the push, and a timer of 1.2 s leads to
 * LoadOncompleteFunction.
 */
namespace GoodAsNew.LivingRoom;

/// <summary>A push upwards sends the new curtain rod to its brackets.</summary>
public sealed class RodSet : Common.Step, IPointerListener
{
    private Vector2 touchStartPos, ObjPosStrt;
    private bool isAnimationRun;

    public required Animator RodAnimation { get; init; }
    public required Node Indicator { get; init; }
    public required Node CurtainObj { get; init; }
    public required Node RodMainObj { get; init; }

    void IPointerListener.Dragged()
    {
        if (isAnimationRun)
        {
            return;
        }

        // touchStartPos is moved along with each drag, so this compares with the previous event,
        // not with the first press. Going from 2 down to 1.5 and then up to 1.6 already counts as
        // a push.
        if (Pointer.World.Y > touchStartPos.Y)
        {
            isAnimationRun = RodAnimation.Enabled = true;
            Indicator.Hide();
            Node.Get<Collider>()!.Enabled = false;
            After(1.2f, LoadOncompleteFunction);
        }

        Node.WorldPosition = touchStartPos = Pointer.World;
    }

    /// <summary>
    /// Puts the handle back at its start, so a drag that never went upwards can be tried again.
    /// </summary>
    void IPointerListener.Released() => Node.WorldPosition = ObjPosStrt;

    protected override IEnumerable<Wait> Begin()
    {
        touchStartPos = ObjPosStrt = Node.WorldPosition;
        Node.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        Indicator.Show();
        yield break;
    }

    private void LoadOncompleteFunction()
    {
        RodMainObj.Show();
        CurtainObj.Hide();
        Finish("WindowFix", panel: false);
    }
}
