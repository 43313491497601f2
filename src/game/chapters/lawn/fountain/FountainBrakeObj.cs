using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The hammer's first pass: it knocks the loose stones off the basin's rim, with a crack as each breaks away.</summary>
/// <remarks>It starts as the scene shows it; <see cref="startWorking"/> brings the hammer in again.</remarks>
public sealed class FountainBrakeObj : StoneHammering
{
    /// <summary>Where the hammer lands to be taken up, and where its grip goes for each stone.</summary>
    public static readonly Vector2 Arrival = new(1.84f, -5.93f),
        AtStone1 = new(0.36f, -0.876f), AtStone2 = new(-0.047f, -1.603f), AtStone3 = new(0.929f, -1.414f);

    public static FountainBrakeObj instance => Running<FountainBrakeObj>();

    public required FountainBrakeDrag HammerDrag { get; init; }
    public required Sound BreakItmSound { get; init; }

    /// <summary>The camera, which this pass leaves as it is.</summary>
    public required Camera _Cam { get; init; }

    /// <summary>Brings the hammer in again, as the scene's start does.</summary>
    public void startWorking() => Play(Begin());

    public void HammerWorking() => End(Working());

    protected override IEnumerable<Wait> Begin() => Arriving(HammerDrag, Arrival);

    private IEnumerable<Wait> Working()
    {
        yield return SwingIn(AtStone1);

        foreach (var wait in Knock(Stone1, Stone1Par, BreakItmSound))
        {
            yield return wait;
        }

        StopBlows();
        Stone1.Hide();
        yield return 0.2f;

        SwingTo(AtStone2);
        yield return 0.5f;

        foreach (var wait in Knock(Stone2, Stone2Par, BreakItmSound))
        {
            yield return wait;
        }

        StopBlows();
        Stone2.Hide();
        yield return 0.2f;

        // The hammer is still at the last stone as the screen goes black; the scene takes it away.
        SwingTo(AtStone3);
        yield return 0.2f;

        _HammerAnim.Enabled = true;
        yield return 0.2f;

        foreach (var wait in FinishBehindFade(Stone3.Hide))
        {
            yield return wait;
        }
    }
}
