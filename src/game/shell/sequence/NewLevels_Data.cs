using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>This run's list of chapters and the player's place in it. It belongs to the run, and so outlasts the splash.</summary>
public sealed class NewLevels_Data
{
    private const int ChaptersInACycle = 4;

    private string[]? scenes;

    public static NewLevels_Data _instance => Run.Current.State<NewLevels_Data>();

    public string[] NewScenes => scenes ??= FetchingLevels.NewLevels.Levels_Sequence;

    /// <summary>The story scene of the chapter that the player has reached, or null if the list or the game has no such chapter.</summary>
    public string? CurrentChapter =>
        NewScenes.ElementAtOrDefault(Store.GetInt(Keys.RemoteLevels)) is { } name && Run.Current.HasScene(name) ? name : null;

    private static Preferences Store => Run.Current.Preferences;

    /// <summary>Called by the first scene, before the services start.</summary>
    public void Wake()
    {
        FirebaseRemote.HandLevelSequenceTo<LevelSequence>(sequence => FetchingLevels.NewLevels = sequence);
        if (!Store.Has(Keys.RemoteLevels))
        {
            Store.SetInt(Keys.RemoteLevels, 0);
        }
    }

    public void fetchNewScenes() => scenes = FetchingLevels.NewLevels.Levels_Sequence;

    /// <summary>Counts a finished chapter. The fourth ends the cycle, and the house starts afresh.</summary>
    public void RemoteLevel_Comp()
    {
        if (Store.CountUp(Keys.RemoteLevels) == ChaptersInACycle)
        {
            StartAgain(Store, mapSeen: false);
        }
    }

    /// <summary>
    /// Forgets everything but that the house has been finished once: the next round begins at the first chapter, without the opening
    /// story. The clients' ends of the game, which come after the map, say that it has been seen.
    /// </summary>
    public static void StartAgain(Preferences store, bool mapSeen = true)
    {
        store.DeleteAll();
        store.SetInt(Keys.GameComplete, 1);
        store.SetInt(Keys.RemoteLevels, 0);
        store.SetInt(Keys.Tutorial, 1);
        if (mapSeen)
        {
            store.SetInt(Keys.MapFirsttime, 1);
        }
    }

    /// <summary>Leaves a finished chapter. A replay isn't counted, or a few of them would end the cycle and clear the store.</summary>
    public void GoOnFrom(string storyScene)
    {
        CountFrom(storyScene);
        LoadCurrentChapter();
    }

    /// <summary>Leaves the house's last chapter for the map, which the counter can't lead to: the cycle has just begun again.</summary>
    public void GoToMapFrom(string storyScene)
    {
        CountFrom(storyScene);
        Run.Current.LoadScene(SceneNames.Map);
    }

    /// <summary>Counts the chapter as finished if it is the one that the player has reached.</summary>
    private void CountFrom(string storyScene)
    {
        if (NewScenes.ElementAtOrDefault(Store.GetInt(Keys.RemoteLevels)) == storyScene)
        {
            RemoteLevel_Comp();
        }
    }

    /// <summary>Goes on to the current chapter's story, or to the map if there is none.</summary>
    public void LoadCurrentChapter()
    {
        if (CurrentChapter == null)
        {
            // Resuming in a finished room would replay its ending at every start.
            Store.SetString(Keys.SelectedScene, SceneNames.Selection);
        }

        Run.Current.LoadScene(CurrentChapter ?? SceneNames.Map);
    }
}
