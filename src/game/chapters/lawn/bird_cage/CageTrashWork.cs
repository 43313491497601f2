using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The rubbish on the lawn round the cage goes into the bin, each piece flying in by itself once it is brought near.</summary>
public sealed class CageTrashWork : TriggeredTrash
{
    /// <summary>How the camera frames the lawn before the cage; it stays this low until the cage is repaired.</summary>
    public const float View = 9.36f, ViewY = -1.43f;

    public static CageTrashWork _instance => Running<CageTrashWork>();

    protected override ToolDrag NewDrag() => new CageTrashDrag();

    protected override IEnumerable<Wait> Begin()
    {
        _cam.ZoomTo(View, 0.5f);
        _cam.MoveYTo(ViewY, 0.5f);
        return BinAndPieces();
    }
}
