/*
 * Wraps the serializer with one set of options shared by writing and reading, and offers a read
 * that throws and one that answers null.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace GoodAsNew.Services;

/// <summary>Reads and writes plain records.</summary>
internal static class Json
{
    /// <summary>
    /// Enums travel as names, and a number in their place fails the read, as does null for a
    /// non-nullable property.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) where T : class =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("It is not a JSON object.");

    /// <summary>
    /// Malformed text, the empty string and the JSON literal null all end here as null, so a caller
    /// can fall back with ??.
    /// </summary>
    public static T? ReadOrNull<T>(string text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
