using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The barbed strip goes down the open drain and comes up with the clump of hair that blocked it.</summary>
public sealed class DrainHairRemove : ToolStep
{
    private const float Reach = 2;

    /// <summary>Where the strip's tip goes, from the middle of the hole: down into it, then up out of the drain.</summary>
    private const float Down = -1.26f, Up = 4;

    public required Sprite Hook { get; init; }
    public required Node Hole { get; init; }

    /// <summary>The strip at work, its tip at its own place, which starts in the middle of the hole.</summary>
    public required Node AnimatedTool { get; init; }

    /// <summary>Hidden until the strip pulls it up.</summary>
    public required Sprite hairs { get; init; }

    /// <summary>The hair that is seen deep in the hole until then.</summary>
    public required Node HoleHair { get; init; }

    /// <summary>Nothing blinks it.</summary>
    public Sprite? hint { get; init; }

    /// <summary>Shown while the strip is in the hand.</summary>
    public required Node handIndication { get; init; }

    public required Sound SoundEffect { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Hook);
        OpenPanel();
        Arm(Hook, new DragObjOven { HeldEffect = handIndication }).OnReach(Hole, Reach, () => End(PullHair()));
    }

    private IEnumerable<Wait> PullHair()
    {
        handIndication.Hide();
        Hook.Scale = default;
        AnimatedTool.Show();
        SoundEffect.Play();
        yield return AnimatedTool.MoveYTo(Down, 1.5f).Eased(Ease.InOutSine);

        HoleHair.Hide();
        hairs.Drawn = true;
        Haptics.SoftImpact();
        OneShot.Play(Sounds.Squelch);
        AnimatedTool.MoveYTo(Up, 1.5f).Eased(Ease.InOutSine);
        AnimatedTool.TurnTo(10, 0.3f).Looped(2, Loop.Yoyo);
        yield return 2;

        SoundEffect.Stop();
        AnimatedTool.TurnTo(-30, 0.5f);
        Report.Step("DrainHair");
        OneShot.Play(Sounds.TaskComplete);
        yield return AnimatedTool.MoveToWorld(PosOut, 0.5f);
        Finish(null, panel: false);
    }
}
