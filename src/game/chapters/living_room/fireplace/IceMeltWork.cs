/*
 * The drag tests the gun against the points of each solid block and calls Heat, which thins the
 * ice and raises its puddle. When a block is thin enough, IceWork finishes it off and moves the
 * hint on. The last block to finish ends the step with AFterMelting.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The flame gun melts two blocks of ice into puddles that dry up.</summary>
public sealed class IceMeltWork : ToolStep
{
    /// <summary>Seconds that the flame must stay on a block to melt it.</summary>
    public const float Melting = (1 - Melted) / MeltRate;

    /// <summary>
    /// The ice fades from alpha 1 to 0.4 at 0.4 a second, so Melting is 0.6 / 0.4 = 1.5 seconds,
    /// with one point in reach.
    /// </summary>
    private const float Melted = 0.4f, MeltRate = 0.4f;

    /// <summary>
    /// Blocks whose IceWork has run through its wait. It is compared with Blocks.Length, so each
    /// block must be counted once.
    /// </summary>
    private int CompCounter;

    public required Node FlameGun { get; init; }
    public required Node Flame { get; init; }
    public required Sound FlameSound { get; init; }
    public required Particles Steam { get; init; }
    public required IceBlock[] Blocks { get; init; }

    public void hint()
    {
        foreach (var block in Blocks)
        {
            block.Ice.Scaled(1).ScaleYTo(1.05f, 0.5f).Looped(3).Then(() => block.Ice.SetScale(1));
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(FlameGun);
        Arm(FlameGun, new IceMeltDrag(this) { Smoothing = 25, HeldEffect = Flame, HeldSound = FlameSound });
        Blocks.Select(block => block.Ice).ShowOutlines();
        hint();
    }

    private void Heat(IceBlock block)
    {
        Steam.KeepPlaying();
        if (block.Ice.Alpha > Melted)
        {
            block.Ice.Alpha -= MeltRate * DeltaTime;
            // Over 1.5 seconds the height grows by about 0.53, from the 0.2 set in the scene to
            // about 0.73. IceWork brings it to full size.
            block.IceMelt.Scale = new(1, block.IceMelt.Scale.Y + 0.35f * DeltaTime);
        }
        else
        {
            Play(IceWork(block));
        }
    }

    private IEnumerable<Wait> IceWork(IceBlock block)
    {
        // Clearing this stops the drag from heating the block again, and keeps it out of the
        // search for the next hint below.
        block.IsSolid = false;
        DismissHint();
        if (Array.Find(Blocks, other => other.IsSolid) is { } next)
        {
            AimHint(next.Points[0]);
        }

        OneShot.Play(Sounds.Sizzle);
        block.Ice.FadeAway(0.3f);
        block.IceMelt.ScaleTo(1, 0.35f);
        yield return 0.5f;
        block.IceMelt.FadeTo(0, 1);
        // Counted after the wait, so the gun stays in play until the last block's ice has faded.
        if (++CompCounter == Blocks.Length)
        {
            End(AFterMelting());
        }
    }

    private IEnumerable<Wait> AFterMelting()
    {
        SendAway(FlameGun);
        yield return 1;
        Finish("IceMelting");
    }

    private sealed class IceMeltDrag(IceMeltWork work) : ToolDrag
    {
        protected override void TestTask()
        {
            foreach (var block in work.Blocks)
            {
                foreach (var point in block.Points)
                {
                    if (block.IsSolid && DistanceTo(point) < 1)
                    {
                        work.Heat(block);
                    }
                }
            }
        }
    }
}
