using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The player rubs a layer off the sofa with a tool that hums while it is held; the rest comes off at once once enough is gone.</summary>
/// <remarks>Its report is its node's name. Past <see cref="ObjMove"/> every stroke raises <see cref="_ObjMove"/>, for the scene to follow the work.</remarks>
public sealed class ScratchRemoveWork : ScratchStep
{
    public required Camera _cam { get; init; }
    public float CamOrtho { get; init; } = Camera.UsualSize;

    /// <summary>The tool, with its <see cref="DragManager"/> switched off until the tool has arrived.</summary>
    public required Sprite _tool { get; init; }

    public float ObjMove { get; init; } = 0.5f;
    public float AutoComp { get; init; } = 0.62f;

    /// <summary>What the tool gives off while it works, hidden when the step ends.</summary>
    public Node? _toolPar { get; init; }

    /// <summary>Blinks at the start to show where to rub.</summary>
    public required Sprite workingSp { get; init; }

    public Particles? _ParDuringWork { get; init; }
    public bool _Hint { get; init; } = true;

    public DragManager? _DragObj { get; private set; }

    public event Action? _ObjMove;

    protected override IEnumerable<Wait> Begin()
    {
        _DragObj = _tool.Get<DragManager>();
        _cam.ZoomTo(CamOrtho, 0.5f);
        yield return BringIn(_tool);

        _DragObj!.Enabled = true;
        Adopt(_DragObj);
        if (_Hint)
        {
            workingSp.FadeTo(0.2f, 0.3f).Looped(4, Loop.Yoyo);
        }

        Listen(AutoComp);
    }

    protected override void Stroked()
    {
        if (_ParDuringWork is { IsPlaying: false })
        {
            _ParDuringWork.Play();
        }

        if (Mask.Erased > ObjMove)
        {
            _ObjMove?.Invoke();
        }
    }

    protected override IEnumerable<Wait> Completion()
    {
        _toolPar?.Hide();
        yield return 0.1f;
        Run.Find<Audio_Manager>()?.AudioService.StopLoop();
        yield return SendAway(_tool);
        Finish(Node.Name);
    }
}
