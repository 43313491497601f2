using System.Runtime.InteropServices;

namespace GoodAsNew.Baker;

/// <summary>Turns the recipes of every .sounds file into mono WAV files.</summary>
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

            var path = $"sounds/{recipe.Name}.wav";
            yield return new("Sounds", recipe.Name, "SoundClip", measures => measures, new(path, recipe.Text, (file, _) =>
            {
                Save(Synthesiser.Render(recipe), file);
                return $"new(\"{path}\", {Manifest.Number(recipe.Seconds)}, {(recipe.Loops ? "true" : "false")})";
            }));
        }
    }

    private static void Save(float[] samples, string path)
    {
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        wav.Write(36 + samples.Length * 2);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write((short)1); // PCM
        wav.Write((short)1); // mono
        wav.Write(Synthesiser.Rate);
        wav.Write(Synthesiser.Rate * 2);
        wav.Write((short)2);
        wav.Write((short)16);
        wav.Write("data"u8);
        wav.Write(samples.Length * 2);
        wav.Write(MemoryMarshal.AsBytes<short>([.. samples.Select(sample => (short)(sample * short.MaxValue))]));
    }
}
