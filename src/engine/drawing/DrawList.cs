using System.Runtime.InteropServices;

namespace GoodAsNew.Engine;

/// <summary>One frame as the host draws it: batches of quads from back to front, in canvas pixels from the top left.</summary>
public sealed class DrawList
{
    internal static readonly Rect WholeImage = new(0, 0, 1, 1);

    private static readonly Matrix3x2 TopDown = new(1, 0, 0, -1, 0, Canvas.Height);

    private readonly List<Entry> entries = new(512);
    private readonly List<Batch> batches = new(2048);
    private readonly List<Vertex> vertices = new(16384);
    private (IImage? Image, Blend Blend, Vector4 Colour, Matrix3x2 ToCanvas, bool IsNew) pen;
    private int recorded;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Four to a quad, round its edge.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>
    /// Canvas pixels that a picture may creep, at any of its corners, before it is drawn where it has got to; 0 draws every move.
    /// A picture that breathes, sways or swells slowly then changes the frame only in steps that the eye could see, and the host,
    /// which repaints only what changed, doesn't redraw it every frame for a fraction of a pixel.
    /// </summary>
    public float Steadiness { get; set; }

    public void Record(Run run)
    {
        recorded++;
        entries.Clear();
        batches.Clear();
        vertices.Clear();
        var camera = run.Scene.Camera;
        Collect(run.Scene.World, camera.ToScreen(Layer.World), 1);
        Collect(run.Scene.Ui, camera.ToScreen(Layer.Ui), 1);
        Collect(run.Overlay, camera.ToScreen(Layer.Overlay), 1);
        entries.Sort(static (first, second) => first.Rank.CompareTo(second.Rank));
        foreach (var entry in entries)
        {
            entry.Visual.Draw(this, entry.ToScreen, entry.Opacity);
        }
    }

    /// <summary>Where a picture of this extent, in its own space, is drawn: where it was drawn last frame while it has crept less than <see cref="Steadiness"/>.</summary>
    internal Matrix3x2 Steady(Visual visual, Matrix3x2 toScreen, Rect extent)
    {
        if (Steadiness <= 0)
        {
            return toScreen;
        }

        var (held, heldAt) = visual.Held;
        if (heldAt == recorded - 1 && Drift(extent, held, toScreen) < Steadiness)
        {
            toScreen = held;
        }

        visual.Held = (toScreen, recorded);
        return toScreen;

        static float Drift(Rect extent, Matrix3x2 from, Matrix3x2 to)
        {
            var most = 0f;
            foreach (var corner in (ReadOnlySpan<Vector2>)[extent.At(0, 0), extent.At(1, 0), extent.At(1, 1), extent.At(0, 1)])
            {
                most = MathF.Max(most, Vector2.DistanceSquared(Vector2.Transform(corner, from), Vector2.Transform(corner, to)));
            }

            return MathF.Sqrt(most);
        }
    }

    internal void Begin(IImage? image, Blend blend, Vector4 colour, Matrix3x2 toScreen) => pen = (image, blend, colour, toScreen * TopDown, true);

    /// <param name="source">The part of the image, in fractions from its bottom left.</param>
    internal void Quad(Rect area, Rect source) => Quad(area.At(0, 0), area.At(1, 0), area.At(1, 1), area.At(0, 1), source);

    internal void Quad(Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft, Rect source)
    {
        if (pen.IsNew)
        {
            pen.IsNew = false;
            batches.Add(new(pen.Image, pen.Blend, vertices.Count, 0));
        }

        Corner(topLeft, source.Left, source.Top);
        Corner(topRight, source.Right, source.Top);
        Corner(bottomRight, source.Right, source.Bottom);
        Corner(bottomLeft, source.Left, source.Bottom);
        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }

    private void Corner(Vector2 point, float across, float up) =>
        vertices.Add(new(Vector2.Transform(point, pen.ToCanvas), pen.Colour, new(across, 1 - up)));

    private void Collect(Node node, Matrix3x2 parentToScreen, float opacity)
    {
        opacity *= node.Opacity;
        if (!node.IsActive || opacity <= 0)
        {
            return;
        }

        var toScreen = node.LocalMatrix * parentToScreen;

        // Particles have left their node, so they show even when it is scaled to nothing.
        if (node is Visual { Drawn: true, Alpha: > 0 } visual && (toScreen.GetDeterminant() != 0 || node is Particles))
        {
            entries.Add(new(visual, toScreen, opacity, ((int)node.Layer, node.Order, node.Depth, entries.Count)));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], toScreen, opacity);
        }
    }

    /// <param name="Image">Null for plain colour.</param>
    public readonly record struct Batch(IImage? Image, Blend Blend, int First, int Count);

    public readonly record struct Vertex(Vector2 Position, Vector4 Colour, Vector2 Source);

    private readonly record struct Entry(Visual Visual, Matrix3x2 ToScreen, float Opacity, (int, int, int, int) Rank);
}
