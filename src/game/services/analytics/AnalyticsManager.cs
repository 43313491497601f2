/*
 * Sends gameplay events as nested JSON to the analytics service, and a few milestones to the
 * backend and the attribution service. Custom events and the ads' remote settings go through Send,
 * which also hands them to the run's Reports; milestones take their own path and don't show up
 * there. The placement name and the text buffer are held through Run.Current, not in static
 * fields.
 */
using System.Text;

namespace GoodAsNew.Services;

/// <summary>Where the game reports what the player did. Main thread only.</summary>
public static partial class AnalyticsManager
{
    public const string SessionStartKey = "SessionStart";

    /// <summary>The placement of the last rewarded ad that was asked for.</summary>
    public static string PlacementName
    {
        get => Shared.PlacementName;
        set => Shared.PlacementName = value;
    }

    private static Statics Shared => Run.Current.State<Statics>();
    private static MilestoneTokens Tokens => AdsManager.Instance.Settings.Tokens;

    /// <summary>Sends the texts nested in order: ["a", "b", "c"] becomes {"a":{"b":"c"}}.</summary>
    public static void ReportCustomEvent(AnalyticsType type, params string[]? data)
    {
        // Null or an empty array sends nothing, so GetJsonFromParams can count on at least one
        // text.
        if (data is [_, ..])
        {
            Send(type, GetJsonFromParams(data));
        }
    }

    /// <summary>
    /// The argument is inserted unquoted, so it must already be valid JSON: {"a":1} becomes
    /// {"RemoteSettings":{"a":1}}.
    /// </summary>
    public static void ReportAdsRemoteConfig(string adsJson) => Send(AnalyticsType.Monetization, $"{{\"RemoteSettings\":{adsJson}}}");

    /// <summary>Counts a start of play; the second and the fifth are milestones.</summary>
    public static void ReportAdditional_SessionStartData()
    {
        // CountUp's result picks the milestone, and counts other than 2 and 5 report nothing. The
        // event takes its name from the token's property, so renaming the property renames the
        // event.
        ReportMilestone(Run.Current.Preferences.CountUp(SessionStartKey) switch
        {
            2 => (nameof(Tokens.Session_x2), Tokens.Session_x2),
            5 => (nameof(Tokens.Session_x5), Tokens.Session_x5),
            _ => null,
        });
    }

    public static void ReportAdditional_ProgressionData(int LevelNum) => ReportMilestone(LevelNum switch
    {
        1 => (nameof(Tokens.Mode_Room), Tokens.Mode_Room),
        2 => (nameof(Tokens.Mode_Kitchen), Tokens.Mode_Kitchen),
        3 => (nameof(Tokens.Mode_Bathroom), Tokens.Mode_Bathroom),
        4 => (nameof(Tokens.Mode_Bedroom), Tokens.Mode_Bedroom),
        _ => null,
    });

    /// <summary>
    /// The two services get different things: the backend the name, attribution the token. LogEvent
    /// drops the name while the backend isn't up, but the token is sent regardless.
    /// </summary>
    private static void ReportMilestone((string Name, string Token)? milestone)
    {
        if (milestone is var (name, token))
        {
            FirebaseAnalyticsX.LogEvent(name);
            Outside.Current.Attribution.TrackEvent(token);
        }
    }

    private static void Send(AnalyticsType type, string payload)
    {
        Outside.Current.Analytics.ReportEvent(type.ToString(), payload);
        Run.Current.State<Reports>().Add(type.ToString(), payload);
    }

    /// <summary>
    /// All texts but the last become keys that open an object. For ["a", "b", "c"] the loop writes
    /// {"a":{"b": and the end adds "c" and two closing braces. A single text comes out as a bare
    /// JSON string.
    /// </summary>
    private static string GetJsonFromParams(string[] data)
    {
        // The buffer is shared between calls, so it's emptied first; ToString copies the result
        // out before the next call reuses it.
        var json = Shared.stringBuilder.Clear();
        foreach (var key in data.AsSpan(..^1))
        {
            json.Append('{').AppendQuoted(key).Append(':');
        }

        return json.AppendQuoted(data[^1]).Append('}', data.Length - 1).ToString();
    }

    /// <summary>Escapes only what JSON demands, so that ordinary texts arrive as they were written.</summary>
    private static StringBuilder AppendQuoted(this StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var letter in text)
        {
            _ = letter switch
            {
                '"' or '\\' => json.Append('\\').Append(letter),
                < ' ' => json.Append($"\\u{(int)letter:x4}"),
                _ => json.Append(letter),
            };
        }

        return json.Append('"');
    }

    private sealed class Statics
    {
        public readonly StringBuilder stringBuilder = new();
        public string PlacementName = "none";
    }
}
