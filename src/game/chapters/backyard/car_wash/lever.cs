using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

// The scene names its steps so; a lower-case name is only a warning that the language may one day reserve it.
#pragma warning disable CS8981
/// <summary>The tyre lever is brought to the new tyre and seats its rim.</summary>
public sealed class lever : ToolStep
{
    /// <summary>Where the lever is put while its twin plays, out of every view.</summary>
    private static readonly Vector2 OutOfSight = new(10000, 0);

    /// <summary>How long the lever works; its clip is no longer.</summary>
    public const float Levering = 2.6f;

    public required Sprite Lever { get; init; }
    public required Animator TyreAnimation { get; init; }
    public required Node TargetPlacement { get; init; }
    public required Camera camera { get; init; }
    public required Sprite outlineIndicator { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        camera.ZoomTo(3.9f, 0.5f);
        camera.MoveXTo(0.45f, 0.5f);
        yield return 0.5f;
        Lever.Show();
        Lever.MoveToWorld(PosIn, 0.5f);
        yield return 0.5f;

        var drag = Arm(Lever, new DragOutDoorTool());
        drag.OnPress += outlineIndicator.ShowOutline;
        yield return drag.Reaching(TargetPlacement, 1.5f);

        outlineIndicator.HideOutline();
        Disarm();
        Lever.Get<Collider>()!.Enabled = false;
        Lever.Scale = default;
        Lever.WorldPosition = OutOfSight;
        TyreAnimation.Node.Show();
        TyreAnimation.Enabled = true;
        yield return Levering;
        End();
    }

    private void End()
    {
        TyreAnimation.Node.Hide();
        Finish("TireRim", panel: false);
    }
}
