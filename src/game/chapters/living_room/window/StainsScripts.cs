/*
 * Covers the panes in foam as the detergent touches them, and leaves after the fourth. TouchStep
 * calls Touch once for each pane; Touch shows the foam, counts and checks at once. Leave then runs
 * two things side by side: the bottle's exit, which finishes the step, and loadAd, which opens a
 * panel.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The detergent covers each grimy pane in foam.</summary>
public sealed class StainsScripts : TouchStep
{
    private int countStain;

    public required Node DragObj { get; init; }

    /// <summary>Each has its hidden foam as its first child.</summary>
    public required Sprite[] Stains { get; init; }

    public required Animator ParentObj { get; init; }
    public required Particles ParticleEffect { get; init; }
    public required Sound StainsSoundEffect { get; init; }
    public required Sound CompleteEffect { get; init; }

    protected override string TargetTag => StainTag;

    protected override IEnumerable<Wait> Begin()
    {
        ParentObj.Enabled = true;
        Offer(DragObj, Stains);
        yield break;
    }

    protected override void Touch(Sprite target)
    {
        StainsSoundEffect.Play();
        // The throb has done its work of drawing the eye, and nothing in this step turns it on
        // again after the first touch.
        ParentObj.Enabled = false;
        ParticleEffect.PlayAt(target.WorldPosition);
        Haptics.SoftImpact();
        // Showing the first child is what sets off the foam's swelling, so the foam has to stay
        // first among the pane's children.
        target.Children[0].Show();
        countStain++;
        checkStainCount();
    }

    private static IEnumerable<Wait> loadAd()
    {
        yield return 1;
        OpenPanel();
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
        CompleteEffect.Play();
        // Started without waiting for it: the bottle is gone after 0.5 s and the step finished,
        // and the panel follows at one second.
        Play(loadAd());
        yield return SendAway(DragObj, -Offstage, 0.5f);
        Finish("DetergentTool", panel: false);
    }
}
