namespace GoodAsNew.LivingRoom;

/// <summary>A loose patch. A long enough stroke that starts on it sews it on.</summary>
public sealed class AreaStichObj : Component, IPointerListener
{
    public event Action? OnComp;

    public required Line _Line { get; init; }

    /// <summary>A stroke needs more points than this.</summary>
    public required int PositionCount { get; init; }

    public required Sound DrawSound { get; init; }
    public required Sound ParSound { get; init; }
    public required Particles Par { get; init; }

    /// <summary>The hand that shows the stroke.</summary>
    public required Node Hint { get; init; }

    private Stroke LineRend => _Line._renderer;

    void IPointerListener.Dragged()
    {
        _Line.SetPosition(Pointer.World);
        DrawSound.KeepPlaying();
    }

    void IPointerListener.Released()
    {
        var count = LineRend.Points.Count;
        _Line.LineReset();
        if (count > PositionCount)
        {
            Par.Play();
            OnComp?.Invoke();
            ParSound.Play();
        }
    }
}
