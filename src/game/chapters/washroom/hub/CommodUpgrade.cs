using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Washroom;

/// <summary>The commode, stained until it is scrubbed, and then with the flush handle and the seat that the player chose.</summary>
public sealed class CommodUpgrade : Renewal
{
    public required Sprite DirtyCommod { get; init; }
    public required Node CleanCommod { get; init; }
    public required Sprite Lever { get; init; }
    public required Picture[] LeverOptions { get; init; }
    public required Sprite SeatMarbel { get; init; }
    public required Picture[] marbelOptions { get; init; }
    public required Node creak { get; init; }
    public required Picture withoutCreakDirtyCommod { get; init; }

    protected override IEnumerable<Node> Dirty => [DirtyCommod];

    protected override IEnumerable<Node> Clean => [CleanCommod];

    // The car's seat cover writes the seat's key too, and the commode then shows that design.
    protected override IEnumerable<Design> Designs =>
        [Design.Picture(Lever, LeverOptions, WashroomKeys.HandleVariant), Design.Picture(SeatMarbel, marbelOptions, Keys.SeatVariant)];

    protected override void Always()
    {
        DirtyCommod.Picture = withoutCreakDirtyCommod;
        creak.Hide();
    }
}
