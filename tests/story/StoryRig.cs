using GoodAsNew.Playtest;

namespace GoodAsNew.Tests.Story;

/// <summary>A player at the real game, started at one scene with a given store.</summary>
internal static class StoryRig
{
    public static Player Open(string scene, string store = "{}")
    {
        var session = new Session(scene, Preferences.Parse(store.Replace('\'', '"')));
        session.Advance();
        return new(session, Style.Careful);
    }

    public static void PlayScene(this Player player) => Walkthrough.For(player.Scene.Name).PlayAndCheck(player);

    public static Preferences Store(this Player player) => player.Session.Run.Preferences;

    /// <summary>The payloads reported so far that contain a text, with single quotes for double.</summary>
    public static string[] Reported(this Player player, string text) =>
        [.. player.Session.Reports.Select(report => report.Payload.Replace('"', '\'')).Where(payload => payload.Contains(text))];
}
