/*
 * Loads an SVG file whole and indexes its elements by id, so that lookups need no second walk of
 * the tree. Loading fails at once on malformed XML or a repeated id. Line numbers are kept with
 * the elements, which lets Fault point at the place in the file for any element of this sheet.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace GoodAsNew.Baker;

/// <summary>One SVG file and its elements by id.</summary>
internal sealed partial class Sheet
{
    private readonly string path;
    private readonly Dictionary<string, XElement> elements = [];

    /// <param name="chapter">The chapter whose folder holds the sheet, or null for the art that all share.</param>
    public Sheet(string path, string? chapter = null)
    {
        this.path = path;
        Chapter = chapter;
        try
        {
            Root = XElement.Load(path, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new BakeException(path, fault.LineNumber, fault.Message);
        }

        foreach (var element in Root.Descendants())
        {
            // Nested elements are indexed too, not just the top-level ones that become sprites;
            // elements without an id are passed over.
            if (Id(element) is { } id && !elements.TryAdd(id, element))
            {
                throw Fault(element, $"The id '{id}' is used twice.");
            }
        }
    }

    public XElement Root { get; }
    public string Name => Path.GetFileNameWithoutExtension(path);
    public string? Chapter { get; }

    /// <summary>The sheet's name, prefixed with its chapter's: unique in the game.</summary>
    public string Key => Chapter == null ? Name : $"{Chapter}/{Name}";

    public string FilePath => path;
    public IEnumerable<XElement> Sprites => Root.Elements().Where(element => element.Name.LocalName == "g" && Id(element) != null);

    /// <summary>
    /// The pattern takes exactly four numbers; a missing attribute yields none and so ends in the
    /// fault.
    /// </summary>
    public SKRect ViewBox => Numbers(Root, "viewBox") is [var x, var y, var width, var height]
        ? SKRect.Create(x, y, width, height)
        : throw Fault(Root, "The sheet needs a viewBox.");

    public static string? Id(XElement element) => (string?)element.Attribute("id");

    public static float[] Numbers(XElement element, string attribute) => Numbers((string?)element.Attribute(attribute) ?? "");

    /// <summary>
    /// Whatever stands between numbers is skipped, and a sign or second point starts a new one:
    /// "1.5.5-2" gives 1.5, 0.5 and -2.
    /// </summary>
    public static float[] Numbers(string text) => [.. Number().Matches(text).Select(match => float.Parse(match.Value))];

    public XElement? Find(string id) => elements.GetValueOrDefault(id);

    public BakeException Fault(XElement at, string message) => new(path, ((IXmlLineInfo)at).LineNumber, message);

    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Number();
}
