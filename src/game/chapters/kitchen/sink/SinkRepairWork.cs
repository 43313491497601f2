using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The wrench loosens the nut, the leaking trap is swapped for a new one, and the nut is tightened again.</summary>
public sealed class SinkRepairWork : UnderSinkStep
{
    /// <summary>Where the wrench takes the nut, where its hand grips, and where the new trap goes.</summary>
    private static readonly Vector2 OnTheNut = new(0.159f, -1.403f), Grip = new(-0.105f, -0.318f), TrapFitted = new(-0.034f, -3.59f);

    private const float TightY = -0.791f;
    private const float LooseY = -0.524f;

    public required Node Wrench { get; init; }

    /// <summary>The wrench's movable jaw.</summary>
    public required Node WrenchHand { get; init; }

    /// <summary>The nut.</summary>
    public required Sprite _Slider { get; init; }

    public required Node Repaired_Pipe { get; init; }
    public required Node BrokenPipe { get; init; }
    public required Particles WaterFlowPar { get; init; }
    public required Sound LeakSound { get; init; }
    public required Sound TrashSound { get; init; }

    protected override IEnumerable<Wait> Begin() => Offer(Wrench, _Slider, 0.8f, new SinkRepairDrag { DropsCollider = true }, WrenchWork());

    private IEnumerable<Wait> WrenchWork()
    {
        Wrench.JumpTo(OnTheNut, 1, 0.5f);
        Wrench.TurnTo(76, 0.5f);
        yield return 0.5f;
        WrenchHand.MoveTo(Grip, 0.4f);
        yield return 0.4f;
        Wrench.MoveYTo(TightY, 0.4f);
        yield return 0.4f;

        var pipework = _Slider.Parent!;
        Wrench.Place(_Slider);
        OneShot.Play(Sounds.MetalClink);
        Turn(LooseY);
        yield return 2;

        TrashSound.Stop();
        BrokenPipe.JumpTo(PosOut, 2, 0.5f).Then(BrokenPipe.Hide);
        Repaired_Pipe.Show();
        Repaired_Pipe.JumpTo(TrapFitted, 2, 0.56f);
        OneShot.Play(Sounds.Whoosh);
        yield return 0.56f;
        OneShot.Play(Sounds.MetalClink);
        WaterFlowPar.Stop();
        LeakSound.Stop();
        yield return 0.2f;

        Turn(TightY);
        yield return 1.85f;
        pipework.Place(_Slider);
        Haptics.SoftImpact();
        yield return 0.2f;
        yield return SendAway(Wrench, power: 1);
        Finish("PipeFix");
    }

    private void Turn(float toY)
    {
        // The wrench lies on its side, so its swing about the pipe shortens its own y.
        Wrench.TiltTo(new(18, 0), 0.3f).Looped(6, Loop.Yoyo);
        Wrench.MoveYTo(toY, 1.8f);
        TrashSound.Play();
    }

    private sealed class SinkRepairDrag : ToolDrag;
}
