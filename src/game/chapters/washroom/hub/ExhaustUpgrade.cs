using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Washroom;

/// <summary>The exhaust fan, clogged until it is mended, and then behind the grill that the player chose.</summary>
public sealed class ExhaustUpgrade : Renewal
{
    public required Node DirtyExhaust { get; init; }
    public required Node CleanExhaust { get; init; }
    public required Sprite Exhaust { get; init; }
    public required Picture[] ExhaustOptions { get; init; }

    protected override IEnumerable<Node> Dirty => [DirtyExhaust];

    protected override IEnumerable<Node> Clean => [CleanExhaust];

    protected override IEnumerable<Design> Designs => [Design.Picture(Exhaust, ExhaustOptions, WashroomKeys.Lid)];
}
