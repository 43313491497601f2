using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The new tyre is carried onto the bare hub, and bolted on.</summary>
/// <remarks>Its hint shows once it is placed, over the bolting.</remarks>
public sealed class FitTyre : ToolStep
{
    /// <summary>Where the tyre is put while its twin plays, out of every view.</summary>
    private static readonly Vector2 OutOfSight = new(10000, 0);

    /// <summary>How long the bolting takes; its clip is no longer.</summary>
    public const float Fitting = 5;

    /// <summary>
    /// The tyre goes on when the hub is inside its rim: it is a big thing, held wherever the player took it, and one let go with the
    /// hub well inside it is seen to be on.
    /// </summary>
    public const float Reach = 0.95f;

    public required Sprite Tyre { get; init; }
    public required Animator TyreAnimation { get; init; }
    public required Node TargetPlacement { get; init; }
    public required Node Hint { get; init; }
    public required Camera camera { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        camera.ZoomTo(3.9f, 0.5f);
        camera.MoveXTo(0.45f, 0.5f);
        yield return 0.5f;
        Tyre.Show();
        Tyre.MoveToWorld(PosIn, 0.5f);
        yield return 0.5f;

        yield return Arm(Tyre, new DragOutDoorTool()).Reaching(TargetPlacement, Reach);
        Hint.Show();
        Disarm();
        Tyre.Get<Collider>()!.Enabled = false;
        Tyre.Scale = default;
        Tyre.WorldPosition = OutOfSight;
        TyreAnimation.Node.Show();
        TyreAnimation.Enabled = true;
        yield return Fitting;
        End();
    }

    private void End()
    {
        Hint.Hide();
        camera.ZoomTo(5.46f, 0.5f);
        camera.MoveXTo(0, 0.5f);
        Finish("PlaceNewTire", panel: false);
    }
}
