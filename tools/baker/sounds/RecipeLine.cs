/*
 * Splits one line of a recipe into its leading word and its name=value settings, and hands the
 * values out as words, numbers or functions. The constructor checks the setting names but keeps
 * the values as raw text, so a malformed number only fails when Numbers or something built on it
 * reads it. Fault ties a complaint to the file and line.
 */
namespace GoodAsNew.Baker;

/// <summary>A word followed by settings: <c>noise band=900>300 decay=0.2</c>.</summary>
internal sealed class RecipeLine
{
    private static readonly string[] Known =
    [
        "for", "loop", "level", "at", "gain", "attack", "decay", "release", "tremolo", "repeat", "every", "low", "high", "band", "q",
        "freq", "buzz", "vibrato", "tune", "step", "rate", "chirp", "throat", "syllable",
    ];

    private readonly string file;
    private readonly int line;
    private readonly Dictionary<string, string> settings = [];

    public RecipeLine(string file, int line, string text)
    {
        (this.file, this.line, Text) = (file, line, text);
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Word = words[0];
        foreach (var setting in words.Skip(1).Select(word => word.Split('=')))
        {
            // A repeated name keeps its last value, and a name without "=" becomes its own value.
            settings[Known.Contains(setting[0]) ? setting[0] : throw Fault($"'{setting[0]}' is not a setting.")] = setting[^1];
        }
    }

    public string Text { get; }
    public string Word { get; }

    public bool Has(string name) => settings.ContainsKey(name);

    public string[] Words(string name) => settings.TryGetValue(name, out var value) ? value.Split(',', '>', ':') : throw Fault($"'{name}' is missing.");

    public float[] Numbers(string name) =>
        [.. Words(name).Select(word => float.TryParse(word, out var number) ? number : throw Fault($"'{word}' is not a number."))];

    /// <summary>
    /// The fallback covers only an absent setting: a malformed one still throws. Of several values,
    /// the first counts.
    /// </summary>
    public float Number(string name, float otherwise) => Has(name) ? Numbers(name)[0] : otherwise;

    /// <summary>A setting that glides through its values (<c>300>900>200</c>) as its argument goes from 0 to 1.</summary>
    public Func<float, float> Glide(string name)
    {
        var stops = Numbers(name);
        return part =>
        {
            // For 300>900>200 a part of 0.75 gives place 1.5, halfway from 900 to 200: 550. At
            // part 1 the upper index is held to the last stop.
            var place = Math.Clamp(part, 0, 1) * (stops.Length - 1);
            return float.Lerp(stops[(int)place], stops[Math.Min((int)place + 1, stops.Length - 1)], place % 1);
        };
    }

    /// <summary>A setting of the form <c>hertz:depth</c> as a swing of that depth over time; flat when it is missing.</summary>
    public Func<float, float> Swing(string name) =>
        Has(name) && Numbers(name) is [var hertz, var depth] ? time => depth * MathF.Sin(MathF.Tau * hertz * time) : _ => 0;

    public BakeException Fault(string message) => new(file, line, message);
}
