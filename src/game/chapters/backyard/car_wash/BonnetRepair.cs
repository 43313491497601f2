using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>Two taps on the hammer beat the dent out of the bonnet, the car shaking at each blow.</summary>
public sealed class BonnetRepair : TapStep
{
    /// <summary>The blow's own length: the hammer swings in the first half second, and the bonnet settles after it.</summary>
    public const float Blow = 2.6f;

    public required Picture[] BonnetShapes { get; init; }
    public required Sprite Bonnet { get; init; }
    public required Animator HummerAnim { get; init; }
    public required Node handAnim { get; init; }
    public required Vector2 PosIn { get; init; }
    public required Vector2 PosOut { get; init; }
    public required Sprite Hummer { get; init; }
    public required Particles HummerHitEffect { get; init; }
    public required Node body { get; init; }
    public required Camera Camera { get; init; }
    public required Solid RightMirror { get; init; }
    public int HitCount { get; private set; }

    /// <summary>Nothing reads it. It can't share its class's name here: the scene's <c>BonnetRepair</c> field.</summary>
    public BonnetRepair? BonnetRepairRef { get; init; }

    /// <summary>For the hammer clip's moment of impact.</summary>
    public void PlayParticle() => HummerHitEffect.Play();

    protected override IEnumerable<Wait> Begin()
    {
        HitCount = 0;
        Camera.MoveXTo(-0.86f, 0.3f);
        yield return 0.3f;
        Hummer.At(PosIn).Scaled(0).Show();
        Hummer.ScaleTo(0.45f, 0.3f).Eased(Ease.OutBounce);
        yield return 0.3f;

        while (HitCount < 2)
        {
            yield return Tap(Hummer.Attach(Collider.Box(Hummer.Picture.Bounds.Grown(0.3f))), handAnim, Hummer);
            yield return Play(PlayEffect());
        }

        handAnim.Hide();
        yield return Hummer.MoveTo(PosOut, 0.5f).Eased(Ease.Linear);
        Hummer.Hide();
        Camera.MoveXTo(-2.2f, 0.3f);
        Camera.ZoomTo(3.59f, 0.5f);
        RightMirror.Kinematic = false;
        Finish("RemoveDent", panel: false);
    }

    private IEnumerable<Wait> PlayEffect()
    {
        HitCount++;
        HummerAnim.Rewind();
        HummerAnim.Enabled = true;
        yield return 0.5f;

        body.TurnTo(0.5f, 0.15f).Looped(6, Loop.Yoyo);
        RightMirror.Kinematic = true;
        yield return 1.6f;

        Bonnet.Picture = BonnetShapes[HitCount];
        yield return 0.5f;
        HummerAnim.Enabled = false;
    }
}
