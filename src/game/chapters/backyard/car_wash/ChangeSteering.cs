/*
 * Runs the step as a chain of timed waits: Begin frames the wheel, brings the tool in and waits
 * for it to be dragged to the screw. UpdateFunc then ends the dragging and starts both clips, and
 * ChangingInSteering takes over to time the removal and call Finish. Moves and fades start without
 * blocking, so the yields after them set the pace.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The screwdriver undoes the screw on the column, and the old steering wheel tips off and fades away.</summary>
public sealed class ChangeSteering : ToolStep
{
    /// <summary>Where the camera frames the wheel with the screwdriver resting whole below it, wherever the side was left.</summary>
    private static readonly Vector2 OnTheWheel = new(-2.23f, -2.39f);

    public required Camera camera { get; init; }
    public required Animator screwAnim { get; init; }
    public required Animator SteeringRemoveAnim { get; init; }
    public required Sprite Tool { get; init; }
    public bool isStartWorking { get; private set; }
    public required Node BackBone { get; init; }
    public required Sprite FrontBone { get; init; }

    /// <summary>Nothing reads them.</summary>
    public Node? NewStaring { get; init; }

    public Sound? NewSreering { get; init; }
    public required Node hint { get; init; }

    private Sprite Screw => (Sprite)screwAnim.Node;

    protected override IEnumerable<Wait> Begin()
    {
        isStartWorking = false;
        camera.ZoomTo(4, 0.5f);
        camera.MoveTo(OnTheWheel, 0.5f);
        yield return 0.5f;
        Tool.Show();
        Tool.MoveToWorld(PosIn, 0.5f);
        yield return 0.5f;

        var drag = Arm(Tool, new DragOutDoorTool());
        Screw.ShowOutline();
        drag.OnPress += hint.Show;
        drag.OnRelease += hint.Hide;
        yield return drag.Reaching(Screw, 1);
        UpdateFunc();
        yield return Play(ChangingInSteering());
    }

    private void UpdateFunc()
    {
        Disarm();
        Tool.Get<Collider>()!.Enabled = false;
        Tool.Drawn = false;
        Screw.HideOutline();
        screwAnim.Enabled = true;
        SteeringRemoveAnim.Enabled = true;
        // The tool may still be held at this point, so the hint is hidden outright instead of
        // being left to OnRelease.
        hint.Hide();
        isStartWorking = true;
    }

    private IEnumerable<Wait> ChangingInSteering()
    {
        yield return 1.2f;
        // Both clips stop before the code below fades the screw and moves the other clip's node
        // itself.
        SteeringRemoveAnim.Enabled = false;
        screwAnim.Enabled = false;
        Screw.FadeAway(0.3f);
        FrontBone.TurnTo(-30, 0.5f);
        // This is half of FrontBone's turn, so BackBone starts at 0.25 s and ends at 0.75 s,
        // overlapping it.
        yield return 0.25f;
        BackBone.TurnTo(0, 0.5f);
        yield return 0.5f;
        SteeringRemoveAnim.Node.MoveYTo(0, 0.5f);
        FrontBone.FadeTo(0, 0.5f);
        yield return 0.5f;
        Tool.Hide();
        Finish("RemoveStreeing", panel: false);
    }
}
