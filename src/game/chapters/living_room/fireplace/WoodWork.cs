/*
 * Begin brings the logs in, shows the mark and waits for the logs to be dragged close to it.
 * FireWork then runs without the player: it seats the logs, shows the sparks, and swaps them for
 * the burning fire.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The logs are laid in the hearth, sparks fly and the fire catches.</summary>
public sealed class WoodWork : ToolStep
{
    /// <summary>Where the logs lie in the hearth.</summary>
    private static readonly Vector2 InTheHearth = FireplaceArt.LogMark.Place;

    public required Sprite Wood { get; init; }

    /// <summary>The mark that shows where the logs go.</summary>
    public required Sprite Stone { get; init; }

    public required Node FireParticle { get; init; }
    public required Node FlyFire { get; init; }
    public required Sound WoodSound { get; init; }
    public required Sound FireFlySound { get; init; }
    public required Sound FireSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Wood);
        Stone.With(new scaleEffect()).Show();
        Arm(Wood, new WoodDrag { Smoothing = 6 }).OnReach(Stone, 0.8f, () => End(FireWork()));
    }

    private IEnumerable<Wait> FireWork()
    {
        Wood.TurnTo(0, 0.5f);
        // Waiting for the jump keeps the knock, the haptic tap and the sparks in time with the
        // landing.
        yield return Wood.JumpTo(InTheHearth, 1, 0.5f);

        WoodSound.Play();
        // Lies between the fire, at order -2, and whatever stands at 0 or above.
        Wood.Order = -1;
        Stone.Hide();
        Haptics.SoftImpact();
        FlyFire.Show();
        FireFlySound.Play();
        yield return 1.3f;

        // Shrunk before it is shown, so the fire grows out of the logs instead of appearing at
        // full size.
        FireParticle.Scaled(0.2f).Show();
        FireParticle.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        FireSound.Play();
        FlyFire.Hide();
        Finish(label: null, panel: false);
    }

    private sealed class WoodDrag : ToolDrag;
}
