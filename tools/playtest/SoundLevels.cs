/*
 * Measures a mono run of 16-bit samples in a single pass, and words the result for the console. Of
 * gathers peak, clipping and silence sample by sample and an RMS level for each second, which Db
 * converts to decibels below full scale.
 */
namespace GoodAsNew.Playtest;

/// <summary>How loud a recording is, second by second; its longest stretch of digital silence; and whether anything clips.</summary>
public sealed record SoundLevels(float PeakDb, float LoudestSecondDb, float QuietestSecondDb, float LongestSilence, int ClippedSamples, float Seconds)
{
    /// <summary>A sample this close to full scale is taken for clipping.</summary>
    private const short Clipping = short.MaxValue - 32;

    /// <summary>
    /// The rate must be above zero. With no samples, the peak and loudest second are negative
    /// infinity and the quietest is positive infinity.
    /// </summary>
    public static SoundLevels Of(IReadOnlyList<short> samples, int rate)
    {
        var (peak, clipped, silence, longest) = (0, 0, 0, 0);
        var (loudest, quietest) = (float.NegativeInfinity, float.PositiveInfinity);
        // A last, shorter second is averaged over its own length.
        for (var start = 0; start < samples.Count; start += rate)
        {
            var sum = 0.0;
            var end = Math.Min(start + rate, samples.Count);
            for (var i = start; i < end; i++)
            {
                // Widened first, because Math.Abs throws on a short of -32768.
                var size = Math.Abs((int)samples[i]);
                (peak, sum) = (Math.Max(peak, size), sum + (double)size * size);
                clipped += size >= Clipping ? 1 : 0;
                // Not reset at each second, so a silence may span several.
                silence = size == 0 ? silence + 1 : 0;
                longest = Math.Max(longest, silence);
            }

            var level = Db(Math.Sqrt(sum / (end - start)));
            (loudest, quietest) = (Math.Max(loudest, level), Math.Min(quietest, level));
        }

        return new(Db(peak), loudest, quietest, longest / (float)rate, clipped, samples.Count / (float)rate);
    }

    public override string ToString() =>
        $"{Seconds:0} s of sound: peak {PeakDb:0.0} dBFS, seconds from {QuietestSecondDb:0.0} to {LoudestSecondDb:0.0} dBFS RMS, "
        + $"at most {LongestSilence:0.00} s of digital silence, {ClippedSamples} samples clipped";

    /// <summary>
    /// Half of full scale, 16384, gives about -6; silence gives negative infinity.
    /// </summary>
    private static float Db(double size) => size <= 0 ? float.NegativeInfinity : (float)(20 * Math.Log10(size / short.MaxValue));
}
