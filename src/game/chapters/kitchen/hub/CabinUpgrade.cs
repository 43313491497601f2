using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Kitchen;

/// <summary>The cabinet that the player chose, in place of the grimy one under the sink.</summary>
public sealed class CabinUpgrade : RoomDisplay
{
    public required Node DirtyCabin { get; init; }
    public required Node Broken_DirtyDoor { get; init; }
    public required Node Fixed_DirtyDoor { get; init; }
    public required Node[] BreakedCabins { get; init; }
    public required Node[] RepairedCabins { get; init; }

    protected override void Start()
    {
        Broken_DirtyDoor.Hide();
        Fixed_DirtyDoor.Show();
        Preferences.SetInt(KitchenKeys.CabinDoorFix, 1);
        if (!IsDone)
        {
            return;
        }

        DirtyCabin.Hide();
        Celebrate();
        BreakedCabins.Concat(RepairedCabins).HideAll();
        RepairedCabins.Variant(Preferences.GetInt(KitchenKeys.CabinVariation) - 1).Show();
    }
}
