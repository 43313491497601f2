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
            yield return new("Sounds", recipe.Name, "SoundClip", measures => measures, new(path, $"{SoundPacking.Format}\n{recipe.Text}", (file, _, _) =>
            {
                Save(Synthesiser.Render(recipe), file);
                return $"new(\"{path}\", {Manifest.Number(recipe.Seconds)}, {(recipe.Loops ? "true" : "false")})";
            }));
        }
    }

    /// <summary>Writes the samples packed as <see cref="SoundPacking"/> packs them.</summary>
    private static void Save(float[] samples, string path) =>
        File.WriteAllBytes(path, SoundPacking.Pack([.. samples.Select(sample => (short)(sample * short.MaxValue))]));
}
