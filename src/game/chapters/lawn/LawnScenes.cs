using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>
/// The lawn client's hub and mini-games, in the order of play: the grass before the fountain and the house, which show the path
/// chosen there, the fountain before the house, which shows its top, and the house last, since its end ends the job.
/// </summary>
public static class LawnScenes
{
    public static readonly Chapter Plan = new(Keys.LawnLevel)
    {
        Hub = (SceneNames.LawnSelection, () => new LawnSelectionScene()),
        Ambience = Sounds.GardenAir,
        Jobs =
        [
            Job.Of<GrassScene, GrassHandler>(SceneNames.Grass, LawnKeys.GrassWorking),
            Job.Of<FountainScene, FountainHandler>(SceneNames.Fountain, LawnKeys.FountianWorking),
            Job.Of<BirdCageScene, CageHandler>(SceneNames.BirdCage, LawnKeys.CageWorking),
            Job.Of<HouseScene, House_Handler>(SceneNames.House, LawnKeys.HouseWorking),
        ],
    };
}
