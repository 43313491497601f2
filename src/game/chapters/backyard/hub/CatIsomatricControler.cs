using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Backyard;

/// <summary>Gran's cat, matted and sore until she is groomed, and then in the kerchief that the player tied and perhaps her sunglasses.</summary>
/// <remarks>Her lenses are too small to see from across the garden, so the room keeps the eyes she was born with.</remarks>
public sealed class CatIsomatricControler : Renewal
{
    public required Node DirtyCat { get; init; }
    public required Node CleanedCat { get; init; }
    public required Node Glasses { get; init; }
    public required Sprite Collar { get; init; }
    public required Picture[] CollarImages { get; init; }
    public required Sprite Lens { get; init; }
    public required Picture[] lensImages { get; init; }

    protected override IEnumerable<Node> Dirty => [DirtyCat];

    protected override IEnumerable<Node> Clean => [CleanedCat];

    protected override IEnumerable<Design> Designs => [Design.Picture(Collar, CollarImages, BackyardKeys.Romal)];

    protected override void Renewed() => Glasses.Shown = Preferences.IsSet(BackyardKeys.Cat_Glasses);
}
