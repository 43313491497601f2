using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The hook is brought to the hair in the drain; a twin of it winds the hair out, and the strainer goes back down.</summary>
public sealed class TubDrainHair : ReachStep
{
    /// <summary>Seconds after which the pull ends, if its clip hasn't ended it before.</summary>
    public const float Pulling = 3;

    private const float Radius = 0.8f, Closed = -0.41f;

    private readonly Cue pulled = new();
    private bool ended;

    public static TubDrainHair Instance => Running<TubDrainHair>();

    public required Node TargetObj { get; init; }

    /// <summary>The twin's clip, which pulls the hair out; off until the hook arrives.</summary>
    public required Animator target1Anim { get; init; }

    public required Node image1 { get; init; }

    /// <summary>The strainer, which goes back over the drain.</summary>
    public required Node Tap { get; init; }

    public required Sound ToolinScene { get; init; }

    /// <summary>Ends the pull. The timer and the clip's last frame both call it; only the first call counts.</summary>
    public void End()
    {
        if (!ended && IsEnding && !IsDone)
        {
            ended = true;
            pulled.Raise();
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1);
        ToolinScene.Play();
        image1.ScaleTo(image1.Scale * 1.05f, 0.2f).Looped(4, Loop.Yoyo);
        OpenPanel();
        Reach(TargetObj, Radius, Pull);
    }

    private IEnumerable<Wait> Pull()
    {
        target1Anim.Node.Show();
        target1Anim.Enabled = true;
        After(Pulling, End);
        yield return pulled;

        target1Anim.Enabled = false;
        target1Anim.Node.Hide();
        ToolinScene.Play();
        yield return Tap.MoveYTo(Closed, 0.5f);
        Finish("Drain_hair", panel: false);
    }
}
