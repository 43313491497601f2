namespace GoodAsNew.Bedroom;

/// <summary>Slides something of the scene, most often the camera, to a place of its own; the scene calls it when the work gets there.</summary>
public sealed class MainObjMove : Component
{
    public required Node MainObj { get; init; }

    /// <summary>The local position that it slides to.</summary>
    public required Vector2 _ToPos { get; init; }

    /// <summary>Seconds; 0 puts it there at once.</summary>
    public float _Timer { get; init; }

    /// <summary>It slides as soon as its node is first shown, too.</summary>
    public bool OnStart { get; init; }

    private Tween move;

    /// <summary>Called on every stroke past a threshold, it starts the slide only where none is under way already.</summary>
    public void Moving()
    {
        if (!move.IsPlaying && MainObj.Position != _ToPos)
        {
            move = MainObj.MoveTo(_ToPos, _Timer);
        }
    }

    protected override void Start()
    {
        if (OnStart)
        {
            Moving();
        }
    }
}
