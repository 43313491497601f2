using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The spray dissolves the mildew and the old water marks on the glass.</summary>
public sealed class GhostClear : ScratchStep
{
    public required Node Sope { get; init; }

    /// <summary>The stain, which shows with the spray.</summary>
    public Sprite GhostLayer => Mask.Sprite;

    /// <summary>The clean glass beneath, made opaque once the spray is in the hand.</summary>
    public required Sprite targetImage { get; init; }

    public required Sound ToolSound { get; init; }
    public float EarseAmount { get; init; } = 0.5f;

    protected override IEnumerable<Wait> Begin()
    {
        GhostLayer.Show();
        ToolSound.Play();
        yield return BringIn(Sope);
        OpenPanel();
        Arm(Sope, new DragObjOven());
        Listen(EarseAmount);
        yield return 1;
        targetImage.Colour = Colour.White;
    }

    protected override IEnumerable<Wait> Completion() => Leave(Sope, "GhostRemove", panel: false);
}
