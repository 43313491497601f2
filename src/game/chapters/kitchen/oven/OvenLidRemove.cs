using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A tap takes the oven's door off. It comes back when the inside is clean.</summary>
public sealed class OvenLidRemove() : LiftOut("LidOut")
{
    /// <summary>The door's place in its parent.</summary>
    public static readonly Vector2 Home = new(-0.62f, 1.6f);

    /// <summary>A hidden highlight over the door.</summary>
    public required Sprite FadeOutEffect { get; init; }

    public required float Rotation1 { get; init; }
    public required float Rotation2 { get; init; }
    public required OvenDirtRemover dirtRemover { get; init; }

    private bool isOutSide => IsEnding;

    /// <summary>Starts the step or, once the door is off, brings it back.</summary>
    public void StartFunc()
    {
        if (isOutSide)
        {
            Play(ComeBack());
        }
        else
        {
            Activate();
        }
    }

    /// <summary>The badge waits for a finished task: at the start there is none, and its Continue would have nothing to show.</summary>
    protected override IEnumerable<Wait> Arrive()
    {
        FadeOutEffect.Faded().Show();
        FadeOutEffect.FadeTo(0.5f, 0.3f).Looped(4).Then(FadeOutEffect.Hide);
        yield return 0.01f;
    }

    protected override void Swing()
    {
        Part.ScaleTo(0.9f, 0.5f).Eased(Ease.OutBack);
        Play(Wobble());
    }

    private IEnumerable<Wait> Wobble()
    {
        yield return Part.TurnTo(Rotation1, 0.1f);
        yield return Part.TurnTo(Rotation2, 0.1f);
        Part.TurnTo(Rotation1, 0.1f);
    }

    private IEnumerable<Wait> ComeBack()
    {
        Part.TurnTo(0, 0.6f);
        Part.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        yield return Part.JumpTo(Home, 1, 0.4f);
        OneShot.Play(Sounds.OvenDoorShut);
        OpenPanel();
        dirtRemover.ShowSope();
    }
}
