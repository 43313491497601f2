using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The right lamp, hanging from its socket: the player pulls it off, and the scene says when it is off.</summary>
public sealed class RightHeadLight : Component
{
    private DragLights? drag;
    private Collider? grip;

    public Sprite Lamp => (Sprite)Node;

    /// <summary>A hand that pulls the lamp away, shown while the lamp waits to be taken.</summary>
    public Node? Hint { get; init; }

    /// <summary>Raised when the lamp is first taken in the hand.</summary>
    public event Action? Grabbed;

    public void StartFunc()
    {
        Report.Step("LeftHeadLight");
        grip = Node.Attach(Collider.Circle(0.6f));
        drag = Node.Attach(new DragLights());
        drag.OnPress += () =>
        {
            Hint?.Hide();
            Grabbed?.Invoke();
        };
        drag.OnRest += () => Hint?.Show();
        Hint?.Show();
        Lamp.ShowOutline();
    }

    public void DestoyDrag()
    {
        drag?.OnEnableFalse();
        Hint?.Hide();
        grip?.Enabled = false;
        Lamp.HideOutline();
    }
}
