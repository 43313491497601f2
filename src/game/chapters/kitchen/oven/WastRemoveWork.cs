/*
 * Lets the player drag a brush to the waste, then plays a prepared sweep and ends the step. Begin
 * waits for the drag, swaps the tool for the animated brush and enables WorkingAnim; the clip
 * calls EndFunctionality at its end, which raises swept and lets Begin go on to Completion.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The brush is brought to the burnt leftovers, and sweeps them into a dustpan.</summary>
public sealed class WastRemoveWork : ToolStep
{
    private readonly Cue swept = new();

    public required Node Tool { get; init; }
    public required Vector2 targetObj { get; init; }
    public required Node animatedBrush { get; init; }

    /// <summary>The sweep. Its clip must end by calling <see cref="EndFunctionality"/>.</summary>
    public required Animator WorkingAnim { get; init; }

    public required Sound RewardSound { get; init; }
    public required Sound TrigerSound { get; init; }
    public required Sprite[] AllITemsToRemove { get; init; }

    public void StartFunc() => Activate();

    public void AllitemsEffect() => AllITemsToRemove.Blink(0.6f, 0.3f, 4);

    public void EndFunctionality() => swept.Raise();

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1);
        OpenPanel();
        AllITemsToRemove.ShowOutlines();
        var drag = Arm(Tool, new Duster());
        drag.OnPress += AllitemsEffect;
        yield return drag.Reaching(targetObj, 2);

        HandOver(Tool, animatedBrush);
        Array.ForEach(AllITemsToRemove, Hints.HideOutline);
        TrigerSound.Play();
        // The animator is handed over disabled, so the sweep starts here and not when the scene is
        // built.
        WorkingAnim.Enabled = true;
        yield return swept;

        End(Completion());
    }

    private IEnumerable<Wait> Completion()
    {
        // The clip moves the brush too, so it is switched off before SendAway moves it.
        WorkingAnim.Enabled = false;
        TrigerSound.Stop();
        RewardSound.Play();
        yield return SendAway(animatedBrush, power: 1);
        Finish("TrashOut", panel: false);
    }

    private sealed class Duster : ToolDrag;
}
