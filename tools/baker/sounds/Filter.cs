/*
 * Runs a sound wave in place through the filters its recipe line asks for, one sample at a time,
 * with the frequency read afresh for each sample.
 */
namespace GoodAsNew.Baker;

/// <summary>A two-pole state-variable filter, stable while its frequency glides.</summary>
internal sealed class Filter
{
    private float first, second;

    public static void Apply(float[] wave, RecipeLine layer)
    {
        // The passes run in this order whatever the recipe's, each on the last one's result and
        // with fresh state.
        foreach (var kind in new[] { "low", "high", "band" }.Where(layer.Has))
        {
            var (filter, hertz, q) = (new Filter(), layer.Glide(kind), kind == "band" ? layer.Number("q", 1) : 0.7f);
            for (var i = 0; i < wave.Length; i++)
            {
                var (low, band, high) = filter.Next(wave[i], hertz((float)i / wave.Length), q);
                wave[i] = kind == "low" ? low : kind == "high" ? high : band;
            }
        }
    }

    public (float Low, float Band, float High) Next(float input, float hertz, float q)
    {
        // The tangent shoots up towards half the sample rate, hence the cap.
        var g = MathF.Tan(MathF.PI * Math.Min(hertz, 18000) / Synthesiser.Rate);
        var band = (first + g * (input - second)) / (1 + g * (g + 1 / q));
        var low = second + g * band;
        (first, second) = (2 * band - first, 2 * low - second);
        return (low, band, input - band / q - low);
    }
}
