using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The screwdriver takes the grill's three bolts out one by one, and the grill drops away.</summary>
public sealed class LidOpenWork : ToolStep
{
    /// <summary>How near a bolt the screwdriver's tip must come.</summary>
    public const float Reach = 1;

    /// <summary>Where the screwdriver's middle waits between bolts.</summary>
    public static readonly Vector2 Ready = new(-0.5f, -5.65f);

    private const float Turning = 1.5f, GrillDrop = -14.1f;

    public required Sprite ScrewDriver { get; init; }

    /// <summary>The twin that turns on a bolt while the screwdriver's own picture is hidden.</summary>
    public required Node TurningDriver { get; init; }

    public required Animator ScrewDrivAnim { get; init; }
    public required Node Lid { get; init; }

    /// <summary>The bolts still in; a bolt leaves the list when it is unscrewed.</summary>
    public required List<Sprite> Bolts { get; init; }

    public required Sound DriverSound { get; init; }
    public required Particles BoltDust { get; init; }

    public int BoltCount { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        BoltCount = 0;
        yield return BringIn(ScrewDriver);
        Offer();
    }

    /// <summary>The first bolt within reach takes the screwdriver out of the hand, so no other starts in the same frame.</summary>
    private void ScrewDriverWork(Sprite bolt)
    {
        Disarm();
        Play(Unscrew(bolt));
    }

    private IEnumerable<Wait> Unscrew(Sprite bolt)
    {
        BoltCount++;
        ScrewDriver.TurnTo(0, 0.5f);
        yield return ScrewDriver.JumpToWorld(Tools.Landing(ScrewDriver, bolt.WorldPosition, 0), 2, 0.5f);

        ScrewDriver.Drawn = false;
        TurningDriver.Show();
        DriverSound.Play();
        ScrewDrivAnim.Enabled = true;
        var spin = bolt.Attach(new RotateObj());
        Bolts.Remove(bolt);
        Haptics.SoftImpact();
        yield return Turning;

        ScrewDrivAnim.Enabled = false;
        DriverSound.Stop();
        spin.Destroy();
        bolt.HideOutline();
        BoltDust.PlayAt(bolt.WorldPosition);
        bolt.ScaleTo(0.4f, 0.3f);
        bolt.FadeAway(0.3f);
        if (BoltCount == 3)
        {
            End(GrillFalls());
            yield break;
        }

        yield return ScrewDriver.JumpTo(PosIn, 2, 0.5f);
        ScrewDriver.Drawn = true;
        TurningDriver.Hide();
        Offer();
    }

    private IEnumerable<Wait> GrillFalls()
    {
        ScrewDriver.Drawn = true;
        TurningDriver.Hide();
        SendAway(ScrewDriver, seconds: 0.7f);
        Lid.MoveYTo(GrillDrop, 0.7f).Eased(Ease.InBack);
        OneShot.Play(Sounds.MetalClink);
        yield return 0.5f;
        Lid.Hide();
        Finish("GrillOpen");
    }

    private void Offer()
    {
        AimHint(Bolts[0].WorldPosition);
        Arm(ScrewDriver, new LidOpenDrag(this));
    }

    /// <summary>The screwdriver in the hand; a press outlines every bolt still in.</summary>
    private sealed class LidOpenDrag(LidOpenWork work) : ToolDrag
    {
        protected override void Grabbed() => work.Bolts.ShowOutlines();

        protected override void TestTask()
        {
            if (work.Bolts.Find(bolt => DistanceTo(bolt) < Reach) is { } bolt)
            {
                work.ScrewDriverWork(bolt);
            }
        }
    }
}
