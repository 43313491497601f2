namespace GoodAsNew.Common;

/// <summary>Preference keys that the shell or more than one chapter uses. Flags are 0 or 1.</summary>
public static class Keys
{
    // Where the player is: the hub to resume at, whether the opening story is done, and the place in the chapter sequence
    public const string SelectedScene = "SelectedScene";
    public const string Tutorial = "Tutorial";
    public const string RemoteLevels = "RemoteLevels";
    public const string Level_RemoteValues = "Level_RemoteValues";
    public const string SecondTime = "SecondTime";
    public const string GameComplete = "GameComplete";

    // Things that happen once
    public const string StoryPlayAlready = "StoryPlayAlready";
    public const string BedStoryAlready = "BedStoryAlready";
    public const string MapFirsttime = "MapFirsttime";
    public const string IsRating = "IsRating";

    // Settings
    public const string IsSound = "IsSound";
    public const string IsVibrate = "IsVibrate";

    // How many mini-games of each chapter are finished
    public const string Level = "Level";
    public const string KLevel = "KLevel";
    public const string WLevel = "WLevel";
    public const string OutDoorLevel = "OutDoorLevel";
    public const string BedroomLevel = "BedroomLevel";
    public const string LawnLevel = "LawnLevel";

    // Whether a client's hub offers Play
    public const string PlayBtn = "PlayBtn";
    public const string LawnPlayBtn = "LawnPlayBtn";

    // Finished work that is seen outside its own chapter
    public const string FirePlace_Comp = "FirePlace_Comp";
    public const string SinkComp = "SinkComp";
    public const string TowalFix = "TowalFix";
    public const string IsBathFloorCompleted = "isBathFloorCompleted";

    // The washroom's commode seat, which the car's seat cover also chooses; counts from 0
    public const string SeatVariant = "SeatVariant";
    public const string BedroomComplete = "BedroomComplete";
    public const string LawnComplete = "LawnComplete";

    // The decoration that ends a chapter
    public const string ExhaustSeleced = "ExhaustSeleced";
    public const string ExhaustNo = "ExhaustNo";
    public const string WindowSeleced = "WindowSeleced";
    public const string WindowNo = "WindowNo";
    public const string IsKitchenDecor = "isKitchenDecor";
    public const string IsOutDoorDecor = "isOutDoorDecor";

    // The garden's decoration: whether each piece is chosen and which, counting from 0, and the renewed house, lawn and trees
    public const string OutDoorToySeleced = "OutDoorToySeleced";
    public const string ToyNo = "ToyNo";
    public const string OutDoorChairSeleced = "OutDoorChairSeleced";
    public const string PoolChairNo = "PoolChairNo";
    public const string OutDoorumbrellaSeleced = "OutDoorumbrellaSeleced";
    public const string umbrellaNo = "umbrellaNo";
    public const string OutDoorHouse = "OutDoorHouse";
    public const string OutDoorGrass = "OutDoorGrass";
    public const string OutDoorTress = "OutDoorTress";
}
