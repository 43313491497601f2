using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace GoodAsNew.Baker;

/// <summary>
/// All sheets, and the references between them: "#id" is looked up in its own sheet and then in materials.svg,
/// "other.svg#id" in that sheet, whichever folder it is in.
/// </summary>
internal sealed partial class SheetLibrary
{
    private const string Materials = "materials";
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    private readonly SortedDictionary<string, Sheet> sheets = [];

    public SheetLibrary(string folder)
    {
        foreach (var sheet in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Select(path => new Sheet(path)))
        {
            if (!sheets.TryAdd(sheet.Name, sheet))
            {
                throw sheet.Fault(sheet.Root, "Another sheet has the same file name.");
            }
        }
    }

    public IEnumerable<Sheet> Sheets => sheets.Values;

    public Sheet? Find(string fileName) => sheets.GetValueOrDefault(Path.GetFileNameWithoutExtension(fileName));

    /// <summary>A document that stands alone: the given elements and everything they refer to, however indirectly.</summary>
    public string Compose(Sheet sheet, IEnumerable<XElement> drawn)
    {
        var defs = new XElement(Svg + "defs");
        var imported = new HashSet<XElement>();
        var box = sheet.ViewBox;
        return new XElement(
            Svg + "svg",
            new XAttribute(XNamespace.Xmlns + "xlink", XLink),
            new XAttribute("viewBox", $"{box.Left} {box.Top} {box.Width} {box.Height}"),
            new XAttribute("width", box.Width),
            new XAttribute("height", box.Height),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            drawn.Select(element => Copy(sheet, element)).ToList().Prepend(defs)).ToString(SaveOptions.DisableFormatting);

        XElement Copy(Sheet home, XElement element) => new(
            element.Name,
            element.Attributes().Where(attribute => attribute.Name != "id").Select(attribute => attribute.Name.LocalName == "href"
                ? new XAttribute(XLink + "href", Import(home, element, attribute.Value))
                : new XAttribute(attribute.Name, Url().Replace(attribute.Value, url => $"url({Import(home, element, url.Groups[1].Value)})"))),
            element.Nodes().Select(node => node is XElement child ? Copy(home, child) : (XNode?)(node as XText)));

        string Import(Sheet home, XElement user, string reference)
        {
            var (owner, target) = Resolve(home, reference) ?? throw home.Fault(user, $"Nothing is called '{reference}'.");
            var id = $"{owner.Name}--{Sheet.Id(target)}";
            if (imported.Add(target))
            {
                var copy = Copy(owner, target);
                copy.SetAttributeValue("id", id);
                defs.Add(copy);
            }

            return "#" + id;
        }
    }

    private (Sheet Owner, XElement Target)? Resolve(Sheet home, string reference)
    {
        if (reference.Split('#') is not [var file, var id])
        {
            return null;
        }

        var owner = file != "" ? Find(file) : home.Find(id) != null ? home : Find(Materials);
        return owner?.Find(id) is { } target ? (owner, target) : null;
    }

    [GeneratedRegex(@"url\(([^)]+)\)")]
    private static partial Regex Url();
}
