using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Washroom;

/// <summary>The commode, stained until it is scrubbed, and then with the flush handle and the seat that the player chose.</summary>
public sealed class CommodUpgrade : RoomDisplay
{
    public required Sprite DirtyCommod { get; init; }
    public required Node CleanCommod { get; init; }
    public required Sprite Lever { get; init; }
    public required Picture[] LeverOptions { get; init; }
    public required Sprite SeatMarbel { get; init; }
    public required Picture[] marbelOptions { get; init; }
    public required Node creak { get; init; }
    public required Picture withoutCreakDirtyCommod { get; init; }

    protected override void Start()
    {
        DirtyCommod.Picture = withoutCreakDirtyCommod;
        creak.Hide();
        if (!IsDone)
        {
            return;
        }

        DirtyCommod.Hide();
        CleanCommod.Show();
        Lever.Picture = LeverOptions.Variant(Preferences.GetInt(WashroomKeys.HandleVariant));

        // The car's seat cover writes this key too, and the commode then shows that design.
        SeatMarbel.Picture = marbelOptions.Variant(Preferences.GetInt(Keys.SeatVariant));
        Celebrate();
    }
}
