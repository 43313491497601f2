using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>Takes the player to a scene, or says kindly that the game doesn't reach that far yet.</summary>
public static class Wayfinder
{
    public const string ComingSoon = "Coming soon! We're still fixing this up.";

    /// <summary>The hub that the player was last in, or the living room if the store names no hub of this game.</summary>
    public static string HubToResume =>
        Run.Current.Preferences.GetString(Keys.SelectedScene) is var stored && Plans.All.Any(chapter => chapter.Hub.Name == stored) && Run.Current.HasScene(stored)
            ? stored
            : SceneNames.Selection;

    /// <returns>Whether the scene is in the game.</returns>
    public static bool Visit(string scene)
    {
        Run.Current.LoadScene(scene);
        var exists = Run.Current.HasScene(scene);
        if (!exists)
        {
            MobileToast.Show(ComingSoon, isLong: false);
        }

        return exists;
    }
}
