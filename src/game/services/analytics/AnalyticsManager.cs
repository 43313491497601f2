using System.Text.Json;

namespace GoodAsNew.Services;

/// <summary>Where the game reports what the player did.</summary>
public static class AnalyticsManager
{
    /// <summary>Sends the texts nested in order: ["a", "b", "c"] becomes {"a":{"b":"c"}}.</summary>
    public static void ReportCustomEvent(AnalyticsType type, params string[]? data)
    {
        if (data is [_, ..])
        {
            var payload = data.Select(text => JsonSerializer.Serialize(text)).Reverse().Aggregate((inner, key) => $"{{{key}:{inner}}}");
            Run.Current.State<Reports>().Add(type.ToString(), payload);
        }
    }
}
