/*
 * Watches the backyard's closing film when Keys.OutDoorLevel is 3, and at any other level leaves
 * the scene to the base chapter story. The film branch moves on by polling the controller: first
 * the video playing, then the second dialogue, then the text of the second subtitle, and last the
 * change of scene, which must lead to the map. StartingStore lays the garden's decorations over
 * the starting store of the SelectionOutDoor walkthrough.
 */
using GoodAsNew.Shell;

namespace GoodAsNew.Playtest;

/// <summary>The closing film asks for nothing, so it is watched to its end, and its two subtitles are read. Played alone, it starts there.</summary>
public sealed class BackyardStoryWalkthrough() : ChapterStoryWalkthrough(SceneNames.BackyardStory)
{
    private const float FilmPatience = 30;

    public override Preferences StartingStore()
    {
        var store = Walkthrough.For(SceneNames.SelectionOutDoor).StartingStore();
        foreach (var (key, value) in Decorated)
        {
            store.SetInt(key, value);
        }

        return store;
    }

    protected override void Play(Player player)
    {
        var (story, controller) = (player.Scene, player.Find<BackyardStoryController>());
        if (player.Session.Run.Preferences.GetInt(Keys.OutDoorLevel) != 3)
        {
            base.Play(player);
            return;
        }

        player.Until(() => controller.videoPlayerAfter.IsPlaying, "the film never starts");
        player.Watch("Film", 2);
        player.Until(() => controller.isSecondDialogueSpeak, "the first subtitle is never typed");
        player.Until(() => controller.currentText == controller.afterText_1, "the second subtitle is never typed");
        player.Watch("Subtitles", 1);
        // The scene taken before the film is compared with the current one, so story has to be
        // read at the start, not here.
        player.Until(() => player.Scene != story, "the film never ends", FilmPatience);
        if (player.Scene.Name != SceneNames.Map)
        {
            throw player.Session.Failure($"the film leads to {player.Scene.Name}, not to the map");
        }
    }

    private static readonly Dictionary<string, int> Decorated = new()
    {
        [Keys.IsOutDoorDecor] = 1,
        [Keys.OutDoorToySeleced] = 1,
        [Keys.ToyNo] = 2,
        [Keys.OutDoorChairSeleced] = 1,
        [Keys.PoolChairNo] = 0,
        [Keys.OutDoorumbrellaSeleced] = 1,
        [Keys.umbrellaNo] = 1,
        [Keys.OutDoorHouse] = 1,
        [Keys.OutDoorGrass] = 1,
        [Keys.OutDoorTress] = 1,
    };
}
