namespace GoodAsNew.Backyard;

/// <summary>The backyard's own preference keys. Every choice counts from 0; the car's seat is Keys.SeatVariant.</summary>
public static class BackyardKeys
{
    // The car and the parts chosen for it
    public const string CarScene = "CarScene";
    public const string HeadLightVariant = "HeadLightVariant";
    public const string BumperVariant = "BumperVariant";
    public const string GrillVariant = "GrillVariant";
    public const string TyreVariant = "TyreVariant";
    public const string PaintVariant = "PaintVariant";
    public const string RoofVariant = "RoofVariant";
    public const string SunRoof = "SunRoof";

    // The cat, her kerchief, her lenses and her sunglasses
    public const string Cat = "Cat";
    public const string Romal = "Romal";
    public const string Lens = "Lens";
    public const string Cat_Glasses = "Cat_Glasses";

    // The pool and its mended tile
    public const string Pool = "Pool";
    public const string TileRepaird = "TileRepaird";
}
