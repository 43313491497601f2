using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text;

namespace GoodAsNew.Baker;

/// <summary>Bakes every item whose source has changed, side by side, and joins their declarations into the manifest.</summary>
/// <param name="packing">How the pictures are packed. A picture packed quickly by an earlier bake is packed again, not baked again,
/// when the smallest is asked for.</param>
public sealed class Bakery(string source, string output, Packing packing = Packing.Smallest)
{
    /// <summary>Raise this when the baker would make something else of the same source.</summary>
    private const int Edition = 5;

    /// <summary>Where pictures drawn like others wait, unshipped.</summary>
    private const string Aside = "copies";

    /// <returns>How many items had to be baked.</returns>
    public int Bake()
    {
        var library = new SheetLibrary(source);
        List<BakeItem> items =
            [.. library.Sheets.SelectMany(sheet => SheetBaker.Items(sheet, library)), .. GlyphBaker.Items(), .. SoundBaker.Items(source)];
        var declarations = new ConcurrentDictionary<BakeItem, string>();
        var baked = 0;
        try
        {
            Parallel.ForEach(Partitioner.Create(items, loadBalance: true), new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, item =>
            {
                declarations[item] = item.Declare(Measure(item, out var fresh));
                Interlocked.Add(ref baked, fresh ? 1 : 0);
            });
        }
        catch (AggregateException faults)
        {
            ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
        }

        var shipped = ShareCopies(items, declarations);
        Manifest.Write(Path.Combine(output, "Manifest.g.cs"), items, declarations);
        Prune(items, shipped, declarations.Values);
        return baked;
    }

    /// <summary>
    /// Two pictures drawn alike, such as one piece in two sheets, ship as one file: the first by name. The others are kept aside, out
    /// of the assets, so that the baker still knows them to be up to date, and their declarations name the file that ships.
    /// </summary>
    /// <returns>The files of the items that ship.</returns>
    private List<string> ShareCopies(List<BakeItem> items, ConcurrentDictionary<BakeItem, string> declarations)
    {
        var shipped = new List<string>();
        var pictures = items.Where(item => item.File?.Path.EndsWith(".png", StringComparison.Ordinal) == true)
            .Select(item => (Item: item, Path: item.File!.Path))
            .OrderBy(picture => picture.Path, StringComparer.Ordinal)
            .GroupBy(picture => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Where(picture.Path)))));
        foreach (var alike in pictures)
        {
            var ships = alike.First().Path;
            foreach (var (item, path) in alike)
            {
                // A file in the assets is the newer, if one was baked again since it was set aside.
                var (asset, aside) = (Path.Combine(output, "assets", path), Path.Combine(output, Aside, path));
                var (from, to) = path == ships ? (aside, asset) : (asset, aside);
                if (File.Exists(from) && (path != ships || !File.Exists(asset)))
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                    File.Move(from, to, overwrite: true);
                }

                declarations[item] = declarations[item].Replace($"\"{path}\"", $"\"{ships}\"");
            }

            shipped.Add(ships);
        }

        return [.. shipped, .. items.Select(item => item.File?.Path).OfType<string>().Where(path => !path.EndsWith(".png", StringComparison.Ordinal))];
    }

    /// <summary>Where a baked file is now: in the assets, or aside as a copy of another.</summary>
    private string Where(string path) =>
        Path.Combine(output, "assets", path) is var asset && File.Exists(asset) ? asset : Path.Combine(output, Aside, path);

    /// <summary>Removes what earlier bakes left of sheets, pictures and sounds that are gone, so that none of it ships.</summary>
    private void Prune(List<BakeItem> items, List<string> shipped, ICollection<string> declared)
    {
        var files = items.Select(item => item.File?.Path).OfType<string>().ToList();
        Sweep("assets", [.. shipped, .. declared.SelectMany(PictureFiles.Coverages)]);
        Sweep(Aside, files.Except(shipped));
        Sweep("stamps", files);

        void Sweep(string folder, IEnumerable<string> kept)
        {
            var root = Path.Combine(output, folder);
            var keep = kept.Select(file => Path.GetFullPath(Path.Combine(root, file))).ToHashSet();
            if (!Directory.Exists(root))
            {
                return;
            }

            foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Where(file => !keep.Contains(Path.GetFullPath(file))))
            {
                File.Delete(file);
            }

            foreach (var empty in Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories).OrderByDescending(dir => dir.Length))
            {
                if (!Directory.EnumerateFileSystemEntries(empty).Any())
                {
                    Directory.Delete(empty);
                }
            }
        }
    }

    private string Measure(BakeItem item, out bool fresh)
    {
        fresh = false;
        if (item.File is not { } file)
        {
            return "";
        }

        var asset = Path.Combine(output, "assets", file.Path);
        var stamp = Path.Combine(output, "stamps", file.Path);
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Edition + file.Source)));
        var assets = Path.Combine(output, "assets");
        var packed = file.Packs ? packing : Packing.Smallest;
        if ((File.Exists(asset) || File.Exists(Path.Combine(output, Aside, file.Path))) && File.Exists(stamp) && File.ReadAllLines(stamp) is [var known, var kept, .. var rest]
            && rest.Length <= 1 && known == hash && PictureFiles.Coverages(kept).All(map => File.Exists(Path.Combine(assets, map))))
        {
            // A stamp without its packing is from before there was a quick one.
            var was = rest is [var named] && Enum.TryParse<Packing>(named, out var earlier) ? earlier : Packing.Smallest;
            if (was != Packing.Quick || packed == Packing.Quick)
            {
                return kept;
            }

            PictureFiles.Repack(Where(file.Path), packed);
            File.WriteAllLines(stamp, [hash, kept, $"{packed}"]);
            fresh = true;
            return kept;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(asset)!);
        Directory.CreateDirectory(Path.GetDirectoryName(stamp)!);
        var measures = file.Bake(asset, assets, packed);
        File.WriteAllLines(stamp, [hash, measures, $"{packed}"]);
        fresh = true;
        return measures;
    }
}
