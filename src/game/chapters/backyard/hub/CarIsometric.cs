/*
 * Tells the Renewal base what is particular to the car: which node is the dirty car, which is the
 * clean one, and which stored key picks the picture for each changeable part. The sunroof is the
 * exception, being either there or not, so it is set in Renewed instead of through a design.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Backyard;

/// <summary>The old car, rusty and broken until it is washed and mended, and then in the paint and with the parts that the player chose.</summary>
/// <remarks>The seat is inside and isn't seen from the garden.</remarks>
public sealed class CarIsometric : Renewal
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

    protected override IEnumerable<Node> Dirty => [DirtyCar];

    /// <summary>
    /// One node is enough, because BackyardRoom draws the body and all the parts beneath it.
    /// </summary>
    protected override IEnumerable<Node> Clean => [CleanedCar];

    /// <summary>
    /// Both headlights read the same key, so one choice dresses the pair; their two picture arrays
    /// must list the designs in the same order, or the lights won't match.
    /// </summary>
    protected override IEnumerable<Design> Designs =>
    [
        Design.Picture(Grill, GrillSprite, BackyardKeys.GrillVariant),
        Design.Picture(Tyre, TyreSprite, BackyardKeys.TyreVariant),
        Design.Picture(BodyColor, BodyColorSprites, BackyardKeys.PaintVariant),
        Design.Picture(LightLeft, lightLeftSprites, BackyardKeys.HeadLightVariant),
        Design.Picture(LightRight, LightRightSprites, BackyardKeys.HeadLightVariant),
        Design.Picture(Bumper, BumperSprits, BackyardKeys.BumperVariant),
        Design.Picture(roof, roofSprites, BackyardKeys.RoofVariant),
    ];

    /// <summary>
    /// Assigned both ways, so an unset key also hides a sunroof that was showing.
    /// </summary>
    protected override void Renewed() => Sunroof.Shown = Preferences.IsSet(BackyardKeys.SunRoof);
}
