/*
 * Begin arms the duster with a drag that calls Sweep on each test made while IsWorking holds.
 * Sweep thins the dirt in step with time, and at the threshold ends the step with DirtWork, which
 * clears the rest.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>Wipes the dust off the fireplace while the duster moves sideways over it.</summary>
public sealed class DustRemoverWork : ToolStep
{
    public required Node Duster { get; init; }
    public required Sprite Dirt { get; init; }
    public required Particles DusterParticle { get; init; }
    public required Sound DusterSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Duster);
        Arm(Duster, new DustRemoverDrag(this) { Smoothing = 25 });
    }

    private void Sweep()
    {
        DusterParticle.KeepPlaying();
        DusterSound.KeepPlaying();
        // Dirt that starts at alpha 1 reaches 0.2 after (1 - 0.2) / 0.5 = 1.6 seconds of wiping.
        // DirtWork fades the remainder, so the last faint traces need no rubbing.
        if (Dirt.Alpha > 0.2f)
        {
            Dirt.Alpha -= 0.5f * DeltaTime;
        }
        else
        {
            End(DirtWork());
        }
    }

    private IEnumerable<Wait> DirtWork()
    {
        Dirt.FadeTo(0, 0.3f);
        yield return SendAway(Duster);
        Finish("DustRemover");
    }

    private sealed class DustRemoverDrag(DustRemoverWork work) : HearthDrag
    {
        protected override void TestTask()
        {
            if (IsWorking)
            {
                work.Sweep();
            }
        }
    }
}
