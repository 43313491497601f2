namespace GoodAsNew.Lawn;

/// <summary>The lawn client's own preference keys. Every choice counts from 0; the count of finished jobs is Keys.LawnLevel.</summary>
public static class LawnKeys
{
    // Each job's end: its part of the garden is done
    public const string GrassWorking = "GrassWorking";
    public const string FountianWorking = "FountianWorking";
    public const string CageWorking = "CageWorking";
    public const string HouseWorking = "HouseWorking";

    // The grass scene's path and the fountain scene's top, which also picks the water
    public const string PathNumber = "PathNumber";
    public const string TopNumber = "TopNumber";

    // The bird cage's flowers and roof, chosen in the hub after the cage's job, and whether they have been confirmed
    public const string FlowerCage = "FlowerCage";
    public const string RoofCage = "RoofCage";
    public const string CageOneTime = "CageOneTime";

    // The house front's choices; the paint (0 grey, 1 yellow, 2 red) picks which of its ceilings the ceiling's number counts in
    public const string WindowNumber = "WindowNumber";
    public const string DoorNumber = "DoorNumber";
    public const string StairsNumber = "StairsNumber";
    public const string PlantsNumber = "PlantsNumber";
    public const string PaintNumber = "PaintNumber";
    public const string CielingNumber = "CielingNumber";

    // The bird cage's own: the hinge confirmed, and the bird house, perch, flower pot and bowl chosen in its scene
    public const string HingeFix = "HingeFix";
    public const string BirdHouse = "BirdHouse";
    public const string Perch = "Perch";
    public const string Flower = "Flower";
    public const string Bowl = "Bowl";
}
