/*
 * Runs the scraping in rounds shared with AnimationFunctions. Touch counts a patch in
 * WindowManager and puts the scraper away while the patch's clip plays. The end of that clip
 * either calls MovePaintTool for another round or, once the count is 3,
 * MoveBackWindowPaintRepairTool to leave.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The scraper strips the flaking paint off the frame, a patch at a time.</summary>
public sealed class PaintStain : TouchStep
{
    public required Node tool { get; init; }
    public required Animator stainsObj { get; init; }
    public required Sprite[] colliders { get; init; }

    protected override string TargetTag => StainTag;

    public void MovePaintTool()
    {
        // The player may still be pressing when the scraper returns; clearing the flag stops it
        // from taking the next patch by itself.
        GameManager.Instance.isMouseDown = false;
        tool.Show();
        WindowManager.Instance.oldPaintParent.Enabled = true;
    }

    public void MoveBackWindowPaintRepairTool() => End(Leave());

    public void MoveWindowPaintTool()
    {
        WindowManager.Instance.StainEffectSound.Play();
        GameManager.Instance.isMouseDown = false;
        tool.Show();
    }

    protected override IEnumerable<Wait> Begin()
    {
        stainsObj.Enabled = true;
        Offer(tool, colliders);
        yield break;
    }

    protected override void Touch(Sprite target)
    {
        // The idle throb rests while a patch is scraped, and MovePaintTool starts it again for
        // those that remain.
        stainsObj.Enabled = false;
        WindowManager.Instance.oldPaintCount++;
        PlayCleaning(tool, target);
    }

    private IEnumerable<Wait> Leave()
    {
        yield return SendAway(tool, Offstage, 0.5f);
        Finish("PaintStain", panel: false);
    }
}
