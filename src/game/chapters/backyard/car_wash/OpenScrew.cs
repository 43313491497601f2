using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The drill is brought to the old wheel, and spins its five nuts off one after the other.</summary>
public sealed class OpenScrew : ToolStep
{
    /// <summary>Where the camera looks at the screws.</summary>
    private static readonly Vector2 ScrewView = new(0.76f, -0.57f);

    /// <summary>Where the drill is put while its twin plays, out of every view.</summary>
    private static readonly Vector2 OutOfSight = new(10000, 0);

    /// <summary>How long the drill works; its clip is no longer.</summary>
    public const float Drilling = 7.1f;

    public required Sprite Drill { get; init; }
    public required Node OldTyer { get; init; }
    public required Node AnimatedDrill { get; init; }
    public required Animator DrillAnim { get; init; }
    public required Animator FaceAnim { get; init; }
    public required Camera camera { get; init; }

    /// <summary>The drill's bit, which it is aimed with: a point on the drill, so it goes where the drill goes.</summary>
    public required Node DrilPoint { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        camera.ZoomTo(3.59f, 0.5f);
        camera.MoveTo(ScrewView, 0.5f);
        yield return 0.5f;
        Drill.Show();
        Drill.MoveTo(PosIn, 0.5f);
        yield return 0.5f;

        var drag = Arm(Drill, new DragOutDoorTool());
        yield return Wait.Until(() => drag.IsHeld && Vector2.Distance(DrilPoint.WorldPosition, OldTyer.WorldPosition) < 1);

        Disarm();
        Drill.Get<Collider>()!.Enabled = false;
        Drill.Scale = default;
        Drill.WorldPosition = OutOfSight;
        AnimatedDrill.Show();
        DrillAnim.Enabled = true;
        FaceAnim.Enabled = true;
        yield return Drilling;
        Complet();
    }

    private void Complet()
    {
        AnimatedDrill.Hide();
        Finish("OpenTireScrew", panel: false);
    }
}
