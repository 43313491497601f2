using System.IO.Compression;

namespace GoodAsNew.Baker;

/// <summary>Turns the recipes of every .sounds file into mono sounds of 16 bits, packed without loss.</summary>
internal static class SoundBaker
{
    public static IEnumerable<BakeItem> Items(string folder)
    {
        var names = new HashSet<string>();
        foreach (var recipe in Directory.EnumerateFiles(folder, "*.sounds", SearchOption.AllDirectories).Order().SelectMany(Recipe.ReadAll))
        {
            if (!names.Add(recipe.Name))
            {
                throw recipe.Head.Fault($"There is another sound called '{recipe.Name}'.");
            }

            var path = $"sounds/{recipe.Name}.sound";
            yield return new("Sounds", recipe.Name, "SoundClip", measures => measures, new(path, recipe.Text, (file, _, _) =>
            {
                Save(Synthesiser.Render(recipe), file);
                return $"new(\"{path}\", {Manifest.Number(recipe.Seconds)}, {(recipe.Loops ? "true" : "false")})";
            }));
        }
    }

    /// <summary>
    /// Writes each sample as its step from the one before, the low bytes of all the steps and then their high bytes, deflated: a
    /// sound changes smoothly, so its steps are small and pack far better than the samples do. <c>SoundClip</c> reads them back.
    /// </summary>
    private static void Save(float[] samples, string path)
    {
        var count = samples.Length;
        var steps = new byte[count * 2];
        short before = 0;
        for (var i = 0; i < count; i++)
        {
            var sample = (short)(samples[i] * short.MaxValue);
            var step = (ushort)(sample - before);
            (steps[i], steps[count + i], before) = ((byte)step, (byte)(step >> 8), sample);
        }

        using var file = new ZLibStream(File.Create(path), CompressionLevel.SmallestSize);
        file.Write(steps);
    }
}
