using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The rubbish round the bed goes into the bin, each piece flying in by itself once it is brought near.</summary>
public sealed class BedTrashWork : TriggeredTrash
{
    /// <summary>How the camera frames the floor round the bed.</summary>
    public const float TrashView = 10.05f;

    public static readonly Vector2 TrashViewAt = BedArt.TrashView;

    public static BedTrashWork _instance => Running<BedTrashWork>();

    protected override ToolDrag NewDrag() => new BedTrashDrag();

    protected override IEnumerable<Wait> Begin()
    {
        _cam.ZoomTo(TrashView, 0.5f);
        _cam.MoveXTo(TrashViewAt.X, 0.5f);
        return BinAndPieces();
    }
}

/// <summary>A piece of the bed's rubbish in the hand: it comes to the finger by its middle, lifted, and doesn't breathe.</summary>
public sealed class BedTrashDrag : ToolDrag
{
    public BedTrashDrag() => (Smoothing, DropsCollider) = (7, true);

    private Sprite Piece => (Sprite)Node;

    private Node? Lifted => Node.Children.Count > 0 ? Node.Children[0] : null;

    protected override void Grabbed()
    {
        Piece.Drawn = false;
        Lifted?.Show();
    }

    protected override void LetGo()
    {
        Lifted?.Hide();
        Piece.Drawn = true;
    }
}
