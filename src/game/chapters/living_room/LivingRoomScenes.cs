using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The living room's scenes by name.</summary>
public static class LivingRoomScenes
{
    public static readonly Dictionary<string, Func<Scene>> All = new()
    {
        [SceneNames.LivingroomStory] = () => new LivingroomStoryScene(),
        [SceneNames.Selection] = () => new SelectionScene(),
        [SceneNames.Fireplace] = () => new FireplaceScene(),
        [SceneNames.RockingChair] = () => new RockingChairScene(),
        [SceneNames.Wall] = () => new WallScene(),
        [SceneNames.Window] = () => new WindowScene(),
        [SceneNames.Ceiling] = () => new CeilingScene(),
    };
}
