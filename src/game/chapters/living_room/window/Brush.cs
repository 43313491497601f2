/*
 * Lets the player brush the foam off the panes, and ends once the fourth pane has been dealt with.
 * Begin offers the tool and the panes to TouchStep, which calls Touch once for each pane the tip
 * meets while the brush is held. Touch starts the foam's closing clip and counts the pane, and a
 * delayed check then sends the brush away.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The brush scrubs the foam off each pane, and the view appears.</summary>
public sealed class Brush : TouchStep
{
    /// <summary>The clip of a pane's foam that takes it away.</summary>
    public const string BubbleBack = "BubbleBack";

    private int countStain;

    public required Node Tool { get; init; }
    public required Sprite[] Colliders { get; init; }
    public required Sound BubbleSound { get; init; }

    protected override string TargetTag => StainTag;
    protected override bool IsPressed => isMouseDOwn;

    /// <summary>
    /// Replaces the global mouse flag used by the base class: only holding this brush counts, and a
    /// tool without a Drag is never pressed.
    /// </summary>
    private bool isMouseDOwn => Tool.Get<Drag>() is { IsHeld: true };

    protected override IEnumerable<Wait> Begin()
    {
        Offer(Tool, Colliders);
        yield break;
    }

    protected override void Touch(Sprite target)
    {
        BubbleSound.Play();
        Haptics.SoftImpact();
        target.Children[0].Get<Animator>()!.Restart(BubbleBack);
        // The foam node carries its own fading copy of the grime, so the pane can stop drawing at
        // once and the dirt still seems to melt away.
        target.Drawn = false;
        countStain++;
        After(0.5f, checkStainCount);
    }

    private void checkStainCount()
    {
        if (countStain > 3)
        {
            End(Leave());
        }
    }

    private IEnumerable<Wait> Leave()
    {
        yield return SendAway(Tool, -Offstage, 0.5f);
        Finish("BrushTool", panel: false);
    }
}
