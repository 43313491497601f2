using GoodAsNew.Shell;

namespace GoodAsNew.Playtest;

/// <summary>
/// The bedroom client's films ask for nothing, so each is watched to its end and its subtitle read: the opening film leads to the
/// hub, and once the job is done the closing film to the map. A visit between the two goes straight to the hub.
/// Played alone, it starts at the closing film; the whole game plays the opening film on the way from the map.
/// </summary>
public sealed class BedroomStoryWalkthrough() : Walkthrough(SceneNames.BedroomStory)
{
    private const float FilmPatience = 30;

    /// <summary>The store as the hub leaves it when the client's job is done.</summary>
    public override Preferences StartingStore()
    {
        var store = Walkthrough.For(SceneNames.BedroomSelection).StartingStore();
        foreach (var (_, key, design) in BedroomSelectionWalkthrough.Picks)
        {
            store.SetInt(key, design);
        }

        store.SetInt(Keys.MapFirsttime, 1);
        store.SetInt(Keys.BedroomComplete, 1);
        return store;
    }

    protected override void Play(Player player)
    {
        var story = player.Scene;
        if (story.Name != SceneNames.BedroomStory)
        {
            return;
        }

        var (store, manager) = (player.Session.Run.Preferences, player.Find<VideoManager>());
        if (store.GetInt(Keys.BedroomComplete) != 0)
        {
            Watch(player, manager.videoPlayerAfter, manager.afterText, "Closing");
            Leads(player, story, SceneNames.Map);
            return;
        }

        if (store.IsSet(Keys.BedStoryAlready))
        {
            Leads(player, story, SceneNames.BedroomSelection);
            return;
        }

        Watch(player, manager.videoPlayerBefore, manager.beforeText, "Opening");
        Leads(player, story, SceneNames.BedroomSelection);
        if (!store.IsSet(Keys.BedStoryAlready))
        {
            throw player.Session.Failure("the opening film doesn't remember that it has been seen");
        }
    }

    private static void Watch(Player player, Film film, string subtitle, string name)
    {
        var manager = player.Find<VideoManager>();
        player.Until(() => film.IsPlaying, $"the {name.ToLowerInvariant()} film never starts");
        player.Watch(name, 2);
        player.Until(() => manager.currentText == subtitle, "the subtitle is never typed");
        player.Watch($"{name}-subtitle", 1);
    }

    private static void Leads(Player player, Scene story, string next)
    {
        player.Until(() => player.Scene != story, "the story never ends", FilmPatience);
        if (player.Scene.Name != next)
        {
            throw player.Session.Failure($"the story leads to {player.Scene.Name}, not to {next}");
        }
    }
}
