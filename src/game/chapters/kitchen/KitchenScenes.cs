/*
 * Describes the kitchen chapter as a single static value, pairing each job's scene and upgrade
 * type with a scene name and a preference key.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The kitchen's story, hub and mini-games, in the order of play.</summary>
public static class KitchenScenes
{
    /// <summary>
    /// The sink stands before the cabinet because CabinCanvas reads the sink's key and choice as it
    /// starts; until that key is 1, the cabinet keeps its old sink picture.
    /// </summary>
    public static readonly Chapter Plan = new(Keys.KLevel)
    {
        Story = (SceneNames.KitchenStory2, () => new KitchenStoryScene()),
        Hub = (SceneNames.KitchenSelection, () => new KitchenSelectionScene()),
        Ambience = Sounds.KitchenAir,
        StoryLabel = "KitchenStory",
        Card = (MenusArt.Kitchen, "Kitchen"),
        Jobs =
        [
            Job.Of<SinkScene, SinkUpgrade>(SceneNames.Sink, Keys.SinkComp),
            Job.Of<CabinetScene, CabinUpgrade>(SceneNames.Cabinet, KitchenKeys.CabinComp),
            Job.Of<DiningTableScene, TableSettingIsomatric>(SceneNames.DiningTable, KitchenKeys.DiningTable),
            Job.Of<TiledWallScene, KitchenDataSetOnSelection>(SceneNames.KitchenWall, KitchenKeys.KitchenWall),
            Job.Of<OvenScene, OvenPrespective>(SceneNames.Oven, KitchenKeys.OvenScene),
        ],
    };
}
