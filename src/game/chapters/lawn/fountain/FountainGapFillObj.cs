using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The filler bottle settles on the long crack and squeezes filler along it; behind the fade the fountain is whole.</summary>
/// <remarks>It starts as the scene shows it; <see cref="startWorking"/> brings the bottle in again.</remarks>
public sealed class FountainGapFillObj : LawnStep
{
    /// <summary>Where the bottle's base settles on the crack, how it leans there, and how small it is drawn at that distance.</summary>
    public static readonly Vector2 OnTheCrack = new(2.13f, -4.12f);

    public const float Leaning = 8.62f, AtTheCrack = 0.3f;

    /// <summary>Seconds that the filler takes to run along the crack.</summary>
    public const float Filling = 6;

    public static FountainGapFillObj instance => Running<FountainGapFillObj>();

    public required FountainGapFillDrag GapFillDrag { get; init; }
    public required Sprite _Bottle { get; init; }

    /// <summary>The filling: the filler runs along the crack, and the bottle's drawing squeezes as it follows it.</summary>
    public required Animator _CrackAnim { get; init; }

    /// <summary>The crack, outlined until the bottle is brought to it.</summary>
    public required Sprite Crack { get; init; }

    public required Node WashedFountain { get; init; }
    public required Node NewFountain { get; init; }

    public void startWorking() => Play(Begin());

    public void BottleWorking() => End(Working());

    protected override IEnumerable<Wait> Begin()
    {
        foreach (var wait in Arrive(_Bottle, GapFillDrag, PosIn))
        {
            yield return wait;
        }

        Crack.ShowOutline();
    }

    private IEnumerable<Wait> Working()
    {
        Crack.HideOutline();
        _Bottle.JumpTo(OnTheCrack, 1.5f, 0.5f);
        _Bottle.TurnTo(Leaning, 0.5f);
        _Bottle.ScaleTo(AtTheCrack, 0.5f);
        yield return 0.5f;

        _CrackAnim.Enabled = true;
        yield return Filling;

        foreach (var wait in FinishBehindFade(() =>
        {
            NewFountain.Show();
            WashedFountain.Hide();
            Crack.Hide();
        }))
        {
            yield return wait;
        }
    }
}
