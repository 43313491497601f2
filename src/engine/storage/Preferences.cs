using System.Text;
using System.Text.Json;

namespace GoodAsNew.Engine;

/// <summary>
/// The key-value store of integers and texts that holds all progress. A value of another kind reads as missing, but is kept as
/// it was until the game writes that key, so that no save loses what a later version or a hand may have put there.
/// </summary>
public sealed class Preferences(Action<string>? log = null)
{
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, string> unusable = new(StringComparer.Ordinal);
    private readonly HashSet<string> told = [];
    private volatile string? saveFault;

    /// <summary>Goes up with every change.</summary>
    public int Revision { get; private set; }

    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>Why the store can't be saved, while it can't; set from the thread that saves it.</summary>
    public string? SaveFault
    {
        get => saveFault;
        internal set => saveFault = value;
    }

    /// <summary>Reads one flat JSON object. An integral number such as 5.0 is that integer; other kinds are kept aside.</summary>
    /// <param name="log">Takes one line for each key whose value can't be used.</param>
    /// <exception cref="JsonException">The text is anything else.</exception>
    /// <exception cref="InvalidOperationException">A key is not valid text.</exception>
    public static Preferences Parse(string json, Action<string>? log = null)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("It is not a JSON object.");
        }

        var store = new Preferences(log);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            var value = member.Value;
            if (value.ValueKind == JsonValueKind.String && TryGetText(value, out var text))
            {
                store.Load(member.Name, text);
            }
            else if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && number == Math.Floor(number)
                && number is >= int.MinValue and <= int.MaxValue)
            {
                store.Load(member.Name, (int)number);
            }
            else
            {
                store.values.Remove(member.Name);
                store.unusable[member.Name] = value.GetRawText();
                store.Tell(member.Name, $"is {Shortened(value.GetRawText())}, which is neither a whole number nor a text");
            }
        }

        return store;
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int otherwise = 0) => values.GetValueOrDefault(key) switch
    {
        int number => number,
        string => Mismatch(key, "a text where a whole number is expected", otherwise),
        _ => otherwise,
    };

    public string GetString(string key, string otherwise = "") => values.GetValueOrDefault(key) switch
    {
        string text => text,
        int => Mismatch(key, "a whole number where a text is expected", otherwise),
        _ => otherwise,
    };

    /// <summary>Whether a flag reads 1.</summary>
    public bool IsSet(string key) => GetInt(key) == 1;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Counts one more. A counter stops at its largest value, where adding one would make it the most negative.</summary>
    /// <returns>The new count.</returns>
    public int CountUp(string key)
    {
        var count = GetInt(key);
        SetInt(key, count == int.MaxValue ? count : count + 1);
        return GetInt(key);
    }

    public void DeleteAll()
    {
        values.Clear();
        unusable.Clear();
        Revision++;
    }

    public string ToJson()
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes))
        {
            writer.WriteStartObject();
            foreach (var key in values.Keys.Concat(unusable.Keys).Order(StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                if (unusable.TryGetValue(key, out var raw))
                {
                    writer.WriteRawValue(raw, skipInputValidation: true);
                }
                else if (values[key] is int number)
                {
                    writer.WriteNumberValue(number);
                }
                else
                {
                    writer.WriteStringValue((string)values[key]);
                }
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }

    private static bool TryGetText(JsonElement value, out string text)
    {
        try
        {
            text = value.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            // A lone half of a surrogate pair is valid JSON but not text.
            text = "";
            return false;
        }
    }

    private static string Shortened(string raw) => raw.Length <= 40 ? raw : raw[..40] + "…";

    private void Load(string key, object value)
    {
        unusable.Remove(key);
        values[key] = value;
    }

    private T Mismatch<T>(string key, string what, T otherwise)
    {
        Tell(key, $"holds {what}");
        return otherwise;
    }

    private void Tell(string key, string why)
    {
        if (told.Add(key))
        {
            log?.Invoke($"The stored \"{key}\" {why}, and reads as missing until the game writes it.");
        }
    }

    private void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            unusable.Remove(key);
            values[key] = value;
            Revision++;
        }
    }
}
