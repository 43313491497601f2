using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The rubbish that floats on the tub's water goes into the bin; the first three pieces bob to show that they can be taken.</summary>
public sealed class tubTrashWOr() : TrashToBin(new("TrashBin", Radius: 1.2f, FlightOrder: 37) { OpensPanel = false })
{
    private const int Hinted = 3;

    public static tubTrashWOr _instance => Run.Current.Require<tubTrashWOr>();

    /// <summary>How many pieces the bin waits for.</summary>
    public int totalCount => DraggableTrash.Length;

    /// <summary>The first three pieces are outlined and swell four times; the outline goes with the last swell.</summary>
    public void showhint()
    {
        var hinted = DraggableTrash.Take(Hinted).ToArray();
        foreach (var piece in hinted)
        {
            piece.ShowOutline();
            var swell = piece.ScaleTo(piece.Scale * 1.1f, 0.2f).Looped(4);
            if (piece == hinted[^1])
            {
                swell.Then(() => Array.ForEach(hinted, static hint => hint.Get<OutlineIndicator>()?.OnFalse()));
            }
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        foreach (var wait in base.Begin())
        {
            yield return wait;
        }

        // Only the hinted pieces are outlined.
        foreach (var piece in DraggableTrash)
        {
            piece.HideOutline();
        }

        showhint();
    }

    protected override ToolDrag NewDrag() => new TubTrashDrag();

    /// <summary>A floating piece stops rocking as it is lifted out of the water.</summary>
    protected override void Taking(Sprite piece) => WaterFloat.Remove(piece);
}
