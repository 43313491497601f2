/*
 * Describes the backyard chapter as data, which Game lists among its Chapters and whose scenes it
 * merges into the game's one scene table.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The backyard's story, hub and mini-games, in the order of play.</summary>
public static class BackyardScenes
{
    /// <summary>
    /// The chapter's scene names must be unique across the game, for Game.Scenes joins them with
    /// ToDictionary, which throws on a duplicate key. Story and Hub hold factories, so each call
    /// builds a new scene.
    /// </summary>
    public static readonly Chapter Plan = new(Keys.OutDoorLevel)
    {
        Story = (SceneNames.BackyardStory, () => new BackyardStoryScene()),
        Hub = (SceneNames.SelectionOutDoor, () => new SelectionOutDoorScene()),
        Ambience = Sounds.GardenAir,
        Card = (MenusArt.Backyard, "Backyard"),
        Jobs =
        [
            Job.Of<CarWashScene, CarIsometric>(SceneNames.CarWash, BackyardKeys.CarScene),
            Job.Of<PetScene, CatIsomatricControler>(SceneNames.Pet, BackyardKeys.Cat),
            Job.Of<PoolScene, PoolSelection>(SceneNames.Pool, BackyardKeys.Pool),
        ],
    };
}
