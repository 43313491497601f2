using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The insect spray knocks the ants off the frame.</summary>
public sealed class Spry : TouchStep
{
    private int count;

    public required Node tool { get; init; }

    /// <summary>Each is carried along by its parent's animator.</summary>
    public required Sprite[] Ants { get; init; }

    public required Sound KillSound { get; init; }
    public required Sound RewardSound { get; init; }

    protected override string TargetTag => PestTag;

    protected override IEnumerable<Wait> Begin()
    {
        Offer(tool, Ants);
        yield break;
    }

    protected override void Touch(Sprite target)
    {
        Haptics.SoftImpact();
        KillSound.Play();
        count++;
        target.Parent!.Get<Animator>()!.Enabled = false;
        target.Attach(new Body { Spin = 400 });

        // The last ant is removed before it has fallen off the screen.
        target.FadeTo(0, 0.2f).Delayed(0.3f);
        After(0.5f, CheckResult);
    }

    private void CheckResult()
    {
        if (count > 2)
        {
            End(Leave());
        }
    }

    private IEnumerable<Wait> Leave()
    {
        Array.ForEach(Ants, ant => ant.Destroy());
        yield return SendAway(tool, -Offstage, 1).Eased(Ease.OutBack);
        RewardSound.Play();
        tool.Hide();
        Finish("LicesRemove", panel: false);
    }
}
