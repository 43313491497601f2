using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>Detergent lathers a dirty surface until it is all foam, and the dirt dissolves under it.</summary>
/// <param name="sprayed">The foam appears where the collider of <see cref="particles"/> goes, instead of under the whole tool.</param>
public abstract class DetergentScrub(string label, bool sprayed = false)
    : BubbleScrub(new(label, Needed: TotalCount + 1, Seconds: 0.1f) { PopIn = (0.2f, 0.6f), ToolCounts = !sprayed })
{
    /// <summary>The step ends with the first bubble beyond this many.</summary>
    public const int TotalCount = 70;

    /// <summary>Runs while the tool is pressed. It starts disabled, and moves a part of the tool.</summary>
    public required Animator SopeAnimator { get; init; }

    /// <summary>Shown while the tool is pressed.</summary>
    public required Node particles { get; init; }

    public required Sound ToolSound { get; init; }

    /// <summary>Called just before the tool jumps in.</summary>
    protected virtual void Entering()
    {
    }

    protected override IEnumerable<Wait> Begin()
    {
        yield return 0.5f;
        Entering();
        ToolSound.Play();
        yield return BringIn(Tool, power: 1);
        OpenPanel();
        yield return 0.5f;
        BlinkDirt();
        Scrub(new DragObjOven { HeldAnimation = SopeAnimator, HeldEffect = particles }, sprayed ? [particles] : []).OnPress += BlinkDirt;
    }

    private void BlinkDirt() => AllRemoveOBjects.Blink(0.4f, 0.5f, 4);
}
