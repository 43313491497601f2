using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The brush paints the window frame and the sill back to a fresh cream.</summary>
public sealed class BlindPaint() : WindowScratch(restores: true, whiteAfter: 1.2f)
{
    public required Particles ChangeShapeEffect { get; init; }

    protected override IEnumerable<Wait> Completion()
    {
        yield return 0.1f;
        yield return SendAway(Sope);
        yield return 0.5f;
        ChangeShapeEffect.Chime(Sounds.Stars);
        yield return 2.5f;
        Finish("WindowPaint", panel: false);
    }
}
