using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Bedroom.BedroomSelectionArt;

namespace GoodAsNew.Bedroom;

/// <summary>The client's bedroom: the bed, the sofa, the side table and the rug as far as their jobs have come, and the shelf over the bed.</summary>
/// <remarks>The shelves are hidden until the hub's last bar, or the story, shows one.</remarks>
public sealed class BedroomRoom : HubRoom
{
    private const int ClientOrder = 23;
    private const float ClientScale = 0.86f;

    public BedroomRoom()
        : base(BedroomScenes.Plan)
    {
        Draw(Art.Room);
        Draw(Art.WallStains).Faded(WorkLeft).Shown = WorkLeft > 0;
        Draw(Art.Gloom).Faded(WorkLeft).Shown = WorkLeft > 0;
        ArcShelf = [Draw(Art.ArcShelf).Hidden()];
        Shelf = [Draw(Art.PlainShelf).Hidden()];
        CurtanShelf = [Draw(Art.CurtainShelf).Hidden()];
        Rug = Attach(new RugUpgrade { Dirty = Group(Art.DirtyRug), Piece = Draw(Art.Rug[0]), Designs = Art.Rug, FinalPar = FinalPar<RugUpgrade>(Art.RugArea) });
        Sofa = Attach(new SofaUpgrade { Dirty = Group(Art.DirtySofa), Piece = Draw(Art.Sofa[0]), Designs = Art.Sofa, FinalPar = FinalPar<SofaUpgrade>(Art.SofaArea) });
        Bed = Attach(new BedUpgrade { Dirty = Group(Art.DirtyBed, Art.Trash), Piece = Draw(Art.Bed[0]), Designs = Art.Bed, FinalPar = FinalPar<BedUpgrade>(Art.BedArea) });
        Table = Attach(new TableUpgrade { Dirty = Group(Art.DirtyTable), Piece = Draw(Art.Table[0]), Designs = Art.Table, FinalPar = FinalPar<TableUpgrade>(Art.TableArea) });
    }

    public PieceUpgrade Bed { get; }
    public PieceUpgrade Sofa { get; }
    public PieceUpgrade Table { get; }
    public PieceUpgrade Rug { get; }

    public Node[] ArcShelf { get; }
    public Node[] Shelf { get; }
    public Node[] CurtanShelf { get; }

    /// <summary>Rose, the client, in her room.</summary>
    public Figure AddClient(Vector2? spot = null) => Add(Cast.Client().Scaled(ClientScale).At(spot ?? Art.Client).Ordered(ClientOrder));
}
