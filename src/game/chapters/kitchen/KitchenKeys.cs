namespace GoodAsNew.Kitchen;

/// <summary>The kitchen's own preference keys.</summary>
public static class KitchenKeys
{
    // The sink and the cabinet; their choices count from 1
    public const string Sink = "Sink";
    public const string TapFix = "TapFix";
    public const string CabinComp = "CabinComp";
    public const string CabinDoorFix = "CabinDoorFix";
    public const string CabinVariation = "CabinVariation";

    // The dining table and the baby chair; their choices count from 0
    public const string DiningTable = "DiningTable";
    public const string FixPart = "FixPart";
    public const string TableVariant = "TableVariant";
    public const string TableDecorNo = "TableDecorNo";
    public const string ChairVariant = "ChairVariant";
    public const string CusionVariant = "CusionVariant";

    // The wall; its basket counts from 0
    public const string KitchenWall = "KitchenWall";
    public const string Basket = "Basket";

    // The oven; its variant counts from 0
    public const string OvenScene = "OvenScene";
    public const string OvenVariant = "OvenVariant";
}
