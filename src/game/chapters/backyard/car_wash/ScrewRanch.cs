using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The wrench is brought to the bonnet's screws, and turns them tight one after the other.</summary>
public sealed class ScrewRanch : ToolStep
{
    /// <summary>How long the wrench works on the two screws; its clip is no longer.</summary>
    public const float Screwing = 7.2f;

    public required Sprite Wrench { get; init; }
    public required Node TargetObj { get; init; }
    public required Sprite outlineIndicatorL { get; init; }
    public required Sprite outlineIndicatorR { get; init; }
    public required Animator ScrewAnimation { get; init; }
    public required Camera CameraObj { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        CameraObj.ZoomTo(3.5f, 0.5f);
        CameraObj.MoveXTo(-1.28f, 0.5f);
        yield return 0.5f;
        Wrench.Show();
        Wrench.MoveTo(PosIn, 0.5f);
        yield return 0.5f;

        var drag = Arm(Wrench, new DragOutDoorTool());
        drag.OnPress += () =>
        {
            outlineIndicatorL.ShowOutline();
            outlineIndicatorR.ShowOutline();
        };
        yield return drag.Reaching(TargetObj, 1);

        Disarm();
        Wrench.Get<Collider>()!.Enabled = false;
        Wrench.Scale = default;
        outlineIndicatorL.HideOutline();
        outlineIndicatorR.HideOutline();
        ScrewAnimation.Node.Show();
        ScrewAnimation.Enabled = true;
        yield return Screwing;
        ShowNextTask();
    }

    private void ShowNextTask()
    {
        ScrewAnimation.Node.Hide();
        Wrench.Hide();
        Finish("BonetScrew", panel: false);
    }
}
