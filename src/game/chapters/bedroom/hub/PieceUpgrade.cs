using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Bedroom;

/// <summary>One piece of the client's bedroom: worn until its job is done, and then made new in the design that its key holds.</summary>
public abstract class PieceUpgrade : RoomDisplay
{
    private Vector2? rest;

    /// <summary>The piece as the client left it, with whatever lies about it.</summary>
    public required Node Dirty { get; init; }

    /// <summary>The piece made new, in one of its designs.</summary>
    public required Sprite Piece { get; init; }

    public required Picture[] Designs { get; init; }

    /// <summary>The key that holds the chosen design, counted from 0.</summary>
    public abstract string NumberKey { get; }

    /// <summary>Where the piece stands in the room.</summary>
    public Vector2 Rest => rest ??= Piece.Position;

    /// <summary>Shows a design, as the store has it or as a bar has just picked it.</summary>
    public void Show(int design) => Piece.Picture = Designs.Variant(design);

    protected override void Start()
    {
        Piece.Hide();
        if (IsDone)
        {
            Dirty.Hide();
            Piece.Show();
            Show(Preferences.GetInt(NumberKey));
            Celebrate();
        }
    }
}

/// <summary>The bed: bare, stained and heaped with rubbish, and then carved, painted and made up.</summary>
public sealed class BedUpgrade : PieceUpgrade
{
    public override string NumberKey => BedroomKeys.BedNumber;
}

/// <summary>The sofa: muddy and scratched, and then cleaned, filled and painted.</summary>
public sealed class SofaUpgrade : PieceUpgrade
{
    public override string NumberKey => BedroomKeys.SofaNumber;
}

/// <summary>The side table: dull and grimy, and then planed and buffed.</summary>
public sealed class TableUpgrade : PieceUpgrade
{
    public override string NumberKey => BedroomKeys.TableNumber;
}

/// <summary>The rug: caked with mud, and then washed, scrubbed and vacuumed, in the rug that its own scene chose.</summary>
public sealed class RugUpgrade : PieceUpgrade
{
    public override string NumberKey => BedroomKeys.RugNumber;
}
