using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The player paints a layer onto the sofa, a coat of degreaser, filler or colour, until little of it is still bare.</summary>
/// <remarks>
/// The layer is cleared well before the step listens to it, and the step reads only what strokes report after that: a fraction
/// read before the clearing, 0, would pass for a finished coat.
/// </remarks>
public sealed class ScratchRestoreWork : ScratchStep
{
    public required Camera _cam { get; init; }
    public float CamOrtho { get; init; } = Camera.UsualSize;

    /// <summary>The tool, with its <see cref="DragManager"/> switched off until the tool has arrived.</summary>
    public required Sprite _tool { get; init; }

    public float ObjMove { get; init; } = 0.5f;
    public float AutoComp { get; init; } = 0.2f;

    /// <summary>The layer being painted, drawn whole as soon as the tool arrives.</summary>
    public required Sprite working_Sp { get; init; }

    public Sprite? Hint_Sp { get; init; }
    public bool Par_during_Work { get; init; }
    public Particles? _toolParticles { get; init; }
    public required string Comp_EventName { get; init; }

    public DragManager? _DragObj { get; private set; }

    public event Action? _ObjMove;

    protected override IEnumerable<Wait> Begin()
    {
        _DragObj = _tool.Get<DragManager>();
        yield return 0.2f;

        RestoreTexture(Mask);
        _cam.ZoomTo(CamOrtho, 0.5f);
        yield return BringIn(_tool, wait: 0.6f);

        _DragObj!.Enabled = true;
        Adopt(_DragObj);
        Hint_Sp?.Show();
        Hint_Sp?.FadeTo(0.2f, 0.3f).Looped(4, Loop.Yoyo).Then(Hint_Sp.Hide);
        working_Sp.FadeTo(1, 0.1f);
        Listen(AutoComp);
    }

    protected override void Stroked()
    {
        if (Par_during_Work && _toolParticles is { IsPlaying: false })
        {
            _toolParticles.Play();
        }

        if (Mask.Erased < ObjMove)
        {
            _ObjMove?.Invoke();
        }
    }

    protected override IEnumerable<Wait> Completion()
    {
        _toolParticles?.Hide();
        Run.Find<Audio_Manager>()?.AudioService.StopLoop();
        yield return 0.1f;
        yield return SendAway(_tool);
        Finish(Comp_EventName);
    }
}
