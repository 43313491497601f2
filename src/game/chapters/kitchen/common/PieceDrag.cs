using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>Rubbish on its way to the bin. Its first child, the ripple or shadow where it lay, is hidden until it is back.</summary>
public abstract class PieceDrag : ToolDrag
{
    protected PieceDrag(TrashToBin work)
    {
        DropsCollider = true;
        OnPress += () => Trace?.Hide();
        OnDrag += () => work.Offer(this);
        OnRest += () => Trace?.Show();
    }

    private Node? Trace => Node.Children is [var first, ..] ? first : null;
}
