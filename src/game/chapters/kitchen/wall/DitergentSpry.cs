using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The camera turns to the shelf, and the spray covers it in foam.</summary>
public sealed class DitergentSpry() : BubbleScrub(new("ShelfBubbles", TotalCount + 1, 0.1f) { PopIn = (0.2f, 0.6f), ToolCounts = false })
{
    public static readonly Vector2 View = new(-1.4f, 0);

    private const int TotalCount = 70;

    public required Animator SopeAnimator { get; init; }
    public required Particles particles { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return 0.5f;
        CameraControl.Instance.MoveCamera(View, 0.5f);
        yield return BringIn(Tool, power: 1);
        OpenPanel();
        yield return 0.5f;
        Blink();
        Scrub(new DragObjOven { HeldAnimation = SopeAnimator, HeldParticles = particles }, particles).OnPress += Blink;

        void Blink() => AllRemoveOBjects.Blink(0.4f, 0.5f, 4);
    }
}
