/*
 * Begin brings the tool in, makes DragObj draggable and sets the share of mud to be brushed away;
 * the ScratchStep base then calls Stroked and Completion.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The player brushes the dried mud out of the cat's fur; once most of it is gone, the rest falls away.</summary>
public sealed class CatMud : ScratchStep
{
    public const float progressValue = 0.85f;

    public required Node Tool { get; init; }
    public required Node DragObj { get; init; }
    public required Sound BubbleSound { get; init; }
    public required Sound ToolInScene { get; init; }
    public required Particles HairCutParticles { get; init; }
    public required string EventName { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        // The two half-second waits mean brushing can't start until a second in, when the tool has
        // arrived.
        yield return 0.5f;
        BubbleSound.Stop();
        Tool.Show();
        Tool.MoveToWorld(PosIn, 0.5f);
        ToolInScene.Play();
        yield return 0.5f;
        Arm(DragObj, new DragOutDoorTool());
        Listen(progressValue);
    }

    protected override void Stroked() => HairCutParticles.Play();

    protected override IEnumerable<Wait> Completion()
    {
        // The collider goes first, so the brush can't be grabbed again while it slides out.
        DragObj.Get<Collider>()?.Enabled = false;
        AnimationControler.Instance.Pleased();
        yield return Tool.MoveTo(PosOut, 0.5f);
        Tool.Hide();
        Finish(EventName);
    }
}
