using System.Text.Json;
using System.Text.Json.Nodes;

namespace GoodAsNew.Engine;

/// <summary>The key-value store of integers and texts that holds all progress. A value of the wrong kind reads as missing.</summary>
public sealed class Preferences
{
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);

    /// <summary>Goes up with every change.</summary>
    public int Revision { get; private set; }

    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>Reads one flat JSON object, leaving out members that are neither integers nor texts.</summary>
    /// <exception cref="JsonException">The text is anything else.</exception>
    public static Preferences Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("It is not a JSON object.");
        }

        var store = new Preferences();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.String)
            {
                store.SetString(member.Name, member.Value.GetString()!);
            }
            else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
            {
                store.SetInt(member.Name, number);
            }
        }

        return store;
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int otherwise = 0) => values.GetValueOrDefault(key) as int? ?? otherwise;

    public string GetString(string key, string otherwise = "") => values.GetValueOrDefault(key) as string ?? otherwise;

    /// <summary>Whether a flag reads 1.</summary>
    public bool IsSet(string key) => GetInt(key) == 1;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteAll()
    {
        values.Clear();
        Revision++;
    }

    public string ToJson() =>
        new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, pair.Value is int number ? number : (JsonNode?)(string)pair.Value)))
            .ToJsonString();

    private void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            values[key] = value;
            Revision++;
        }
    }
}
