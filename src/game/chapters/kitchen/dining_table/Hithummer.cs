using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>One blow of the hammer knocks the broken footrest off the baby chair.</summary>
public sealed class Hithummer : ReachStep
{
    /// <summary>Where the knocked-out piece falls to.</summary>
    private static readonly Vector2 Fallen = new(0.47f, -5.01f);

    public required Node TargetObj { get; init; }
    public required Node AnimatedHummer { get; init; }
    public required Sprite BrokenPice { get; init; }
    public required Node HitEffect { get; init; }
    public required Sound HummerHitSound { get; init; }
    public required Node DirtyChair { get; init; }
    public required Node CleanChair { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        DirtyChair.Hide();
        CleanChair.Show();
        yield return BringIn(Tool, power: 1);
        Reach(TargetObj, 2, taskFunctionality).OnPress += () => BrokenPice.Blink(0.5f, 0.3f, 4);
        BrokenPice.ShowOutline();
        OpenPanel();
    }

    private IEnumerable<Wait> taskFunctionality()
    {
        Preferences.SetInt(KitchenKeys.ChairVariant, 0);
        BrokenPice.HideOutline();
        yield return 0.1f;
        AnimatedHummer.Show();
        AnimatedHummer.TurnTo(50, 0.5f).Eased(Ease.OutBack);
        yield return 0.2f;
        Haptics.SoftImpact();
        HitEffect.Show();
        HummerHitSound.Play();
        yield return 0.3f;
        AnimatedHummer.TurnTo(0, 1.5f).Eased(Ease.OutBack);
        BrokenPice.MoveTo(Fallen, 1);
        BrokenPice.TurnTo(-60, 0.5f).Then(() => OneShot.Play(Sounds.WoodKnock));
        yield return 1;

        // Once it has fallen it goes, so that nothing lies on the floor to draw the eye from the new footrest and its place.
        BrokenPice.FadeAway(0.6f);
        AnimatedHummer.MoveTo(PosOut, 1).Then(AnimatedHummer.Hide);
        yield return 1;
        Finish("BChair_Hammer", panel: false);
    }
}
