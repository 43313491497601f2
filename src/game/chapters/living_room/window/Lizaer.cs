/*
 * Plays the lizard's removal from one touch of the pump's tip. Touch brings on the dizziness and,
 * two seconds later, CheckResult, which lets the lizard fall, sends the pump off and finishes the
 * step. The lizard itself is hidden by a last timer that runs on after the finish.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A puff from the pump makes the lizard dizzy, and it lets go of the frame.</summary>
public sealed class Lizaer : TouchStep
{
    private const float alphaDecreaseRate = 0.1f;

    public required Node Tool { get; init; }
    public required Sprite Lizsaer { get; init; }

    /// <summary>Shown from the puff until the fall.</summary>
    public required Node Dizziness { get; init; }

    public required Sound KillSound { get; init; }

    protected override string TargetTag => PestTag;

    protected override IEnumerable<Wait> Begin()
    {
        // Clears a press left over from before, since TouchStep reads this flag and could
        // otherwise count a touch the player did not mean.
        GameManager.Instance.isMouseDown = false;
        Offer(Tool, [Lizsaer]);
        yield break;
    }

    protected override void Touch(Sprite target)
    {
        target.Alpha = Math.Max(target.Alpha - alphaDecreaseRate * DeltaTime, 0.4f);
        Dizziness.Show();
        After(2, () => End(CheckResult()));
    }

    private IEnumerable<Wait> CheckResult()
    {
        Dizziness.Hide();
        Lizsaer.Attach(new Body { Spin = 160 });
        Lizsaer.Colour = Colour.White with { A = 0.8f };
        yield return SendAway(Tool, -Offstage, 1).Eased(Ease.OutBack);
        KillSound.Play();
        Finish("LizardKill", panel: false);
        Tool.Hide();
        // The pump's exit has taken one second already, so the lizard has about two seconds to
        // fall before it is hidden.
        After(1, DisroyLazed);
    }

    private void DisroyLazed() => Lizsaer.Hide();
}
