using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text;

namespace GoodAsNew.Baker;

/// <summary>Bakes every item whose source has changed, side by side, and joins their declarations into the manifest.</summary>
public sealed class Bakery(string source, string output)
{
    /// <summary>Raise this when the baker would make something else of the same source.</summary>
    private const int Edition = 1;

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

        Manifest.Write(Path.Combine(output, "Manifest.g.cs"), items, declarations);
        return baked;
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
        if (File.Exists(asset) && File.Exists(stamp) && File.ReadAllLines(stamp) is [var known, var kept] && known == hash)
        {
            return kept;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(asset)!);
        Directory.CreateDirectory(Path.GetDirectoryName(stamp)!);
        var measures = file.Bake(asset);
        File.WriteAllLines(stamp, [hash, measures]);
        fresh = true;
        return measures;
    }
}
