using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A window step whose tool rubs a layer off or paints one on, with the panel open as soon as the tool is in the hand.</summary>
/// <param name="restores">Whether the player paints the layer on instead of rubbing it off.</param>
/// <param name="whiteAfter">Seconds after the tool's arrival at which the surface beneath is made opaque.</param>
public abstract class WindowScratch(bool restores, float whiteAfter) : ScratchStep
{
    public required Node Sope { get; init; }
    public required Sprite TargetImage { get; init; }
    public required Sound ToolSound { get; init; }
    public float EarseAmount { get; init; } = 0.5f;

    protected override IEnumerable<Wait> Begin()
    {
        Showing();
        ToolSound.Play();
        yield return BringIn(Sope);
        Arm(Sope, new DragObjOven());
        if (restores)
        {
            RestoreTexture(Mask);
        }

        Listen(EarseAmount);
        OpenPanel();
        yield return whiteAfter;
        TargetImage.Colour = Colour.White;
    }

    /// <summary>What the step shows as it starts, before its tool comes.</summary>
    protected virtual void Showing()
    {
    }
}
