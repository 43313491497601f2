/*
 * Begin brings the spray in and arms it with BugKillerDrag, which adds up working time across
 * frames. When enough has built up, the drag ends the step with BugWork, which drops the bugs,
 * hides them and reports the finish.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>Two seconds of spraying to and fro, and the cockroaches drop off the bricks.</summary>
public sealed class BugKillerWork : ToolStep
{
    public required Node Spray { get; init; }
    public required Particles SprayParticle { get; init; }
    public required Sound SpraySound { get; init; }
    public required CockroachAnim[] AllBugs { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Spray);
        Arm(Spray, new BugKillerDrag(this) { HeldParticles = SprayParticle, HeldSound = SpraySound });
    }

    private IEnumerable<Wait> BugWork()
    {
        SendAway(Spray);
        // SendAway is not waited for, so the bugs start to die 0.3 seconds after the can sets off.
        yield return 0.3f;
        Array.ForEach(AllBugs, bug => bug.DeadBug());
        OneShot.Play(Sounds.BugsDrop);
        yield return 1;
        AllBugs.Select(bug => bug.Node).HideAll();
        Finish("BugKiller");
    }

    private sealed class BugKillerDrag(BugKillerWork work) : HearthDrag
    {
        private float val;

        protected override void TestTask()
        {
            // The total grows by 0.5 a second and only while IsWorking holds, so it passes 1 after
            // about two seconds of work. A pause keeps what was gained.
            if (IsWorking && (val += 0.5f * DeltaTime) > 1)
            {
                work.End(work.BugWork());
            }
        }
    }
}
