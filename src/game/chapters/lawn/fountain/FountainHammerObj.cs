using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The hammer's second pass, low on the basin: between its two stones the scene turns the view to the second.</summary>
/// <remarks>It starts only when the scene calls <see cref="startWorking"/>.</remarks>
public sealed class FountainHammerObj : StoneHammering
{
    /// <summary>Where the hammer lands to be taken up, and where its grip goes for each stone.</summary>
    public static readonly Vector2 Arrival = new(0.31f, -5.98f), AtStone1 = new(-0.87f, -2.83f), AtStone2 = new(2.09f, -2.54f);

    public static FountainHammerObj instance => Running<FountainHammerObj>();

    public required FountainHammerDrag _FountainDrag { get; init; }

    /// <summary>Between the two stones: the scene's change of view.</summary>
    public event Action? CamMov;

    /// <summary>Brings the hammer in. Nothing else starts this pass.</summary>
    public void startWorking() => Play(Arriving(_FountainDrag, Arrival));

    public void HammerWorking() => End(Working());

    /// <summary>Shown, the pass waits for the scene's call: its hammer comes only once the first pass's has gone.</summary>
    protected override IEnumerable<Wait> Begin() => [];

    private IEnumerable<Wait> Working()
    {
        yield return SwingIn(AtStone1);

        foreach (var wait in Knock(Stone1, Stone1Par))
        {
            yield return wait;
        }

        StopBlows();
        Stone1.Hide();
        yield return 0.3f;

        CamMov?.Invoke();
        SwingTo(AtStone2);
        yield return 0.5f;

        foreach (var wait in Knock(Stone2, Stone2Par))
        {
            yield return wait;
        }

        // Left in whatever pose the blow had reached: the hammer is on its way out.
        _HammerAnim.Enabled = false;
        Stone2.Hide();
        yield return 0.3f;

        Leave(_Hammer);
        yield return LeavingSeconds;

        foreach (var wait in FinishBehindFade(Stone3.Hide))
        {
            yield return wait;
        }
    }
}
