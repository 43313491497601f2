using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>
/// The two trees come down: the saw is brought in as the step starts, the player carries it, running, to the front tree, and the
/// saw cuts that one and then the old one behind it, each falling away, before it leaves and the screen fades.
/// </summary>
public sealed class TreeCuttingObj : LawnStep
{
    public const float Volume = 0.3f;

    /// <summary>How the trunks lean as they fall.</summary>
    public const float RightFalls = -22, LeftFalls = 22;

    /// <summary>The saw's tilt at the front trunk, and the seconds that it takes to cut down through each trunk.</summary>
    public const float RightTilt = 10.6f, CutSeconds = 2.5f;

    /// <summary>Where the saw lands, in its parent's space, and where it starts and ends its cut in each trunk.</summary>
    public static readonly Vector2 Arrives = new(-1.04f, -7.25f),
        RightCut = new(-3.88f, -6.25f), RightCutEnd = new(-3.07f, -7.58f),
        LeftCut = new(0.85f, -3.54f), LeftCutEnd = new(0.75f, -5.13f);

    public required Camera _Cam { get; init; }
    public required ChainSawDrag _ChainSawDrag { get; init; }

    /// <summary>The two trunks: the right stands in front, to the left of the other.</summary>
    public required Sprite RightStem { get; init; }

    public required Sprite LeftStem { get; init; }

    /// <summary>The saw's picture, mirrored for the front trunk, with its chain.</summary>
    public required Sprite ChainSawSp { get; init; }

    public required Sprite Chain { get; init; }

    /// <summary>The sawdust at each trunk.</summary>
    public required Node LeftStemPar { get; init; }

    public required Node RightStemPar { get; init; }
    public required Node _ChainSaw { get; init; }

    /// <summary>The running chain.</summary>
    public required Animator _ChainSawAnim { get; init; }

    public static TreeCuttingObj instance => Running<TreeCuttingObj>();

    /// <summary>The saw has reached the front trunk, still running from the pick-up: the cutting begins.</summary>
    public void ChainSawWorking()
    {
        RightStem.HideOutline();
        End(RightTrunk());
    }

    /// <summary>The saw arrives; once it is the player's, the tree that it goes to is outlined.</summary>
    protected override IEnumerable<Wait> Begin()
    {
        yield return Play(Arrive(_ChainSaw, _ChainSawDrag, Arrives, (_Cam, BushCuttingObj.View)));
        RightStem.ShowOutline();
    }

    private IEnumerable<Wait> RightTrunk()
    {
        yield return 0.1f;

        _ChainSaw.JumpTo(RightCut, BushCuttingObj.WorkJump, 0.5f);
        _ChainSaw.TurnTo(RightTilt, 0.5f);
        yield return 0.25f;

        Mirrored(true);
        yield return 0.3f;

        _ChainSawAnim.Enabled = true;
        RightStem.Order = 55;
        _ChainSaw.MoveTo(RightCutEnd, CutSeconds);
        yield return 0.2f;

        RightStemPar.Show();
        yield return 0.8f;

        StemShake(RightStem);
        yield return 1.3f;

        BushCuttingObj.Falls(RightStem, RightFalls);
        yield return 0.2f;

        RightStemPar.Hide();
        _ChainSawAnim.Enabled = false;
        Audio_Manager._instance.AudioService.StopLoop();
        yield return 0.5f;

        yield return Play(LeftStemWorking());
    }

    private IEnumerable<Wait> LeftStemWorking()
    {
        _ChainSaw.JumpTo(LeftCut, BushCuttingObj.WorkJump, 0.5f);
        yield return 0.25f;

        Mirrored(false);
        yield return 0.3f;

        _ChainSawAnim.Enabled = true;
        Audio_Manager._instance.AudioService.PlayLoop(AudioType.ChainSaw, Volume);
        LeftStem.Order = 55;
        _ChainSaw.MoveTo(LeftCutEnd, CutSeconds);
        yield return 0.5f;

        LeftStemPar.Show();
        yield return 0.5f;

        StemShake(LeftStem);
        yield return 1.3f;

        BushCuttingObj.Falls(LeftStem, LeftFalls);
        yield return 0.5f;

        LeftStemPar.Hide();
        _ChainSawAnim.Enabled = false;
        Audio_Manager._instance.AudioService.StopLoop();
        Leave(_ChainSaw);
        yield return Play(FinishBehindFade());
    }

    private void Mirrored(bool mirrored) => ChainSawSp.FlipX = Chain.FlipX = mirrored;
}
