using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The washroom's story, hub and mini-games, in the order of play.</summary>
public static class WashroomScenes
{
    public static readonly Chapter Plan = new(Keys.WLevel)
    {
        Story = (SceneNames.BathroomStory, () => new BathroomStoryScene()),
        Hub = (SceneNames.BathRoomSelection, () => new BathRoomSelectionScene()),
        Ambience = Sounds.WashroomDrip,
        StoryLabel = "BathStory",
        Card = (MenusArt.Washroom, "Washroom"),
        Jobs =
        [
            Job.Of<CommodeScene, CommodUpgrade>(SceneNames.Commode, WashroomKeys.WashroomCommode),
            Job.Of<BlindsScene, BlindsUpgrade>(SceneNames.Blinds, WashroomKeys.WashroomBlinds),
            Job.Of<BasinScene, BathRoomSinkUpgrade>(SceneNames.Basin, WashroomKeys.WashroomSink),
            Job.Of<BathtubScene, TubUpgrade>(SceneNames.Bathtub, WashroomKeys.WashroomBathTub),
            Job.Of<FloorScene, FloorUpgrade>(SceneNames.Floor, WashroomKeys.BathFloor),
            Job.Of<ExhaustScene, ExhaustUpgrade>(SceneNames.Exhaust, WashroomKeys.ExahsutComp),
        ],
    };
}
