using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>
/// The rubbish round the bed goes into the bin. Each piece flies in by itself once it is brought near, so several may be on their
/// way at once; the step counts them as they land.
/// </summary>
public sealed class BedTrashWork : ToolStep
{
    /// <summary>How the camera frames the floor round the bed.</summary>
    public const float TrashView = 10.05f;

    public static readonly Vector2 TrashViewAt = BedArt.TrashView;

    /// <summary>How near the bin a piece must come.</summary>
    public const float Radius = 2;

    public required Node DustBin { get; init; }
    public required Sprite[] DraggableTrash { get; init; }
    public required Camera _cam { get; init; }

    public int TrashCount { get; private set; }

    /// <summary>While set, no piece goes into the bin. Nothing in the bed's own play sets it: its pieces may fly in together.</summary>
    public bool StopDrag { get; set; }

    public static BedTrashWork _instance => Running<BedTrashWork>();

    protected override IEnumerable<Wait> Begin()
    {
        _cam.ZoomTo(TrashView, 0.5f);
        _cam.MoveXTo(TrashViewAt.X, 0.5f);
        TrashCount = 0;
        yield return BringIn(DustBin, wait: 0.7f);
        foreach (var piece in DraggableTrash)
        {
            var drag = Arm(piece, new BedTrashDrag());
            drag.OnDrag += () => Offer(drag);
            piece.ShowOutline();
        }
    }

    /// <summary>One more piece has landed in the bin; after the last, the bin goes.</summary>
    public void DustBinWork()
    {
        DismissHint();
        if (Array.Find(DraggableTrash, piece => piece.Get<ToolDrag>() != null) is { } next)
        {
            AimHint(next.WorldPosition, DustBin.WorldPosition);
        }

        if (++TrashCount == DraggableTrash.Length)
        {
            End(BinLeaves());
        }
    }

    private void Offer(ToolDrag drag)
    {
        if (!StopDrag && Vector2.Distance(drag.End, DustBin.WorldPosition) < Radius)
        {
            drag.OnEnableFalse();
            DismissHint();
            drag.Node.Get<ITriggered>()?.triggered(null);
        }
    }

    private IEnumerable<Wait> BinLeaves()
    {
        _cam.MoveXTo(0, 0.5f);
        yield return SendAway(DustBin, power: 1);
        Finish("TrashClean");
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
