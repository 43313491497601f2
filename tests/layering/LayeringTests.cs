using System.Reflection;
using System.Text.RegularExpressions;

namespace GoodAsNew.Tests;

/// <summary>
/// The game's folders depend one way: chapters, shell, common, services, widgets, and the engine below them all; no chapter
/// uses another; only the file that joins the chapters into a game uses them all.
/// </summary>
public class LayeringTests
{
    private const string Root = "src/game/";
    private static readonly string[] BottomUp = ["widgets", "services", "common", "shell", "chapters"];

    [Fact]
    public void The_engine_knows_neither_the_game_nor_the_platform()
    {
        var names = typeof(Node).Assembly.GetReferencedAssemblies().Select(reference => reference.Name!);
        Assert.DoesNotContain(names, name => name.StartsWith("GoodAsNew", StringComparison.Ordinal) || name.StartsWith("SDL", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_file_of_the_game_uses_only_what_is_beneath_its_folder_and_no_chapter_uses_another()
    {
        var uses = new CodeUses(typeof(Game).Assembly);
        var chapters = uses.Files.Select(LayerOf).OfType<Layer>().Where(layer => layer.Name == "chapters").Distinct().ToArray();
        var (faults, kinds) = (new SortedSet<string>(), new HashSet<(string, string)>());
        foreach (var (file, used) in uses.All)
        {
            if (LayerOf(file) is not { } user || LayersOf(used, uses, chapters) is not { Length: > 0 } places)
            {
                continue;
            }

            kinds.UnionWith(places.Select(layer => (user.Name, layer.Name)));
            if (!places.Any(layer => Allows(user, layer)))
            {
                faults.Add($"{file[(file.IndexOf(Root, StringComparison.Ordinal) + Root.Length)..]} uses {Name(used)} of {string.Join(", ", places)}");
            }
        }

        if (faults.Count > 0)
        {
            Assert.Fail(string.Join('\n', faults));
        }

        // The reader must see each kind of use that the rule allows, or it would pass a game that it cannot read.
        Assert.Subset(kinds, new HashSet<(string, string)>
        {
            ("game", "chapters"), ("chapters", "shell"), ("shell", "common"), ("common", "services"), ("services", "widgets"),
        });
    }

    /// <summary>
    /// A constant is copied into the code that names it, so the compiled code can't show whose it is: the text is read instead, and
    /// each <c>Type.Constant</c> that it names (through an alias too) must be one that the file's layer may use.
    /// </summary>
    [Fact]
    public void No_file_names_a_constant_of_a_layer_beyond_its_reach()
    {
        var uses = new CodeUses(typeof(Game).Assembly);
        var chapters = uses.Files.Select(LayerOf).OfType<Layer>().Where(layer => layer.Name == "chapters").Distinct().ToArray();
        var owners = typeof(Game).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(field => field.IsLiteral)
            .ToLookup(field => (field.DeclaringType!.Name, field.Name), field => LayersOf(field.DeclaringType!, uses, chapters));

        var faults = new SortedSet<string>();
        foreach (var file in SourceFiles())
        {
            var user = LayerOf(file)!;
            var text = string.Join('\n', File.ReadLines(file).Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal)));
            var aliases = Regex.Matches(text, @"^using (\w+) = [\w.]*?(\w+);", RegexOptions.Multiline).ToDictionary(alias => alias.Groups[1].Value, alias => alias.Groups[2].Value);
            foreach (var chain in Regex.Matches(text, @"(?<![\w.])\w+(\.\w+)+").Select(chain => chain.Value.Split('.')))
            {
                foreach (var (owner, member) in chain.Zip(chain.Skip(1)))
                {
                    var places = owners[(aliases.GetValueOrDefault(owner, owner), member)].ToArray();
                    if (places.Length > 0 && !places.Any(layers => layers.Length == 0 || layers.Any(layer => Allows(user, layer))))
                    {
                        faults.Add($"{file[(file.IndexOf(Root, StringComparison.Ordinal) + Root.Length)..]} names {owner}.{member} of {string.Join(", ", places.SelectMany(layers => layers))}");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Every C# file under the game's folder, found from where the symbols place the code of <see cref="Game"/>.</summary>
    internal static IEnumerable<string> SourceFiles()
    {
        var game = new CodeUses(typeof(Game).Assembly).FilesOf(typeof(Game)).First();
        var root = game[..(game.IndexOf(Root, StringComparison.Ordinal) + Root.Length)];
        return Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories).Select(file => file.Replace('\\', '/'));
    }

    /// <summary>A layer, and for a chapter its folder.</summary>
    private sealed record Layer(string Name, string Folder)
    {
        public int Rank => Name == "game" ? BottomUp.Length : Array.IndexOf(BottomUp, Name);

        public override string ToString() => Folder;
    }

    private static bool Allows(Layer user, Layer used) =>
        used.Rank < user.Rank || (used.Rank == user.Rank && (user.Name != "chapters" || user.Folder == used.Folder));

    /// <returns>Null for a file that isn't the game's own, such as the baked manifest.</returns>
    private static Layer? LayerOf(string file)
    {
        var at = file.IndexOf(Root, StringComparison.Ordinal);
        if (at < 0)
        {
            return null;
        }

        var folders = file[(at + Root.Length)..].Split('/');
        return folders switch
        {
            [_] => new("game", "game"),
            ["chapters", var chapter, _, ..] => new("chapters", $"chapters/{chapter}"),
            [var layer, _, ..] when BottomUp.Contains(layer) => new(layer, layer),
            _ => throw new InvalidOperationException($"{file} is in no layer of the game."),
        };
    }

    /// <summary>Where what is used is written; a type made by the build belongs to the chapter whose namespace it has, if any.</summary>
    private static Layer[] LayersOf(MemberInfo used, CodeUses uses, Layer[] chapters)
    {
        var written = uses.FilesOf(used).Select(LayerOf).OfType<Layer>().ToArray();
        if (written.Length > 0)
        {
            return written;
        }

        var type = used as Type ?? used.DeclaringType!;
        return [.. chapters.Where(chapter => Namespace(chapter) == type.Namespace)];
    }

    private static string Namespace(Layer chapter) =>
        "GoodAsNew." + string.Concat(chapter.Folder["chapters/".Length..].Split('_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    private static string Name(MemberInfo member) => member is Type type ? type.FullName ?? type.Name : $"{member.DeclaringType?.FullName}.{member.Name}";
}
