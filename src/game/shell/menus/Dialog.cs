using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>A panel under a titled ribbon, hidden at first. It swallows the presses that miss its buttons.</summary>
public abstract class Dialog : Node
{
    private const int FrontOrder = 100;

    /// <param name="dims">Whether it darkens and blocks the rest of the screen.</param>
    protected Dialog(Node parent, string title, Vector2 size, bool dims = true)
    {
        parent.Add(this.Named(GetType().Name).Hidden());
        if (dims)
        {
            Order = FrontOrder;
            Add(new Block(Canvas.Area.Grown(2)) { Colour = Colour.Hex(0x2a1c24, 0.6f) });
        }

        Area = Rect.Around(default, size);
        this.With(Collider.Box(dims ? Canvas.Area : Area)).With(new PointerHandler());
        Body = Add(new Node()).With(new PopIn());
        Body.Add(new Plate(UiArt.Panel, size).At(default)).FollowParentOrder();
        Body.Stack(MenusArt.Ribbon, Area.At(0.5f, 1)).Add(Labels.Rimmed(title, 42, Colour.Hex(0x8c2a26)).At(new(0, 12)));
    }

    protected Node Body { get; }
    protected Rect Area { get; }

    protected Node AddClose() => Buttons.Make(Body, UiArt.Close, Hide, Area.At(1, 1) - new Vector2(22));
}
