namespace GoodAsNew.Engine;

/// <summary>The one pointer and the back key. The host feeds events at any time; scripts see them at the start of a frame.</summary>
public sealed class Input
{
    private readonly Run run;
    private readonly Queue<(Signal Signal, Vector2 Screen)> pending = new(64);
    private Collider? captured, under;

    internal Input(Run run) => this.run = run;

    /// <summary>While anything listens here, the back key goes to it, and scripts don't see <see cref="BackPressed"/>.</summary>
    public event Action? BackTaken;

    private enum Signal
    {
        Move,
        Press,
        Release,
        Back,
    }

    /// <summary>In canvas pixels from the bottom left.</summary>
    public Vector2 Screen { get; private set; }

    public Vector2 World => run.Scene.Camera.FromScreen(Screen);

    /// <summary>Where the latest press began, in canvas pixels from the bottom left.</summary>
    public Vector2 PressedAt { get; private set; }

    /// <summary>How far the held pointer moved in this frame, in canvas pixels.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>True in every frame of a press, even one that began and ended within the frame.</summary>
    public bool IsHeld => IsDown || WasReleased;

    /// <summary>
    /// The topmost collider under the latest press, whether it listened then or not: what the player pressed on, such as a tool
    /// still on its way in.
    /// </summary>
    public Collider? PressedOn { get; private set; }

    /// <summary>Where the latest press landed on <see cref="PressedOn"/>'s node, in that node's own space.</summary>
    public Vector2 PressedGrip { get; private set; }

    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }
    public bool BackPressed { get; private set; }

    /// <summary>Whether the press in progress began on UI.</summary>
    public bool IsOnUi { get; private set; }

    /// <summary>The node that the pointer has hold of.</summary>
    public Node? Holding => captured?.Node;

    private bool IsDown { get; set; }

    /// <summary>The pointer in the space of the layer that a node is on.</summary>
    public Vector2 Beside(Node node) => run.Scene.Camera.FromScreen(Screen, node.Layer);

    public void Move(Vector2 screen) => pending.Enqueue((Signal.Move, screen));

    public void Press(Vector2 screen) => pending.Enqueue((Signal.Press, screen));

    public void Release() => pending.Enqueue((Signal.Release, default));

    public void Back() => pending.Enqueue((Signal.Back, default));

    /// <summary>
    /// Gives a press that has hold of nothing to a collider that has begun to listen since, as a tool handed over under a finger
    /// that already presses on it; its listeners hear <see cref="IPointerListener.Pressed"/> now.
    /// </summary>
    /// <returns>Whether the collider has hold of the press.</returns>
    public bool HandTo(Collider collider)
    {
        Check();
        if (!IsDown || captured != null || !collider.IsRunning || !Listens(collider.Node))
        {
            return false;
        }

        under = captured = collider;
        IsOnUi = collider.Node.Layer != Layer.World;
        Tell(static listener => listener.Pressed());
        return true;
    }

    /// <summary>The topmost collider that listens at this screen point, UI first.</summary>
    public Collider? Pick(Vector2 screen)
    {
        Collider? top = null;
        foreach (var collider in run.Physics.Colliders)
        {
            if (collider.IsRunning && Listens(collider.Node) && collider.Contains(run.Scene.Camera.FromScreen(screen, collider.Node.Layer))
                && (top == null || Rank(collider.Node).CompareTo(Rank(top.Node)) >= 0))
            {
                top = collider;
            }
        }

        return top;
    }

    internal void Deliver()
    {
        (WasPressed, WasReleased, BackPressed) = (false, false, false);
        var before = Screen;

        // A release ends the frame's share of the queue, so that a quick double click is two clicks.
        while (!WasReleased && pending.TryDequeue(out var next))
        {
            switch (next.Signal)
            {
                case Signal.Move:
                    Screen = next.Screen;
                    break;
                case Signal.Press when !IsDown:
                    (IsDown, WasPressed) = (true, true);
                    PressedAt = before = Screen = next.Screen;
                    under = captured = Pick(Screen);
                    NotePressedOn();
                    IsOnUi = captured != null && captured.Node.Layer != Layer.World;
                    Tell(static listener => listener.Pressed());
                    break;
                case Signal.Release when IsDown:
                    (IsDown, WasReleased) = (false, true);
                    break;
                case Signal.Back when BackTaken != null:
                    run.Guard(BackTaken, static taken => taken());
                    break;
                case Signal.Back:
                    BackPressed = true;
                    break;
            }
        }

        Delta = IsHeld ? Screen - before : default;
        Tell(static listener => listener.Dragged());
        if (Delta != default && Pick(Screen) is var now && now != under)
        {
            under = now;
            if (now != null && now.Node != captured?.Node)
            {
                Tell(now.Node, static listener => listener.Entered());
            }
        }

        if (WasReleased)
        {
            Tell(static listener => listener.Released());
            (captured, under) = (null, null);
        }
    }

    /// <summary>Ends the capture of a node that has been hidden or a collider that has been destroyed.</summary>
    internal void Check()
    {
        if (captured != null && (captured.IsDestroyed || !captured.Node.IsActive))
        {
            captured = null;
        }
    }

    private void NotePressedOn()
    {
        PressedOn = null;
        foreach (var collider in run.Physics.Colliders)
        {
            if (collider.IsRunning && collider.Contains(run.Scene.Camera.FromScreen(Screen, collider.Node.Layer))
                && (PressedOn == null || Rank(collider.Node).CompareTo(Rank(PressedOn.Node)) >= 0))
            {
                PressedOn = collider;
            }
        }

        PressedGrip = PressedOn?.Node.ToLocal(run.Scene.Camera.FromScreen(Screen, PressedOn.Node.Layer)) ?? default;
    }

    private static (int, int, int) Rank(Node node) => ((int)node.Layer, node.Order, node.Depth);

    private static bool Listens(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPointerListener and Component { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    private void Tell(Action<IPointerListener> call)
    {
        Check();
        Tell(captured?.Node, call);
    }

    private void Tell(Node? node, Action<IPointerListener> call)
    {
        var components = node?.Components ?? [];
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } and IPointerListener listener)
            {
                run.Guard(listener, call);
            }
        }
    }
}
