using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The brush lathers the whole commode bubble by bubble, and the old stains dissolve under the foam.</summary>
public sealed class BubbleBrush() : BubbleScrub(new("CommodeBubbles", Needed: TotalCount + 1, Seconds: 0.3f) { PopIn = (0.75f, 1), ToolCounts = false })
{
    public const int TotalCount = 30;

    /// <summary>Seconds from the step's start to the brush's jump in.</summary>
    public const float Arrives = 0.5f;

    /// <summary>The bristles, which count the bubbles they touch.</summary>
    public required Node Bristles { get; init; }

    public required Animator Scrubbing { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return Arrives;
        yield return BringIn(Tool, power: 1);
        Lather(new DragObjOven { HeldAnimation = Scrubbing, HeldSound = Node.Add(new Sound(Sounds.Brush)) }, Bristles);
    }
}
