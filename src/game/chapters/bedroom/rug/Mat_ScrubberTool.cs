namespace GoodAsNew.Bedroom;

/// <summary>The scrubber's drag: it hums and throws suds while it is held.</summary>
public sealed class Mat_ScrubberTool() : MatToolDrag(0.2f)
{
    public required Mat_Scrubber _Scrubber { get; init; }

    protected override void Grabbed()
    {
        _Scrubber.toolSound?.Play();
        _Scrubber.particles?.Play();
    }

    protected override void LetGo()
    {
        _Scrubber.toolSound?.Stop();
        _Scrubber.particles?.Stop();
    }
}
