/*
 * Declares the living room chapter as data: a static Plan names its story, hub and five
 * mini-games, ties each scene to a way of building it, and gives each job its preference key.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The living room's story, hub and mini-games, in the order of play.</summary>
public static class LivingRoomScenes
{
    /// <summary>
    /// Story and hub are given as lambdas, so creating Plan builds neither scene; each is made when
    /// its lambda is called.
    /// </summary>
    public static readonly Chapter Plan = new(Keys.Level)
    {
        Story = (SceneNames.LivingroomStory, () => new LivingroomStoryScene()),
        Hub = (SceneNames.Selection, () => new SelectionScene()),
        Ambience = Sounds.Parlour,
        StoryLabel = "RoomStory",
        Card = (MenusArt.LivingRoom, "Living Room"),
        EndsInStory = true,
        Jobs =
        [
            Job.Of<FireplaceScene, FirePlaceUpgradation>(SceneNames.Fireplace, Keys.FirePlace_Comp),
            Job.Of<RockingChairScene, ChairUpgradation>(SceneNames.RockingChair, LivingRoomKeys.RockingChairComp),
            Job.Of<WallScene, WallSelectionScene>(SceneNames.Wall, LivingRoomKeys.WallScene),
            Job.Of<WindowScene, WindowSelection>(SceneNames.Window, LivingRoomKeys.WindowScene),
            Job.Of<CeilingScene, CeilingOnSelection>(SceneNames.Ceiling, LivingRoomKeys.CeilingScene),
        ],
    };
}
