using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>
/// The rubbish on the lawn round the cage goes into the bin. Each piece flies in by itself once it is brought near, so several may
/// be on their way at once; the step counts them as they land, and the bin leaves after the last with no fade.
/// </summary>
public sealed class CageTrashWork : ToolStep
{
    /// <summary>How the camera frames the lawn before the cage; it stays this low until the cage is repaired.</summary>
    public const float View = 9.36f, ViewY = -1.43f;

    /// <summary>How near the bin a piece must come.</summary>
    public const float Radius = 2;

    public required Node DustBin { get; init; }
    public required Sprite[] DraggableTrash { get; init; }
    public required Camera _cam { get; init; }

    public int TrashCount { get; private set; }

    public static CageTrashWork _instance => Running<CageTrashWork>();

    /// <summary>One more piece has landed in the bin; after the last, the bin goes.</summary>
    public void DustBinWork()
    {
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

    protected override IEnumerable<Wait> Begin()
    {
        _cam.ZoomTo(View, 0.5f);
        _cam.MoveYTo(ViewY, 0.5f);
        TrashCount = 0;
        yield return BringIn(DustBin, wait: 0.7f);
        foreach (var piece in DraggableTrash)
        {
            var drag = Arm(piece, new CageTrashDrag());
            drag.OnDrag += () => Offer(drag);
            piece.ShowOutline();
        }
    }

    private void Offer(ToolDrag drag)
    {
        if (Vector2.Distance(drag.End, DustBin.WorldPosition) < Radius)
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
