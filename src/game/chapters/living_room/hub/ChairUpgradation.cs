/*
 * Supplies the chair's old and mended looks, and the nodes that belong to each, to the Renewal
 * base. The upholstery goes through Designs, while the cushion is handled in Renewed because it
 * may be absent.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.LivingRoom;

/// <summary>The rocking chair mended and clean, with the upholstery and the cushion that the player chose.</summary>
public sealed class ChairUpgradation : Renewal
{
    public required Sprite Poshish_Sp { get; init; }
    public required Sprite Cushion_Sp { get; init; }
    public required Sprite Chair_Sp { get; init; }
    public required Node Arm { get; init; }
    public required Node Dirt { get; init; }
    public required Picture[] Poshish { get; init; }
    public required Picture[] Cushion { get; init; }
    public required Picture FixedCleanChair { get; init; }
    public required Picture FixedOldChair { get; init; }

    protected override IEnumerable<Node> Dirty => [Dirt];

    protected override IEnumerable<Node> Clean => [Arm];

    protected override IEnumerable<Design> Designs => [Design.Picture(Poshish_Sp, Poshish, LivingRoomKeys.Poshish, from: 1)];

    protected override void Always()
    {
        Preferences.SetInt(LivingRoomKeys.ChairFixed, 1);
        // Renewed replaces this picture with the clean one, so where both run, this has to come
        // first.
        Chair_Sp.Picture = FixedOldChair;
    }

    protected override void Renewed()
    {
        Chair_Sp.Picture = FixedCleanChair;
        // Zero means no cushion, and the sprite then stays as it was. Other values count from 1,
        // so a saved 2 asks for variant 1.
        if (Preferences.GetInt(LivingRoomKeys.Cushion) is not 0 and var cushion)
        {
            Cushion_Sp.Picture = Cushion.Variant(cushion - 1);
            Cushion_Sp.Show();
        }
    }
}
