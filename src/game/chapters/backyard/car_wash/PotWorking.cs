using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A tap on the pot on the roof lifts it off, and it is set down by the fence, where its plant perks up.</summary>
public sealed class PotWorking : TapStep
{
    /// <summary>Where the pot is lifted to, and where it is carried off to.</summary>
    private static readonly Vector2 Lifted = new(-0.65f, 0.98f), CarriedOff = new(5.27f, -5.54f);

    /// <summary>How long the pot takes to settle in its new place; its clip is no longer.</summary>
    public const float Settling = 3.1f;

    public required Sprite Pot { get; init; }
    public required Particles particle { get; init; }
    public required Animator PotAnimator { get; init; }
    public required Sound PotSound { get; init; }
    public required Node Hand { get; init; }

    public void StartFunv() => Activate();

    protected override IEnumerable<Wait> Begin()
    {
        yield return Tap(Pot.Attach(Collider.Box()), Hand, Pot);

        particle.PlayAt(Pot.WorldPosition);
        PotSound.Play();
        Pot.MoveTo(Lifted, 0.5f);
        Pot.FadeTo(0, 1).Delayed(0.5f);
        yield return Pot.MoveTo(CarriedOff, 1).Delayed(0.5f);
        Pot.Hide();
        PotAnimator.Node.Show();
        PotAnimator.Enabled = true;
        yield return Settling;
        ShowTaskComplete();
    }

    private void ShowTaskComplete() => Finish("RemovePot", panel: false);
}
