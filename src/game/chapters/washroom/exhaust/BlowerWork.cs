using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The blower, held at two spots in the duct, blows out a heap of dry leaves and a nest with its leaves.</summary>
public sealed class BlowerWork : ToolStep
{
    /// <summary>How near a spot the blower's nozzle must come.</summary>
    public const float Reach = 1;

    private const float Scatter = 2;

    public BlowerWork() => PosIn = SmokeWork.Ready;

    public required Sprite Blower { get; init; }

    /// <summary>The nest, which is also the second spot.</summary>
    public required Sprite Nest { get; init; }

    /// <summary>Where what is blown out lands, off the screen.</summary>
    public required Vector2 EndPoint { get; init; }

    /// <summary>The first spot.</summary>
    public required Vector2 LeavePoint1 { get; init; }

    public required Sprite[] AllLeaves_1 { get; init; }
    public required Sprite[] AllLeaves_2 { get; init; }

    /// <summary>The dust on the housing, which the blast takes too.</summary>
    public required Sprite Dust { get; init; }

    public required Particles BlowerPar { get; init; }
    public required Sound BlowerSound { get; init; }

    public bool point1_bool { get; private set; }
    public bool point2_bool { get; private set; }
    public int CompCounter { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        (point1_bool, point2_bool, CompCounter) = (true, true, 0);
        yield return BringIn(Blower);
        AimHint(LeavePoint1);
        Arm(Blower, new BlowerDrag(this) { Smoothing = 5, HeldParticles = BlowerPar, HeldSound = BlowerSound });
    }

    private void Point1_Work()
    {
        point1_bool = false;
        CompCounter++;
        Array.ForEach(AllLeaves_1, BlowOut);
        Blown();
    }

    private void Point2_Work()
    {
        point2_bool = false;
        CompCounter++;
        Array.ForEach(AllLeaves_2, BlowOut);
        Nest.JumpToWorld(Landing(), 1, Dice.Between(0.5f, 1.1f)).Delayed(0.2f).Then(Nest.Hide);
        Blown();
    }

    private void Blown()
    {
        DismissHint();
        OneShot.Play(Sounds.ExhaustLeaves);
        AimHint(point1_bool ? LeavePoint1 : Nest.WorldPosition);
        if (CompCounter == 2)
        {
            Dust.FadeAway(1);
            End(Blowing());
        }
    }

    private void BlowOut(Sprite leaf)
    {
        leaf.TurnBy(Dice.Between(-360, 360), 1.1f);
        leaf.JumpToWorld(Landing(), 1, Dice.Between(0.5f, 1.1f)).Delayed(Dice.Between(0.1f, 1)).Then(leaf.Hide);
    }

    private Vector2 Landing() => EndPoint + new Vector2(Dice.Between(-Scatter, Scatter), Dice.Between(-Scatter, Scatter));

    /// <summary>The blower blows on a while after the second spot, then leaves.</summary>
    private IEnumerable<Wait> Blowing()
    {
        yield return 1.2f;
        Disarm();
        yield return SendAway(Blower);
        Finish("BlowerWork");
    }

    protected override void Ending()
    {
        // The blower stays in the hand for a last blast; Blowing takes it back.
    }

    /// <summary>The blower in the hand; each spot is blown once, and the blower stays in the hand after the first.</summary>
    private sealed class BlowerDrag(BlowerWork work) : ToolDrag
    {
        protected override void TestTask()
        {
            if (work.point2_bool && DistanceTo(work.Nest) < Reach)
            {
                work.Point2_Work();
            }

            if (work.point1_bool && DistanceTo(work.LeavePoint1) < Reach)
            {
                work.Point1_Work();
            }
        }
    }
}
