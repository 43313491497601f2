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

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Four to a quad, round its edge.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Record(Run run)
    {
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
