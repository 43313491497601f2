namespace GoodAsNew.Common;

/// <summary>
/// The rubbish goes into the bin. Each piece flies in by itself, through its <see cref="ITriggered"/>, once it is brought near, so
/// several may be on their way at once; the step counts them as they land, and after the last the bin leaves with no fade.
/// </summary>
public abstract class TriggeredTrash : ToolStep
{
    /// <summary>How near the bin a piece must come.</summary>
    public const float Radius = 2;

    public required Node DustBin { get; init; }
    public required Sprite[] DraggableTrash { get; init; }
    public required Camera _cam { get; init; }

    public int TrashCount { get; private set; }

    /// <summary>While set, no piece goes into the bin.</summary>
    public bool StopDrag { get; set; }

    /// <summary>One more piece has landed in the bin; after the last, the bin goes. The pieces' landing events call it.</summary>
    public void DustBinWork()
    {
        DismissHint();
        if (++TrashCount < DraggableTrash.Length)
        {
            if (Array.Find(DraggableTrash, piece => piece.Get<ToolDrag>() != null) is { } next)
            {
                AimHint(next.WorldPosition, DustBin.WorldPosition);
            }

            return;
        }

        End(BinLeaves());
    }

    protected abstract ToolDrag NewDrag();

    /// <summary>The bin comes in and every piece is handed to the player, outlined.</summary>
    protected IEnumerable<Wait> BinAndPieces()
    {
        TrashCount = 0;
        yield return BringIn(DustBin, wait: 0.7f);
        foreach (var piece in DraggableTrash)
        {
            var drag = Arm(piece, NewDrag());
            drag.OnDrag += () => Offer(drag);
            piece.ShowOutline();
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
