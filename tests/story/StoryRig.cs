using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

/// <summary>A player at the real game, started at one scene with a given store.</summary>
internal static class StoryRig
{
    public static Player Open(string scene, string store = "{}")
    {
        var session = new Session(scene, Parse(store));
        session.Advance();
        return new(session, Style.Careful);
    }

    /// <summary>A run about to open one scene, in a game whose other scenes are blank.</summary>
    public static Run Alone<T>(string store, params string[] others) where T : Scene, new()
    {
        var scenes = others.ToDictionary(name => name, _ => (Func<Scene>)(() => new Blank()));
        scenes[typeof(T).Name] = () => new T();
        var run = new Run(new() { Strict = true, Preferences = Parse(store), Scenes = scenes });
        Common.Plans.Hand(run, Game.Chapters);
        run.LoadScene(typeof(T).Name);
        return run;
    }

    public static void PlayScene(this Player player) => Walkthrough.For(player.Scene.Name).PlayAndCheck(player);

    public static Preferences Store(this Player player) => player.Session.Run.Preferences;

    /// <summary>The payloads reported so far that contain a text, with single quotes for double.</summary>
    public static string[] Reported(this Player player, string text) =>
        [.. player.Session.Reports.Select(report => report.Payload.Replace('"', '\'')).Where(payload => payload.Contains(text))];

    private static Preferences Parse(string store) => Preferences.Parse(store.Replace('\'', '"'));

    private sealed class Blank : Scene
    {
        protected override void Build()
        {
        }
    }
}
