namespace GoodAsNew.Engine;

/// <summary>Lets a script hear of presses on a node that isn't its own. With no handlers, it simply swallows them.</summary>
public sealed class PointerHandler : Component, IPointerListener
{
    public Action? OnPress { get; init; }
    public Action? OnDrag { get; init; }
    public Action? OnRelease { get; init; }

    void IPointerListener.Pressed() => OnPress?.Invoke();

    void IPointerListener.Dragged() => OnDrag?.Invoke();

    void IPointerListener.Released() => OnRelease?.Invoke();
}
