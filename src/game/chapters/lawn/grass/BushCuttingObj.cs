using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>
/// The old bush comes down: the axe is brought in, the player carries it to the bush's right half, and the axe chops that half
/// and then the left, each falling away, before it leaves and the screen fades.
/// </summary>
public sealed class BushCuttingObj : LawnStep
{
    /// <summary>How the camera frames the garden for the cutting.</summary>
    public const float View = 8.6f;

    public const float Volume = 0.3f;

    /// <summary>How the stems lean as they fall, and the height they fall to, below the screen.</summary>
    public const float RightFalls = -18, LeftFalls = 18, FallsTo = -16.4f;

    public const float TurnSeconds = 0.5f, DropSeconds = 1, WorkJump = 1.5f;

    /// <summary>Where the axe lands, in its parent's space, and where it chops each half.</summary>
    public static readonly Vector2 Arrives = new(0, -7.4f), AtRight = new(0.03f, -5.64f), AtLeft = new(-3.14f, -4.05f);

    private bool called;

    public required Camera _Cam { get; init; }
    public required AxeDrag _AxeDrag { get; init; }
    public required Sprite RightStem { get; init; }
    public required Sprite LeftStem { get; init; }

    /// <summary>The axe's picture, mirrored while it works on the right half.</summary>
    public required Sprite AxeSp { get; init; }

    public required Node _axe { get; init; }

    /// <summary>The chopping swing.</summary>
    public required Animator _axeAnim { get; init; }

    /// <summary>The chips.</summary>
    public required Particles Par { get; init; }

    public static BushCuttingObj instance => Running<BushCuttingObj>();

    /// <summary>The scene's call that brings the axe in; the step waits for it, and later calls do nothing.</summary>
    public void BrushCuting_Start()
    {
        if (!called)
        {
            called = true;
            Activate();
        }
    }

    /// <summary>The axe has reached the right half: the chopping begins.</summary>
    public void AxeWorking()
    {
        RightStem.HideOutline();
        End(RightWork());
    }

    protected override IEnumerable<Wait> Begin() => StartWork();

    /// <summary>The axe arrives; once it is the player's, the half that it goes to is outlined.</summary>
    private IEnumerable<Wait> StartWork()
    {
        yield return Play(Arrive(_axe, _AxeDrag, Arrives, (_Cam, View)));
        RightStem.ShowOutline();
    }

    private IEnumerable<Wait> RightWork()
    {
        _axe.JumpTo(AtRight, WorkJump, 0.5f);
        _axe.TurnTo(0, 0.5f);
        yield return 0.25f;

        AxeSp.FlipX = true;
        yield return 0.3f;

        Chopping(RightStem);
        yield return 0.2f;

        StemShake(RightStem);
        yield return 2;

        Rest();
        Falls(RightStem, RightFalls);
        yield return Play(LeftBush());
    }

    private IEnumerable<Wait> LeftBush()
    {
        yield return 0.2f;

        _axe.JumpTo(AtLeft, WorkJump, 0.5f);
        AxeSp.FlipX = false;
        yield return 0.5f;

        Chopping(LeftStem);
        StemShake(LeftStem);
        yield return 2;

        _axeAnim.Enabled = false;
        Falls(LeftStem, LeftFalls);
        Leave(_axe);
        Audio_Manager._instance.AudioService.StopLoop();
        yield return Play(FinishBehindFade());
    }

    private void Chopping(Sprite stem)
    {
        stem.Order = 55;
        _axeAnim.Enabled = true;
        Audio_Manager._instance.AudioService.PlayLoop(AudioType.AxeHit, Volume);
        Par.Play();
    }

    private void Rest()
    {
        _axeAnim.Enabled = false;
        Audio_Manager._instance.AudioService.StopLoop();
    }

    /// <summary>The stem tips over and drops out of the picture, from where it stood at its holder's point.</summary>
    internal static void Falls(Sprite stem, float degrees)
    {
        // The fall takes the turn over from a shake still under way.
        stem.KillTweens();
        stem.TurnTo(degrees, TurnSeconds);
        // It drops as a felled thing does, slowly and then ever faster, and fades on its way: it leaves the garden rather than
        // sliding down over the lawn.
        stem.MoveYTo(FallsTo, DropSeconds).Eased(Ease.InQuad);
        stem.FadeTo(0, DropSeconds).Eased(Ease.InQuad);
    }
}
