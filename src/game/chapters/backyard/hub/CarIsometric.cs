using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Backyard;

/// <summary>The old car, rusty and broken until it is washed and mended, and then in the paint and with the parts that the player chose.</summary>
/// <remarks>The seat is inside and isn't seen from the garden.</remarks>
public sealed class CarIsometric : RoomDisplay
{
    public required Node DirtyCar { get; init; }
    public required Node CleanedCar { get; init; }
    public required Node Sunroof { get; init; }
    public required Sprite Grill { get; init; }
    public required Sprite Tyre { get; init; }
    public required Sprite BodyColor { get; init; }
    public required Sprite LightLeft { get; init; }
    public required Sprite LightRight { get; init; }
    public required Sprite Bumper { get; init; }
    public required Sprite roof { get; init; }
    public required Picture[] GrillSprite { get; init; }
    public required Picture[] TyreSprite { get; init; }
    public required Picture[] BodyColorSprites { get; init; }
    public required Picture[] lightLeftSprites { get; init; }
    public required Picture[] LightRightSprites { get; init; }
    public required Picture[] BumperSprits { get; init; }
    public required Picture[] roofSprites { get; init; }

    protected override void Start()
    {
        if (!IsDone)
        {
            return;
        }

        DirtyCar.Hide();
        CleanedCar.Show();
        Celebrate();
        Grill.Picture = GrillSprite.Variant(Preferences.GetInt(BackyardKeys.GrillVariant));
        Tyre.Picture = TyreSprite.Variant(Preferences.GetInt(BackyardKeys.TyreVariant));
        BodyColor.Picture = BodyColorSprites.Variant(Preferences.GetInt(BackyardKeys.PaintVariant));
        var light = Preferences.GetInt(BackyardKeys.HeadLightVariant);
        (LightLeft.Picture, LightRight.Picture) = (lightLeftSprites.Variant(light), LightRightSprites.Variant(light));
        Bumper.Picture = BumperSprits.Variant(Preferences.GetInt(BackyardKeys.BumperVariant));
        roof.Picture = roofSprites.Variant(Preferences.GetInt(BackyardKeys.RoofVariant));
        Sunroof.Shown = Preferences.IsSet(BackyardKeys.SunRoof);
    }
}
