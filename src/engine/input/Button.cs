namespace GoodAsNew.Engine;

/// <summary>Makes a node with a collider clickable. Its face gives way while it is pressed.</summary>
public sealed class Button : Component, IPointerListener
{
    /// <summary>A button that has only just appeared doesn't answer, so that a double click can't press two in a row.</summary>
    private const float SettlingTime = 0.3f;

    private float shownAt;
    private bool pressed;

    public required Node Face { get; init; }

    /// <summary>Called on every click before <see cref="OnClick"/>, and left alone when that is replaced: the click's sound.</summary>
    public Action? Feedback { get; init; }

    public Action? OnClick { get; set; }

    /// <summary>A button that isn't interactable swallows presses, and is dimmed unless something else on it says why.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Face.Opacity = value || !Dims ? 1 : 0.55f;
        }
    } = true;

    /// <summary>False where a badge over the button tells why it can't be pressed, and a dimmed face would only be harder to read.</summary>
    public bool Dims { get; set; } = true;

    public bool IsReady => IsRunning && Interactable && Run.RealTime - shownAt >= SettlingTime;

    public void Click()
    {
        Feedback?.Invoke();
        OnClick?.Invoke();
    }

    void IPointerListener.Pressed()
    {
        pressed = IsReady;
        if (pressed)
        {
            Face.KillTweens();
            Face.ScaleTo(0.88f, 0.06f);
        }
    }

    void IPointerListener.Released()
    {
        if (!pressed)
        {
            return;
        }

        pressed = false;
        Face.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        if (Interactable && Node.Get<Collider>()?.Contains(Pointer.Beside(Node)) == true)
        {
            Click();
        }
    }

    protected override void Shown()
    {
        (shownAt, pressed) = (Run.RealTime, false);
        Face.SetScale(1);
    }
}
