namespace GoodAsNew.Backyard;

/// <summary>A film of dirt that a finger or any tool rubs away; once most of it is gone the rest goes at once.</summary>
/// <remarks>It has no tool of its own, no report and no completion.</remarks>
public sealed class WaterDirt : Component
{
    public const float Threshold = 0.85f;

    public required ScratchMask Mask { get; init; }
    public Sound? BubbleSound { get; init; }

    public float _progress { get; private set; }

    protected override void Start()
    {
        _progress = 0;
        BubbleSound?.Stop();
        After(0.5f, () =>
        {
            Mask.TakesInput = true;
            Mask.Progress += MaskProgress;
        });
    }

    private void MaskProgress(float progress)
    {
        _progress = progress;
        if (progress > Threshold)
        {
            Mask.Progress -= MaskProgress;
            Mask.EraseAll();
            Mask.TakesInput = false;
        }
    }
}
