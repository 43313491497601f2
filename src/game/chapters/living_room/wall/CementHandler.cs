using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A coat of cement, paint or glue goes on under the pointer. Its completion sends the tool away.</summary>
public sealed class CementHandler : ScratchStep
{
    /// <summary>The brush's radius.</summary>
    public required float Brushsize { get; init; }

    /// <summary>The coat is finished once less than this fraction of it is missing.</summary>
    public float fillValue { get; init; } = 0.3f;

    /// <summary>Raised at the pointer by each stroke. It should end by itself.</summary>
    public Particles? PaintParticle { get; init; }

    private Sprite PaintImage => Mask.Sprite;

    protected override IEnumerable<Wait> Begin()
    {
        (Mask.BrushRadius, Mask.Restores) = (Brushsize, true);
        Mask.EraseAll();
        PaintImage.Show();
        yield return 0.1f;
        Listen(fillValue);
        if (DragHint != null)
        {
            Remind(DragHint, static () => true).PlayNow();
        }

        yield return 1;
        PaintImage.Alpha = 1;
    }

    protected override void Stroked() => PaintParticle?.KeepPlayingAt(Pointer.World);

    protected override IEnumerable<Wait> Completion()
    {
        Finish(null, panel: false);
        yield break;
    }
}
