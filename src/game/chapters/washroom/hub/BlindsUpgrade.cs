using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Washroom;

/// <summary>The window, its broken blinds and grimy glass until they are done, and then the blinds and the painted glass that the player chose.</summary>
public sealed class BlindsUpgrade : Renewal
{
    public required Node DirtyBlinds { get; init; }
    public required Node CleanBlinds { get; init; }
    public required Sprite Blinds { get; init; }
    public required Picture[] BlindsImages { get; init; }
    public required Sprite WindowPaint { get; init; }
    public required Picture[] PaintImages { get; init; }

    protected override IEnumerable<Node> Dirty => [DirtyBlinds];

    protected override IEnumerable<Node> Clean => [CleanBlinds];

    protected override IEnumerable<Design> Designs =>
    [
        Design.Picture(Blinds, BlindsImages, WashroomKeys.BlindsVariation),
        Design.Picture(WindowPaint, PaintImages, WashroomKeys.BlindsWindowPaint),
    ];
}
