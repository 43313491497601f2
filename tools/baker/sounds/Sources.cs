/*
 * Fills a layer's buffer with its raw wave, which Synthesiser then filters, scales and shapes.
 * Fill picks the generator by the layer's word: noise overwrites the samples, while tones and
 * strikes add to them, so the buffer must arrive zeroed. Voice lays down a Tone first and then
 * replaces it with the filtered result. Random choices come from the caller's seeded dice, so the
 * order of the draws is part of how a sound turns out.
 */
using static GoodAsNew.Baker.Synthesiser;

namespace GoodAsNew.Baker;

/// <summary>The raw waves that a layer can be made of.</summary>
internal static class Sources
{
    /// <summary>
    /// X tunes the jaw filter and Y the tongue filter in Voice. A held voice takes the first entry,
    /// so its place matters.
    /// </summary>
    private static readonly Vector2[] Vowels = [new(800, 1200), new(500, 1900), new(350, 2200), new(500, 900), new(370, 850)];

    public static void Fill(float[] wave, RecipeLine layer, float seconds, Random dice)
    {
        // AddLayer sizes the tail of a struck layer from the same default, so the two must agree.
        var decay = layer.Number("decay", 0.1f);
        switch (layer.Word)
        {
            case "noise":
                for (var i = 0; i < wave.Length; i++)
                {
                    wave[i] = dice.NextSingle() * 2 - 1;
                }

                break;
            case "tone":
                Tone(wave, layer, layer.Number("buzz", 0));
                break;
            case "ring":
                foreach (var (index, hertz) in layer.Numbers("freq").Index())
                {
                    // Later partials die sooner and start quieter: index 2 has its decay divided
                    // by 1.8 and a gain of 0.5.
                    Strike(wave, 0, hertz, decay / (1 + index * 0.4f), 1 / (1 + index * 0.5f));
                }

                break;
            case "notes":
                // Beats are numbered before the rests are dropped, so a "-" still takes its time:
                // C4,-,E4 at a step of 0.1 strikes at 0 and 0.2 seconds.
                foreach (var (beat, note) in layer.Words("tune").Index().Where(entry => entry.Item != "-"))
                {
                    var (at, hertz) = (beat * layer.Number("step", 0.1f), Pitch(note, layer));
                    Strike(wave, at, hertz, decay, 1);
                    Strike(wave, at, hertz * 2, decay / 2, 0.25f);
                    Strike(wave, at, hertz * 5.4f, decay / 8, 0.08f);
                }

                break;
            case "grains":
                // A rate of 20 over half a second gives 10 grains. They start within the seconds
                // asked for, which leaves the buffer's tail for them to ring out.
                for (var grain = 0; grain < layer.Number("rate", 20) * seconds; grain++)
                {
                    var loudness = 0.2f + 0.8f * MathF.Pow(dice.NextSingle(), 2);
                    Strike(wave, dice.NextSingle() * seconds, layer.Glide("freq")(dice.NextSingle()), decay, loudness, layer.Number("chirp", 0));
                }

                break;
            case "voice":
                Voice(wave, layer, dice);
                break;
            default:
                throw layer.Fault($"'{layer.Word}' is not a kind of layer.");
        }
    }

    private static void Tone(float[] wave, RecipeLine layer, float buzz, Func<float, float>? melody = null)
    {
        var (hertz, vibrato) = (layer.Glide("freq"), layer.Swing("vibrato"));
        var phase = 0.0;
        for (var i = 0; i < wave.Length; i++)
        {
            // The phase is summed sample by sample, so that a gliding or swinging pitch bends the
            // wave without a jump.
            phase += hertz((float)i / wave.Length) * (1 + vibrato(Time(i))) * (melody?.Invoke(Time(i)) ?? 1) * Math.Tau / Rate;
            var strength = 1f;
            // Each harmonic is buzz times as strong as the last. A buzz of 0 leaves the
            // fundamental alone; Voice's 0.72 keeps all 14, the last at about 0.014.
            for (var harmonic = 1; harmonic <= 14 && strength > 0.01f; harmonic++, strength *= buzz)
            {
                wave[i] += strength * (float)Math.Sin(phase * harmonic);
            }
        }
    }

    /// <summary>A buzz through two vowel resonances: babble when it has syllables, otherwise one held "ah".</summary>
    private static void Voice(float[] wave, RecipeLine layer, Random dice)
    {
        // Without syllables the length is infinite, so time divided by it is 0 and the plan stays
        // at its first entry.
        var (syllable, throat) = (layer.Number("syllable", float.PositiveInfinity), layer.Number("throat", 1));
        var babbles = layer.Has("syllable");
        // The two extra entries cover the syllable under way at the end and the one after it,
        // whose pitch Tone's melody reads ahead.
        var plan = Enumerable.Range(0, (int)(Time(wave.Length) / syllable) + 2).Select(index => (
            Pitch: babbles ? 0.88f + 0.3f * dice.NextSingle() : 1,
            Vowel: Vowels[babbles ? dice.Next(Vowels.Length) : 0] * throat,
            Level: index > 0 && dice.Next(7) == 0 ? 0 : 0.7f + 0.3f * dice.NextSingle())).ToArray();
        Tone(wave, layer, 0.72f, time => float.Lerp(plan[(int)(time / syllable)].Pitch, plan[(int)(time / syllable) + 1].Pitch, time / syllable % 1));

        var (jaw, tongue) = (new Filter(), new Filter());
        for (var i = 0; i < wave.Length; i++)
        {
            var (_, vowel, level) = plan[(int)(Time(i) / syllable)];
            // The mouth closes to 0 at each syllable's edge, which hides the sudden change of
            // vowel and level there.
            var mouth = babbles ? level * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * Time(i) / syllable)), 0.8f) : 1;
            wave[i] = mouth * (wave[i] * 0.6f + jaw.Next(wave[i], vowel.X, 4).Band + 0.6f * tongue.Next(wave[i], vowel.Y, 6).Band);
        }
    }

    /// <summary>Adds a damped sine. With a chirp its pitch rises as it dies, like a bubble's.</summary>
    private static void Strike(float[] wave, float at, float hertz, float decay, float gain, float chirp = 0)
    {
        var (start, phase) = (Samples(at), 0.0);
        // After 7 decays the strike is below a thousandth of its gain. A pitch of half the sample
        // rate or more is left out, as samples cannot hold it.
        for (var i = 0; start + i < wave.Length && Time(i) < decay * 7 && hertz < Rate / 2f; i++)
        {
            var age = Time(i) / decay;
            phase += hertz * (1 + chirp * age) * Math.Tau / Rate;
            // The Min term fades the strike in over its first cycle, to soften the onset.
            wave[start + i] += gain * MathF.Exp(-age) * Math.Min(1, Time(i) * hertz) * (float)Math.Sin(phase);
        }
    }

    private static float Pitch(string note, RecipeLine layer)
    {
        // A letter's place in the string is its semitone above C: D is 2, F is 5, A is 9.
        var semitone = "C D EF G A B".IndexOf(note[0]);
        if (semitone < 0 || !char.IsDigit(note[^1]))
        {
            throw layer.Fault($"'{note}' is not a note.");
        }

        semitone += note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0;
        // A4 gives an exponent of 0 and so 440 Hz; C5 gives -9/12 + 1 = 0.25, about 523 Hz.
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + note[^1] - '4');
    }
}
