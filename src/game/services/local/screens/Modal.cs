namespace GoodAsNew.Services;

/// <summary>A question or a film that covers the game, and takes every press and the back key until it ends with a yes or a no.</summary>
public abstract class Modal : Component
{
    internal const int Order = 1000;

    private Action<bool>? ended;

    protected static void Open(Modal modal, Action<bool> ended)
    {
        modal.ended = ended;
        var cover = new Block(Canvas.Area) { Name = modal.GetType().Name, Colour = Colour.Hex(0x2a1c24, 0.62f), Order = Order, Opacity = 0 };
        Run.Current.Overlay.Add(cover).With(Collider.Box(Canvas.Area)).With(new PointerHandler()).With(modal).OpacityTo(1, 0.15f);
    }

    protected override void Shown() => Pointer.BackTaken += Back;

    protected override void Hidden() => Pointer.BackTaken -= Back;

    protected virtual void Back()
    {
    }

    protected void End(bool answer)
    {
        if (!Node.IsDestroyed)
        {
            Node.Destroy();
            ended?.Invoke(answer);
        }
    }
}
