using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>
/// A plug or a socket of one colour in the wire puzzle. A press on the plug draws the wire while the finger stays on the
/// board; the wire connects when the finger comes onto the socket of its colour, and is taken away if it is let go before.
/// </summary>
public abstract class WireSwitch : Component, IPointerListener
{
    public const string StartPoint = "StartPoint", EndPoint = "EndPoint";

    /// <summary>Where a wire may be drawn, in the world: the camera puts it in the middle of the screen.</summary>
    public static readonly Rect Board = new(-2.69f, -2.45f, 2.72f, 2.32f);

    public required LineExhaust _Line { get; init; }

    /// <summary><see cref="StartPoint"/> on the plug, <see cref="EndPoint"/> on the socket.</summary>
    public required string _tag { get; init; }

    /// <summary>Heard while the plug's wire grows.</summary>
    public Sound? DrawSound { get; set; }

    /// <summary>The finger left the board during this press, so the wire grows no more until it is let go.</summary>
    public bool RestrictArea { get; private set; }

    public Vector2 mousePos { get; private set; }

    /// <summary>Raised by the plug when its wire begins, and by the socket when the wire is connected.</summary>
    public event Action? OnDrawing, OnConnected;

    private bool IsPlug => _tag == StartPoint;

    private Vector2 Terminal => Node.WorldPosition;

    protected static bool Drawing<T>() where T : WireSwitch => Wire<T>() is { Drawing: true };

    protected static bool Done<T>() where T : WireSwitch => Wire<T>() is { Done: true };

    protected override void Start()
    {
        RestrictArea = false;
        _Line.Drawing = _Line.Done = false;
    }

    protected override void Tick()
    {
        if (Run.Input.WasReleased)
        {
            RestrictArea = false;
        }
    }

    void IPointerListener.Pressed()
    {
        if (IsPlug && !_Line.Done)
        {
            _Line.Drawing = true;
            OnDrawing?.Invoke();
        }
    }

    void IPointerListener.Dragged()
    {
        var p = mousePos = Pointer.World;
        if (!RestrictArea && Board.Contains(p))
        {
            if (IsPlug && !_Line.Done)
            {
                _Line.SetPosition(p, Terminal);
                DrawSound?.KeepPlaying();
            }
        }
        else
        {
            RestrictArea = true;
        }
    }

    void IPointerListener.Released()
    {
        if (_Line.Drawing && !_Line.Done)
        {
            _Line.Drawing = false;
            _Line.LineReset();
        }
    }

    void IPointerListener.Entered()
    {
        if (_tag == EndPoint && _Line.Drawing && !_Line.Done)
        {
            _Line.Drawing = false;
            Haptics.SoftImpact();
            _Line.SetDestination(Terminal);
            _Line.Done = true;
            OnConnected?.Invoke();
            MiniGameController._instance.OnComplete();
        }
    }

    private static LineExhaust? Wire<T>() where T : WireSwitch => Run.Current.Scene.Components<T>().FirstOrDefault()?._Line;
}
