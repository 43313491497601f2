/*
 * Gives the Renewal base the old sink and the rows of new sinks and taps, and marks the tap as
 * mended, both in the preferences and on the old sink.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Kitchen;

/// <summary>The sink and the tap that the player chose, in place of the blocked old one.</summary>
public sealed class SinkUpgrade : Renewal
{
    public required Node DirtySink { get; init; }
    public required Node Clean_Broken_Tap { get; init; }
    public required Node OldTap { get; init; }
    public required Node OldFixTap { get; init; }
    public required Node[] AllTaps { get; init; }
    public required Node[] SinkVariations { get; init; }

    /// <summary>
    /// This tap is not a child of DirtySink, so it must be listed itself.
    /// </summary>
    protected override IEnumerable<Node> Dirty => [DirtySink, Clean_Broken_Tap];

    /// <summary>
    /// Both rows read the same key, so the sink's number also picks the tap, and the two arrays
    /// must keep matching order.
    /// </summary>
    protected override IEnumerable<Design> Designs =>
        [Design.OneOf(SinkVariations, KitchenKeys.Sink, from: 1), Design.OneOf(AllTaps, KitchenKeys.Sink, from: 1)];

    protected override void Always()
    {
        Preferences.SetInt(KitchenKeys.TapFix, 1);
        OldTap.Hide();
        OldFixTap.Show();
    }
}
