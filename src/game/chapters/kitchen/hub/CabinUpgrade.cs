/*
 * Gives the Renewal base the old cabinet's nodes and the row of new ones, then swaps the split
 * door for the whole one and saves that under CabinDoorFix.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Kitchen;

/// <summary>The cabinet that the player chose, in place of the grimy one under the sink.</summary>
public sealed class CabinUpgrade : Renewal
{
    public required Node DirtyCabin { get; init; }
    public required Node Broken_DirtyDoor { get; init; }
    public required Node Fixed_DirtyDoor { get; init; }
    public required Node[] BreakedCabins { get; init; }
    public required Node[] RepairedCabins { get; init; }

    /// <summary>
    /// The split doors hang on the new cabinets, so hiding DirtyCabin alone would leave them in
    /// view.
    /// </summary>
    protected override IEnumerable<Node> Dirty => [DirtyCabin, .. BreakedCabins];

    protected override IEnumerable<Design> Designs => [Design.OneOf(RepairedCabins, KitchenKeys.CabinVariation, from: 1)];

    protected override void Always()
    {
        Broken_DirtyDoor.Hide();
        Fixed_DirtyDoor.Show();
        Preferences.SetInt(KitchenKeys.CabinDoorFix, 1);
    }
}
