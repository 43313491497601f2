using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A new joint goes from the tray into the gap in the pipe.</summary>
public sealed class FixPipe() : PartPlacing(new(Radius: 1, HeldScale: 1.5f, RestScale: 1.4f) { BarAt = BarIn })
{
    /// <summary>Where the tray brings the joint.</summary>
    public static readonly Vector2 BarIn = new(-1.48f, -4.2f);

    private static readonly Vector2 Fitted = BasinSideArt.Joint.Place;

    /// <summary>The dashed mark where the joint goes.</summary>
    public required Node hint { get; init; }

    /// <summary>The old glue, which the new joint covers.</summary>
    public required Node glue { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        hint.Show();
        return base.Begin();
    }

    protected override void Armed()
    {
        OpenPanel();
        Part.ScaleTo(1.3f, 0.2f).Looped(4);
    }

    protected override IEnumerable<Wait> Placed()
    {
        hint.Hide();
        glue.Hide();
        Slot.MoveTo(Fitted, 0.5f);
        PopIn();
        Cheer();
        yield return 1;
        LoadCompleteEffect();
    }

    /// <summary>What follows is told before the report is sent.</summary>
    private void LoadCompleteEffect()
    {
        Finish(null, panel: false);
        Report.Step("ApplyPipeJoint");
        OneShot.Play(Sounds.TaskComplete);
    }
}
