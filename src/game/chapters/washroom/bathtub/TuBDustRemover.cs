/*
 * Takes the sponge from arrival to exit: Begin arms it for dragging and listens for progress, and
 * Completion sends it away under EventName.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The sponge wipes the dust that the water left off the enamel.</summary>
public sealed class TuBDustRemover : ScratchStep
{
    public required Node Sponge { get; init; }
    public required Sound BubbleSound { get; init; }
    public float progressValue { get; init; } = 0.85f;
    public required string EventName { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Sponge.Show();
        yield return BringIn(Sponge);
        BubbleSound.Stop();
        OpenPanel();
        // Arming follows BringIn's wait, so the sponge can't be dragged before then.
        Arm(Sponge, new SpongeDrag());
        Listen(progressValue);
    }

    protected override IEnumerable<Wait> Completion() => Leave(Sponge, EventName, panel: false);
}
