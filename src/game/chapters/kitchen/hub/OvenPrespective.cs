using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Kitchen;

/// <summary>The oven that the player chose, in place of the greasy one.</summary>
public sealed class OvenPrespective : RoomDisplay
{
    public required Sprite DirtyOven { get; init; }
    public required Node[] BrokenMirror { get; init; }
    public required Node[] Variant { get; init; }
    public required Picture dirtyFixoven { get; init; }

    protected override void Start()
    {
        if (IsDone)
        {
            DirtyOven.Hide();
            Celebrate();
            Variant.Variant(Preferences.GetInt(KitchenKeys.OvenVariant)).Show();
        }

        DirtyOven.Picture = dirtyFixoven;
        BrokenMirror.HideAll();
    }
}
