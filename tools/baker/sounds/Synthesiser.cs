/*
 * Renders a recipe into samples whose peak is the recipe's level. Render passes each layer, once
 * per repeat, to AddLayer, which has Sources fill a separate buffer, filters it, scales it to its
 * gain, shapes it and adds it to the mix. One Random serves all the layers in turn, so a new
 * random layer changes those after it.
 */
namespace GoodAsNew.Baker;

/// <summary>Filters, shapes and mixes the layers of a recipe.</summary>
internal static class Synthesiser
{
    public const int Rate = 44100;
    private const float Seam = 0.12f;

    public static float[] Render(Recipe recipe)
    {
        var mix = new float[Samples(recipe.Seconds)];
        // The seed comes from the name's letters because string hash codes differ between runs,
        // and the same recipe must render alike.
        var dice = new Random(recipe.Name.Sum(letter => letter));
        foreach (var layer in recipe.Layers)
        {
            for (var turn = 0; turn < layer.Number("repeat", 1); turn++)
            {
                AddLayer(mix, recipe, layer, layer.Number("at", 0) + turn * layer.Number("every", 0), dice);
            }
        }

        if (!recipe.Loops)
        {
            Shape(mix, attack: 0.001f, release: 0.02f, curve: level => level);
        }

        // Scaling comes last, so that neither overlapping layers nor the fades move the final
        // peak.
        Normalise(mix, Math.Min(recipe.Head.Number("level", 0.8f), 0.98f));
        return mix;
    }

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Time(int sample) => (float)sample / Rate;

    private static void AddLayer(float[] mix, Recipe recipe, RecipeLine layer, float at, Random dice)
    {
        // In a loop, whatever runs past the end wraps round to the start: a steady layer crossfades with itself, a struck one rings on.
        var struck = layer.Word is "ring" or "notes" or "grains";
        var steady = recipe.Loops && !struck && !layer.Has("for") && !layer.Has("decay");
        var seconds = layer.Number("for", recipe.Loops ? recipe.Seconds : Math.Max(recipe.Seconds - at, 0));
        var tail = steady ? Seam : struck ? Math.Min(layer.Number("decay", 0.1f) * 6, 3) : 0;
        var wave = new float[Samples(seconds + tail)];
        Sources.Fill(wave, layer, seconds, dice);
        Filter.Apply(wave, layer);
        // Scaling after the filter makes gain the layer's true peak, however much the filter took
        // away.
        Normalise(wave, layer.Number("gain", 1));

        // Struck sounds already decay inside Strike. Dividing by infinity leaves the factor at 1.
        var decay = struck ? float.PositiveInfinity : layer.Number("decay", float.PositiveInfinity);
        var tremolo = layer.Swing("tremolo");
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= MathF.Exp(-Time(i) / decay) * (1 + tremolo(Time(i)));
        }

        if (steady)
        {
            // Noise adds up in power, a tone that meets itself in phase adds up in level.
            Shape(wave, Seam, Seam, layer.Word == "tone" ? level => level : MathF.Sqrt);
        }
        else
        {
            Shape(wave, layer.Number("attack", 0.002f), layer.Number("release", 0.02f), level => level);
        }

        for (int i = 0, place = Samples(at); i < wave.Length && (recipe.Loops || place < mix.Length); i++, place++)
        {
            // In a 2 second loop a steady wave lasts 2.12 seconds: its last 0.12 fade out over the
            // first 0.12 as those fade in.
            mix[place % mix.Length] += wave[i];
        }
    }

    private static void Shape(float[] wave, float attack, float release, Func<float, float> curve)
    {
        for (var i = 0; i < wave.Length; i++)
        {
            // The nearer edge decides the level. The floor of 1e-4 keeps a fade of 0 from dividing
            // by zero.
            wave[i] *= curve(Math.Min(1, Math.Min(Time(i) / Math.Max(attack, 1e-4f), Time(wave.Length - 1 - i) / Math.Max(release, 1e-4f))));
        }
    }

    private static void Normalise(float[] wave, float peak)
    {
        // The default and the floor let an empty or silent wave through unchanged.
        var scale = peak / Math.Max(wave.Select(MathF.Abs).DefaultIfEmpty().Max(), 1e-9f);
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= scale;
        }
    }
}
