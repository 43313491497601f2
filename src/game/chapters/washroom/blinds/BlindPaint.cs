using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The brush paints the window frame and the sill back to a fresh cream.</summary>
public sealed class BlindPaint : ScratchStep
{
    public required Node Sope { get; init; }
    public required Sprite TargetImage { get; init; }
    public required Particles ChangeShapeEffect { get; init; }
    public required Sound ToolSound { get; init; }
    public float EarseAmount { get; init; } = 0.5f;

    protected override IEnumerable<Wait> Begin()
    {
        ToolSound.Play();
        yield return BringIn(Sope);
        Arm(Sope, new DragObjOven());
        RestoreTexture(Mask);
        Listen(EarseAmount);
        OpenPanel();
        yield return 1.2f;
        TargetImage.Colour = Colour.White;
    }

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
