namespace GoodAsNew.LivingRoom;

/// <summary>The thread that follows the finger.</summary>
public sealed class Line : Component
{
    public required Stroke _renderer { get; init; }

    /// <summary>Points are further apart than this.</summary>
    public float RESOLUTION { get; init; } = 0.1f;

    public bool CanAppend(Vector2 pos) => _renderer.Points is not [.., var last] || Vector2.Distance(last, pos) > RESOLUTION;

    public void SetPosition(Vector2 pos)
    {
        if (CanAppend(pos))
        {
            _renderer.Points.Add(pos);
        }
    }

    public void LineReset() => _renderer.Points.Clear();
}
