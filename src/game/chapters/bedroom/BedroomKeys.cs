namespace GoodAsNew.Bedroom;

/// <summary>The bedroom client's own preference keys. Every choice counts from 0; the count of finished jobs is Keys.BedroomLevel.</summary>
public static class BedroomKeys
{
    // Each job's end: its piece is done
    public const string BedWorking = "BedWorking";
    public const string SofaWorking = "SofaWorking";
    public const string TableWorking = "TableWorking";
    public const string RugWorking = "RugWorking";

    /// <summary>The rug's job is done: the hub offers the shelf, which ends the client's job.</summary>
    public const string BedroomMat = "BedroomMat";

    // The design of each piece: the hub's bars choose the bed, the sofa and the table, the rug's own scene its rug
    public const string BedNumber = "BedNumber";
    public const string SofaNumber = "SofaNumber";
    public const string TableNumber = "TableNumber";
    public const string RugNumber = "RugNumber";

    // A bar whose design the player has confirmed, which no later visit offers again
    public const string BedOneTime = "BedOneTime";
    public const string SofaOneTime = "SofaOneTime";
    public const string TableOneTime = "TableOneTime";

    // The rug's scene: rugs 1 and 2, each unlocked by an ad once a cycle of the house
    public const string RugUnlockedPrefix = "RugNumber_";

    /// <summary>The key that unlocks a rug. It holds the rug's own number once the ad has been watched, not 1.</summary>
    public static string RugUnlocked(int rug) => RugUnlockedPrefix + rug;
}
