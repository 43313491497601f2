namespace GoodAsNew.Washroom;

/// <summary>A wire that follows the finger from its plug, and snaps to its socket. Its plug and socket share it.</summary>
public sealed class LineExhaust : Component
{
    public required Stroke _renderer { get; init; }

    /// <summary>A wider, darker line under the wire, which gives it its edge.</summary>
    public Stroke? Shade { get; init; }

    /// <summary>Points are further apart than this.</summary>
    public float RESOLUTION { get; init; } = 0.1f;

    /// <summary>A press that began on the plug is drawing the wire, which is not yet connected.</summary>
    public bool Drawing { get; set; }

    /// <summary>The wire is connected.</summary>
    public bool Done { get; set; }

    public bool CanAppend(Vector2 pos) => _renderer.Points is not [.., var last] || Vector2.Distance(last, pos) > RESOLUTION;

    /// <summary>Adds the finger's point; from the second point on, the wire starts at the plug.</summary>
    public void SetPosition(Vector2 pos, Vector2 InitialPos)
    {
        if (CanAppend(pos))
        {
            _renderer.Points.Add(pos);
            _renderer.Points[0] = InitialPos;
            _renderer.Points[^1] = pos;
            Shaded();
        }
    }

    public void SetDestination(Vector2 Final_Pos)
    {
        _renderer.Points.Add(Final_Pos);
        Shaded();
    }

    public void LineReset()
    {
        _renderer.Points.Clear();
        Shaded();
    }

    private void Shaded()
    {
        Shade?.Points.Clear();
        Shade?.Points.AddRange(_renderer.Points);
    }
}
