namespace GoodAsNew.Engine;

/// <summary>A line through points of the node's own space, with a picture stretched along each segment or in plain colour.</summary>
public sealed class Stroke : Visual
{
    public List<Vector2> Points { get; } = new(64);
    public float Width { get; set; } = 0.08f;
    public Picture? Picture { get; init; }

    internal override void Draw(DrawList list, Matrix3x2 toScreen, float opacity)
    {
        list.Begin(Picture, Glows ? Blend.Add : Blend.Over, Colour.Premultiplied(opacity), toScreen);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Edge(i - 1), Edge(i));
            list.Quad(Points[i - 1] - from, Points[i] - to, Points[i] + to, Points[i - 1] + from, DrawList.WholeImage);
        }
    }

    private Vector2 Edge(int index)
    {
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        return along == default ? default : Vector2.Normalize(new(-along.Y, along.X)) * Width / 2;
    }
}
