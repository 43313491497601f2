using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>
/// The degreaser is sprayed over the greasy sofa, the player spreads it with a sponge, and as it dries the grease and the dirt
/// in it fade away under a chalky crust, which the next step rubs off.
/// </summary>
public sealed class GreeceWork : Step
{
    public static GreeceWork Instance => Running<GreeceWork>();

    /// <summary>The spraying clip, on the spray's twin, whose end event calls <see cref="AnimComp"/>.</summary>
    public required Animator _Animator { get; init; }

    /// <summary>The spreading that the player does once the spray is on.</summary>
    public required ScratchRestoreWork _ScratchWorkDriver { get; init; }

    public required Camera _cam { get; init; }
    public required Sprite GreeceLayer { get; init; }
    public required Sprite Dry_GreeeceLayer { get; init; }
    public required Sprite DegreeseDirt { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        _cam.ZoomTo(Camera.UsualSize, 0.5f);
        _cam.MoveXTo(0, 0.5f);
        yield return 0.5f;
        _Animator.Node.Show();
        _Animator.Enabled = true;
    }

    /// <summary>The spray has done its round: the player spreads the degreaser.</summary>
    public void AnimComp()
    {
        _Animator.Enabled = false;
        _Animator.Node.Hide();
        _ScratchWorkDriver.Activate();
    }

    /// <summary>The degreaser is spread all over: it dries, taking the grease with it.</summary>
    public void After_Applying() => End(Drying());

    private IEnumerable<Wait> Drying()
    {
        SofaUI.Widen(_cam);
        yield return 1;

        Dry_GreeeceLayer.Show();
        Dry_GreeeceLayer.FadeTo(1, 0.7f);
        GreeceLayer.FadeTo(0, 1);
        DegreeseDirt.FadeTo(0, 1).Then(DegreeseDirt.Hide);
        OneShot.Play(Sounds.Fizz);
        yield return 1.2f;

        _cam.MoveXTo(0, 0.5f);
        Finish("DegreaseLayer");
    }
}
