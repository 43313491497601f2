using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The kitchen's scenes by name.</summary>
public static class KitchenScenes
{
    public static readonly Dictionary<string, Func<Scene>> All = new()
    {
        [SceneNames.KitchenStory2] = () => new KitchenStoryScene(),
        [SceneNames.KitchenSelection] = () => new KitchenSelectionScene(),
        [SceneNames.Sink] = () => new SinkScene(),
        [SceneNames.Cabinet] = () => new CabinetScene(),
        [SceneNames.DiningTable] = () => new DiningTableScene(),
        [SceneNames.KitchenWall] = () => new TiledWallScene(),
        [SceneNames.Oven] = () => new OvenScene(),
    };
}
