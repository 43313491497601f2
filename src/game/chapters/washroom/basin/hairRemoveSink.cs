using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The tongs pull a clump of hair out of the drain, and the stopper goes back in.</summary>
public sealed class hairRemoveSink : ToolStep
{
    private const float Grasp = 0.8f;

    /// <summary>Where the stopper sits on the drain, from its parent.</summary>
    private const float Seated = -0.41f;

    /// <summary>From the grasp, when the pull is over, whether or not its clip has said so.</summary>
    private const float PullSeconds = 3;

    private static readonly Vector2 OutOfView = new(100, 0);

    private bool ending;

    public static hairRemoveSink Instance => Running<hairRemoveSink>();

    public required Sprite Tool { get; init; }

    /// <summary>The hair in the drain.</summary>
    public required Sprite TargetObj { get; init; }

    /// <summary>The tongs' twin, which pulls the hair out.</summary>
    public required Animator target1Anim { get; init; }

    public required Node image1 { get; init; }
    public required Node Tap { get; init; }
    public required Sound ToolinScene { get; init; }

    /// <summary>The hair is out: the end of the pull's clip, or of its time, whichever comes first.</summary>
    public void End()
    {
        if (!IsEnding || ending)
        {
            return;
        }

        ending = true;
        target1Anim.Enabled = false;
        ToolinScene.Play();
        Report.Step("Drain_hair");
        OneShot.Play(Sounds.TaskComplete);
        Tap.MoveYTo(Seated, 0.5f).Then(() => Finish(null, panel: false));
    }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1);
        ToolinScene.Play();
        image1.ScaleTo(1.05f, 0.2f).Looped(4);
        TargetObj.ShowOutline();
        Arm(Tool, new DragObjOven()).OnReach(TargetObj, Grasp, () => End(Pulling()));
    }

    private IEnumerable<Wait> Pulling()
    {
        TargetObj.HideOutline();
        Tool.Position = OutOfView;
        target1Anim.Enabled = true;
        Haptics.SoftImpact();
        After(PullSeconds, End);
        yield break;
    }
}
