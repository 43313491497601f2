/*
 * Holds what the window's steps share and opens the curtains at the end. Steps and clip relays
 * reach it through Instance, for its counters, sounds and star effect. Start sets up the lock and
 * the tile target, while EndGamePlay stops the sway and draws the curtains aside.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The window's keys and counters, the opening of its curtains, their chooser and the final screen.</summary>
public sealed class WindowManager() : SceneController
{
    /// <summary>The local x to which each curtain is drawn back when the window opens.</summary>
    private const float LeftDrawnX = 1.94f, RightDrawnX = 5.18f;

    public static WindowManager Instance => Run.Current.Require<WindowManager>();

    public required Animator CurrtinEffect { get; init; }
    public required Node BrokenLock { get; init; }
    public required Node RewardedLoack { get; init; }
    public required Animator oldPaintParent { get; init; }
    public required Sprite WindowTextureLeft { get; init; }
    public required Sprite WindowTextureRight { get; init; }
    public required Node endGamePlayBtn { get; init; }
    public required Node NextBtn { get; init; }
    public required Node levelCompleteParticle { get; init; }
    /// <summary>
    /// Counted up by the steps as stains are touched and read by AnimationFunctions when a cleaning
    /// clip ends: below 3 the tool comes back, at 3 its step ends. The same holds for
    /// oldPaintCount.
    /// </summary>
    public int stainCount { get; set; }
    public int oldPaintCount { get; set; }
    public required WindowStains windowStains { get; init; }
    public required PaintStain windowPaintStains { get; init; }
    public required Particles StarsEffect { get; init; }
    public required Sound StainEffectSound { get; init; }
    public required Chooser CurtanBar { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => levelCompleteParticle;

    /// <param name="Textue_No">The curtain's index, from 0.</param>
    public void ApplyTexture(int Textue_No)
    {
        SoundManager.Instance.BtnClickSound.Play();
        StarsEffect.Play();
    }

    public void InvokeEndGameBtn() => After(0.3f, ShowEndGameBtn);

    /// <summary>The curtains are drawn back, and their chooser comes next.</summary>
    public void EndGamePlay()
    {
        endGamePlayBtn.Hide();
        EndEffect();
    }

    protected override void Start()
    {
        After(1, UpdateTileValue);
        BrokenLock.Hide();
        RewardedLoack.Show();
        Report.Start();
    }

    /// <summary>
    /// Five matches the number of panes in the Fanlight's tray, so the two have to change together.
    /// </summary>
    private static void UpdateTileValue() => GameManager.Instance.TileTarget = 5;

    private static void DrawBack(Sprite curtain, float x)
    {
        // Moves the curtain's parent, not the sprite, since the sway tilts the sprite itself. In
        // WindowCurtains that parent starts at an x scale of 1.7, so the curtain narrows to 0.7 as
        // it slides aside.
        curtain.Parent!.MoveXTo(x, 0.5f);
        curtain.Parent!.ScaleXTo(0.7f, 0.8f).Eased(Ease.OutBack);
    }

    private void ShowEndGameBtn() => endGamePlayBtn.ScaleTo(Buttons.OkScale, 0.5f);

    private void EndEffect()
    {
        // The sway loops, so it is stopped before the curtains are drawn back; otherwise they
        // would go on tilting beside the glass.
        CurrtinEffect.Enabled = false;
        Haptics.SoftImpact();
        DrawBack(WindowTextureLeft, LeftDrawnX);
        DrawBack(WindowTextureRight, RightDrawnX);
    }
}
