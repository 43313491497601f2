/*
 * Hands Renewal the nodes of the finished fireplace, and in Renewed sets its picture from the
 * saved choice of surround. Without a choice the plain clean fireplace stays.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.LivingRoom;

/// <summary>The fireplace clean, lit and decorated, in the surround that the player chose.</summary>
public sealed class FirePlaceUpgradation : Renewal
{
    public required Node DecorationItem { get; init; }
    public required Node Wood { get; init; }
    public required Node Fire { get; init; }
    public required Sprite Variation_Sp { get; init; }
    public required Sprite FirePlace_Sp { get; init; }
    public required Picture[] Fixed_Variations { get; init; }
    public required Picture CleanFireplace { get; init; }

    protected override IEnumerable<Node> Clean => [DecorationItem, Wood, Fire];

    protected override void Renewed()
    {
        FirePlace_Sp.Picture = CleanFireplace;
        // Saved choices count from 1, so a saved 3 asks for variant 2. The chosen surround stands
        // in for the whole fireplace picture, hence the plain one is no longer drawn.
        if (Preferences.GetInt(LivingRoomKeys.Variation) is not 0 and var variation)
        {
            FirePlace_Sp.Drawn = false;
            Variation_Sp.Picture = Fixed_Variations.Variant(variation - 1);
            Variation_Sp.Show();
        }
    }
}
