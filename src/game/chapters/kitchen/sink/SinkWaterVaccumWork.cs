using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A vacuum sucks up the water that the drain has left.</summary>
public sealed class SinkWaterVaccumWork : ScratchStep
{
    public required Node Vaccum { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Vaccum);
        Arm(Vaccum, new SinkWaterVaccumDrag(this));
        Listen(0.8f);
    }

    protected override IEnumerable<Wait> Completion() => Leave(Vaccum, "WaterClean");

    // A bare finger also wipes the water, and no release of the tool would then silence the motor.
    protected override void Tick()
    {
        base.Tick();
        if (!Pointer.IsHeld)
        {
            Hush();
        }
    }

    private void Hush()
    {
        StrokeParticles?.Stop();
        StrokeSound?.Stop();
    }

    private sealed class SinkWaterVaccumDrag(SinkWaterVaccumWork work) : ToolDrag
    {
        protected override void LeftHand() => work.Hush();
    }
}
