/*
 * Gives the Renewal base the old oven and the row of new ones, and sets the old oven's picture and
 * clears the cracked glass whichever design was chosen.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Kitchen;

/// <summary>The oven that the player chose, in place of the greasy one.</summary>
public sealed class OvenPrespective : Renewal
{
    public required Sprite DirtyOven { get; init; }
    public required Node[] BrokenMirror { get; init; }
    public required Node[] Variant { get; init; }
    public required Picture dirtyFixoven { get; init; }

    protected override IEnumerable<Node> Dirty => [DirtyOven];

    protected override IEnumerable<Design> Designs => [Design.OneOf(Variant, KitchenKeys.OvenVariant)];

    protected override void Always()
    {
        DirtyOven.Picture = dirtyFixoven;
        // The cracks hang on the new ovens, so they would not go with DirtyOven.
        BrokenMirror.HideAll();
    }
}
