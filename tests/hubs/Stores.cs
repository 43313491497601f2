using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

/// <summary>Stores written briefly, as "Level:2 IsRating:1".</summary>
internal static class Stores
{
    public static string Json(string keys) =>
        $"{{{string.Join(',', keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => "\"" + pair.Replace(":", "\":")))}}}";

    /// <summary>A player who has just come to a scene with these keys.</summary>
    public static Player Enter(string scene, string keys = "", Style style = Style.Careful)
    {
        var session = new Session(scene, Preferences.Parse(Json(keys)));
        session.Advance();
        return new(session, style);
    }

    /// <summary>The ids of the pictures that are on show.</summary>
    public static string[] Pictures(this Player player) =>
        [.. player.Scene.Nodes().OfType<Sprite>().Where(sprite => sprite is { IsActive: true, Drawn: true })
            .Select(sprite => sprite.Picture.ToString())];
}
