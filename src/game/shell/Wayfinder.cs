namespace GoodAsNew.Shell;

/// <summary>Takes the player to a scene, or says kindly that the game doesn't reach that far yet.</summary>
public static class Wayfinder
{
    public const string ComingSoon = "Coming soon! We're still fixing this up.";

    public static void Visit(string scene)
    {
        if (Admits(scene))
        {
            Run.Current.LoadScene(scene);
        }
    }

    /// <summary>Whether the scene is in the game. If it isn't, the player is told.</summary>
    public static bool Admits(string scene)
    {
        var exists = Run.Current.HasScene(scene);
        if (!exists)
        {
            MobileToast.Show(ComingSoon, isLong: false);
        }

        return exists;
    }
}
