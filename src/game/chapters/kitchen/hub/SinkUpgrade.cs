using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Kitchen;

/// <summary>The sink and the tap that the player chose, in place of the blocked old one.</summary>
public sealed class SinkUpgrade : RoomDisplay
{
    public required Node DirtySink { get; init; }
    public required Node Clean_Broken_Tap { get; init; }
    public required Node OldTap { get; init; }
    public required Node OldFixTap { get; init; }
    public required Node[] AllTaps { get; init; }
    public required Node[] SinkVariations { get; init; }

    protected override void Start()
    {
        Preferences.SetInt(KitchenKeys.TapFix, 1);
        OldTap.Hide();
        OldFixTap.Show();
        if (!IsDone)
        {
            return;
        }

        var chosen = Preferences.GetInt(KitchenKeys.Sink) - 1;
        DirtySink.Hide();
        Celebrate();
        AllTaps.Concat(SinkVariations).HideAll();
        SinkVariations.Variant(chosen).Show();
        Clean_Broken_Tap.Hide();
        AllTaps.Variant(chosen).Show();
    }
}
