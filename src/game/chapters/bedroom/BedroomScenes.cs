/*
 * Describes the bedroom chapter as data: its story, hub, ambience and four jobs, in one Chapter
 * that BedScene passes to its base constructor.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The bedroom client's hub and mini-games, in the order of play.</summary>
public static class BedroomScenes
{
    /// <summary>
    /// The lambdas put off making the story and hub scenes until they are called, so reading Plan
    /// builds neither.
    /// </summary>
    public static readonly Chapter Plan = new(Keys.BedroomLevel)
    {
        Story = (SceneNames.BedroomStory, () => new BedroomStoryScene()),
        Hub = (SceneNames.BedroomSelection, () => new BedroomSelectionScene()),
        Ambience = Sounds.BedroomAir,
        Jobs =
        [
            Job.Of<BedScene, BedUpgrade>(SceneNames.Bed, BedroomKeys.BedWorking),
            Job.Of<SofaScene, SofaUpgrade>(SceneNames.Sofa, BedroomKeys.SofaWorking),
            Job.Of<TableScene, TableUpgrade>(SceneNames.SideTable, BedroomKeys.TableWorking),
            Job.Of<RugScene, RugUpgrade>(SceneNames.Rug, BedroomKeys.RugWorking),
        ],
    };
}
