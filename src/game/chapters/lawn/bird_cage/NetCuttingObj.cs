using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>
/// A wire cutter is brought to the marked spot on the old net; there it snips by itself while the net's two panels shrink strip by
/// strip and are thrown off, and the step finishes behind the fade.
/// </summary>
public sealed class NetCuttingObj : LawnStep
{
    public const float View = BirdInCageObj.View;

    /// <summary>Where the cutter bites into the net, and how it leans there; and how far its jaw snaps.</summary>
    public static readonly Vector2 Biting = new(-0.466f, -2.324f);

    public const float BitingTurn = -9.73f, JawSnap = -11.25f;

    public required Camera _Cam { get; init; }
    public required CutterDrag _cutterDrag { get; init; }
    public required Node Cutter { get; init; }
    public required Node CutterHand { get; init; }

    /// <summary>The snipping, switched off until the cutter is at the net; its events reach <see cref="CuttingAnimNet"/>.</summary>
    public required Animator CutterAnim { get; init; }

    public required Node[] AllNets { get; init; }

    public static NetCuttingObj instance => Running<NetCuttingObj>();

    /// <summary>The cutter has reached the spot: it settles onto the net and snips.</summary>
    public void CutterWorking() => End(Cutting());

    /// <summary>The snipping is over: behind the fade, the old net and the cutter go.</summary>
    public void WorkOnComplete() => Play(FinishBehindFade(() =>
    {
        AllNets.HideAll();
        Cutter.Hide();
    }));

    protected override IEnumerable<Wait> Begin()
    {
        _Cam.ZoomTo(View, 0.5f);
        yield return 0.5f;

        Cutter.Show();
        Cutter.JumpTo(PosIn, 2, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        yield return 0.5f;

        _cutterDrag.Enabled = true;
        Adopt(_cutterDrag);
    }

    private IEnumerable<Wait> Cutting()
    {
        Cutter.JumpTo(Biting, 1.5f, 0.5f);
        Cutter.TurnTo(BitingTurn, 0.5f);
        yield return 0.5f;

        CutterAnim.Enabled = true;
        CutterHand.TurnTo(JawSnap, 0.2f).Looped(Tween.Forever, Loop.Yoyo);
    }
}
