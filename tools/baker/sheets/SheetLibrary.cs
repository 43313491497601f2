using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace GoodAsNew.Baker;

/// <summary>
/// All sheets, and the references between them: "#id" is looked up in its own sheet and then in materials.svg,
/// "other.svg#id" in that sheet, whichever folder it is in. A chapter's sheets are named within the chapter, so that two
/// chapters can each have a sheet of one name; a sheet reaches those of its own chapter and those that all share.
/// </summary>
internal sealed partial class SheetLibrary
{
    private const string Materials = "materials";
    private const string Chapters = "chapters";
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    /// <summary>By <see cref="Sheet.Key"/>, so that the manifest comes out in the same order every time.</summary>
    private readonly SortedDictionary<string, Sheet> sheets = new(StringComparer.Ordinal);

    private readonly string folder;

    public SheetLibrary(string folder)
    {
        this.folder = folder;
        foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            var sheet = new Sheet(path, ChapterOf(Path.GetRelativePath(folder, path)));
            if (!sheets.TryAdd(sheet.Key, sheet))
            {
                throw sheet.Fault(sheet.Root, sheet.Chapter == null
                    ? "Another shared sheet has the same file name."
                    : $"Another sheet of the chapter '{sheet.Chapter}' has the same file name.");
            }
        }

        // Otherwise "tools.svg#id" would mean one thing in this chapter and another in the rest of the game.
        if (sheets.Values.FirstOrDefault(sheet => sheet.Chapter != null && sheets.ContainsKey(sheet.Name)) is { } hiding)
        {
            throw hiding.Fault(hiding.Root, "A shared sheet has the same file name.");
        }
    }

    public IEnumerable<Sheet> Sheets => sheets.Values;

    /// <summary>A sheet as the given one refers to it: first in its own chapter, then among the shared ones.</summary>
    public Sheet? Find(Sheet? home, string fileName)
    {
        var name = Path.GetFileNameWithoutExtension(fileName);
        return (home?.Chapter is { } chapter ? sheets.GetValueOrDefault($"{chapter}/{name}") : null) ?? sheets.GetValueOrDefault(name);
    }

    /// <summary>A sheet by its file name, or by a path that ends in it where chapters share the name.</summary>
    public Sheet Lookup(string name)
    {
        var wanted = name.Replace('\\', '/');
        Sheet[] found = [.. sheets.Values.Where(sheet => wanted.Contains('/')
            ? Path.GetFullPath(sheet.FilePath).Replace('\\', '/').EndsWith("/" + wanted.TrimStart('.', '/'))
            : sheet.Name == Path.GetFileNameWithoutExtension(wanted))];
        return found switch
        {
            [var only] => only,
            [] => throw new BakeException(name, 0, "There is no such sheet."),
            _ => throw new BakeException(name, 0, $"Several chapters have a sheet of this name; give one of {string.Join(", ", found.Select(sheet => Path.GetRelativePath(folder, sheet.FilePath)))}."),
        };
    }

    /// <summary>The folder under "chapters" that holds a sheet, as "living_room"; null outside the chapters.</summary>
    private static string? ChapterOf(string relativePath) =>
        relativePath.Split('/', '\\') is [Chapters, var chapter, _, ..] ? chapter : null;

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
            var id = $"{owner.Key.Replace('/', '-')}--{Sheet.Id(target)}";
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

        var owner = file != "" ? Find(home, file) : home.Find(id) != null ? home : Find(null, Materials);
        return owner?.Find(id) is { } target ? (owner, target) : null;
    }

    [GeneratedRegex(@"url\(([^)]+)\)")]
    private static partial Regex Url();
}
