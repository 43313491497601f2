/*
 * Turns the top-level elements of a sheet that have an id into bake items, in document order and
 * only as the caller enumerates them. Markers need just their coordinates, scaled and flipped from
 * SVG's downward y to an upward one. A picture's drawing is composed when its item is made, but
 * painted only when the item's bake function runs. That function writes the PNG and alpha map and
 * returns the measures as text, in which the declaring function later fills in the sorting.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace GoodAsNew.Baker;

/// <summary>Makes a picture of every top-level group of a sheet, and a marker of every top-level circle, polyline and rect.</summary>
internal static class SheetBaker
{
    private const float DefaultDensity = 1.25f;

    public static IEnumerable<BakeItem> Items(Sheet sheet, SheetLibrary library)
    {
        var (owner, space) = (Manifest.Name(sheet.Name) + "Art", sheet.Chapter is { } chapter ? Manifest.Chapter(chapter) : Manifest.Shared);
        // Sheet units to one unit of the output: at 100, the point (250, 100) becomes (2.5, -1).
        var unit = (string?)sheet.Root.Attribute("data-space") == "canvas" ? 1f : 100f;
        var (order, depth) = (0, 0);
        foreach (var element in sheet.Root.Elements())
        {
            if (Sheet.Id(element) is not { } id)
            {
                continue;
            }

            switch (element.Name.LocalName)
            {
                case "g":
                    // An order holds for the groups after it until another is given, while the
                    // depth counts on through the sheet: no order, then 5, then none gives "0, 0",
                    // "5, 1" and "5, 2".
                    order = (int?)element.Attribute("data-order") ?? order;
                    yield return Picture(element, id, $"{order}, {depth++}");
                    break;
                case "circle":
                    yield return new(owner, id, "Vector2", _ => Point(Value(element, "cx"), Value(element, "cy")), Namespace: space);
                    break;
                case "polyline":
                    // A leftover odd number makes a chunk of one, whose first and last are the
                    // same, so it serves as both x and y.
                    var points = Sheet.Numbers(element, "points").Chunk(2).Select(pair => Point(pair[0], pair[^1]));
                    yield return new(owner, id, "Vector2[]", _ => $"[{string.Join(", ", points)}]", Namespace: space);
                    break;
                case "rect":
                    var area = SKRect.Create(Value(element, "x"), Value(element, "y"), Value(element, "width"), Value(element, "height"));
                    yield return new(owner, id, "Rect", _ => Area(area), Namespace: space);
                    break;
            }
        }

        string Point(float x, float y) => Manifest.Arguments(x / unit, -y / unit);

        // Flipping y swaps the edges, so the bottom comes first to keep the smaller value ahead: a
        // rect at (0, 100) sized 200 by 50 gives 0, -1.5, 2, -1 at 100 units.
        string Area(SKRect area) => Manifest.Arguments(area.Left / unit, -area.Bottom / unit, area.Right / unit, -area.Top / unit);

        BakeItem Picture(XElement group, string id, string sorting)
        {
            var density = (float?)group.Attribute("data-density") ?? (float?)sheet.Root.Attribute("data-density") ?? DefaultDensity;
            var svg = library.Compose(sheet, [group]);
            var path = $"{sheet.Key}/{id}.png";
            // A tool's working end is given in the sheet's own units, so it serves whichever pivot the picture has.
            var end = group.Attribute("data-end") != null ? Sheet.Numbers(group, "data-end") : null;
            // The depth depends on the groups before this one, so the measures carry only a
            // placeholder for it. Their closing parenthesis is cut off to make room for the
            // working end, then put back.
            var declare = (string measures) => measures.Replace("SORTING", sorting)[..^1] + (end is [var x, var y, ..] ? $", {Point(x, y)})" : ")");
            return new(owner, id, "Picture", declare, new(path, $"{density} {unit} {svg}", (file, assets, packing) =>
            {
                using var bitmap = Draw(sheet, group, svg, density, out var area);
                var opaque = PictureFiles.Save(bitmap, file, packing);
                var coverage = PictureFiles.SaveCoverage(bitmap, assets);
                // The pivot is settled before the area is shifted to be relative to it. An area
                // from (100, 0) to (300, 200) without a pivot of its own takes (200, 100) and
                // becomes -100 to 100 both ways.
                var pivot = Pivot(group) ?? new(area.MidX, area.MidY);
                area.Offset(-pivot.X, -pivot.Y);
                return $"new(\"{path}\", {bitmap.Width}, {bitmap.Height}, {Area(area)}, {Point(pivot.X, pivot.Y)}, "
                    + $"SORTING, {(opaque ? "true" : "false")}, \"{coverage}\")";
            }), space);
        }
    }

    private static SKBitmap Draw(Sheet sheet, XElement group, string svg, float density, out SKRect area)
    {
        try
        {
            using var drawing = new Drawing(svg, sheet.ViewBox);
            // This fault is a BakeException, so the filter below lets it through as it is; other
            // failures are wrapped to name the group and its line.
            return drawing.Trimmed(density, out area) ?? throw sheet.Fault(group, $"'{Sheet.Id(group)}' draws nothing inside the viewBox.");
        }
        catch (Exception fault) when (fault is not BakeException)
        {
            throw sheet.Fault(group, $"'{Sheet.Id(group)}' cannot be drawn: {fault.Message}");
        }
    }

    private static float Value(XElement element, string attribute) => Sheet.Numbers(element, attribute).FirstOrDefault();

    /// <summary>
    /// A data-pivot wins over the transform, of which only a leading translate counts:
    /// "translate(120 80) rotate(5)" gives (120, 80). A lone number leaves y at 0, and no numbers
    /// give null, for which the caller chooses.
    /// </summary>
    internal static SKPoint? Pivot(XElement group)
    {
        var transform = (string?)group.Attribute("transform") ?? "";
        var numbers = group.Attribute("data-pivot") != null ? Sheet.Numbers(group, "data-pivot")
            : transform.StartsWith("translate(") ? Sheet.Numbers(transform.Split(')')[0])
            : [];
        return numbers.Length == 0 ? null : new SKPoint(numbers[0], numbers.ElementAtOrDefault(1));
    }
}
