/*
 * Gives the Renewal base the wall's grime to clear, the basket to show, and the pictures from
 * which the number saved under KitchenKeys.Basket picks the basket's look.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Kitchen;

/// <summary>The wall washed, with the basket that the player chose.</summary>
public sealed class KitchenDataSetOnSelection : Renewal
{
    public required Node[] HideAbleOBjecs { get; init; }
    public required Sprite Baskit { get; init; }
    public required Picture[] BaskitImages { get; init; }

    protected override IEnumerable<Node> Dirty => HideAbleOBjecs;

    protected override IEnumerable<Node> Clean => [Baskit];

    protected override IEnumerable<Design> Designs => [Design.Picture(Baskit, BaskitImages, KitchenKeys.Basket)];
}
