namespace GoodAsNew.LivingRoom;

/// <summary>The living room's own preference keys.</summary>
public static class LivingRoomKeys
{
    // The fireplace; its variation counts from 1
    public const string Variation = "Variation";
    public const string FixOven = "FixOven";

    // The rocking chair; its choices count from 1
    public const string RockingChairComp = "RockingChairComp";
    public const string ChairFixed = "ChairFixed";
    public const string Poshish = "Poshish";
    public const string Pattern = "Pattern";
    public const string Cushion = "Cushion";

    // The wall, and the decoration that follows it in the hub; choices count from 0
    public const string WallScene = "wallScene";
    public const string Wall = "Wall";
    public const string BarsOnetime = "BarsOnetime";
    public const string Rugs = "Rugs";
    public const string Frames = "Frames";
    public const string RoofLamps = "RoofLamps";

    // The window; its curtain counts from 0
    public const string WindowScene = "WindowScene";
    public const string WindowLock = "WindowLock";
    public const string Curtain = "Curtain";

    // The ceiling; its choices count from 0
    public const string CeilingScene = "CeilingScene";
    public const string CreackSet = "CreackSet";
    public const string Ceiling = "Ceiling";
    public const string Chandchandelier = "Chandchandelier";
}
