/*
 * Holds the strings that identify scenes in the chapters' plans and wherever one scene leads to
 * another. They are compared exactly, so a mistyped literal would compile and then match nothing:
 * Chapter.PlaceOf would return -1 and Plans.Telling would throw. Use the constants instead.
 */
namespace GoodAsNew.Common;

/// <summary>The names by which scenes load each other.</summary>
public static class SceneNames
{
    // The shell
    public const string Splash = "Splash";
    public const string Story1 = "Story1";
    public const string StoryRun = "StoryRun";
    public const string Map = "Map";

    // Chapter stories
    public const string LivingroomStory = "LivingroomStory";
    public const string KitchenStory2 = "KitchenStory2";
    /// <summary>
    /// Also the story's label in reports, unless its chapter sets a StoryLabel, so a new string
    /// here would change that label too.
    /// </summary>
    public const string BathroomStory = "BathroomStory";
    public const string BackyardStory = "BackyardStory";
    public const string BedroomStory = "BedroomStory";

    // Hubs
    public const string Selection = "Selection";
    /// <summary>
    /// Ambience.Of has a sound for this hub and for Selection; the other hubs get null from it.
    /// </summary>
    public const string KitchenSelection = "KitchenSelection";
    /// <summary>
    /// Spelled with a capital R, unlike BathroomStory; the comparison is case-sensitive.
    /// </summary>
    public const string BathRoomSelection = "BathRoomSelection";
    public const string SelectionOutDoor = "SelectionOutDoor";
    public const string BedroomSelection = "BedroomSelection";
    public const string LawnSelection = "LawnSelection";

    // The living room's mini-games
    public const string Fireplace = "Fireplace";
    public const string RockingChair = "RockingChair";
    public const string Wall = "Wall";
    public const string Window = "Window";
    public const string Ceiling = "Ceiling";

    // The kitchen's mini-games
    public const string Sink = "Sink";
    public const string Cabinet = "Cabinet";
    public const string DiningTable = "DiningTable";
    /// <summary>
    /// Names are shared by all chapters, not kept apart by room, so this one has to differ from the
    /// living room's Wall.
    /// </summary>
    public const string KitchenWall = "KitchenWall";
    public const string Oven = "Oven";

    // The washroom's mini-games
    public const string Commode = "Commode";
    public const string Blinds = "Blinds";
    public const string Basin = "Basin";
    public const string Bathtub = "Bathtub";
    public const string Floor = "Floor";
    public const string Exhaust = "Exhaust";

    // The backyard's mini-games
    public const string CarWash = "CarWash";
    public const string Pet = "Pet";
    public const string Pool = "Pool";

    // The bedroom client's mini-games
    public const string Bed = "Bed";
    public const string Sofa = "Sofa";
    public const string SideTable = "SideTable";
    public const string Rug = "Rug";

    // The lawn client's mini-games
    public const string Grass = "Grass";
    public const string Fountain = "Fountain";
    public const string BirdCage = "BirdCage";
    public const string House = "House";
}
