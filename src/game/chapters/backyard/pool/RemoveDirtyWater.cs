using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The pump's hose goes into the murk by the drain; the pump shudders and the green water swirls away down its pipe.</summary>
public sealed class RemoveDirtyWater : ToolStep
{
    /// <summary>The view on the left of the pool, where the stair is, that the camera takes as the hose leaves.</summary>
    public const float StairSize = 5.75f, StairX = -1.39f;

    /// <summary>The tag of the collider in the water that the hose's mouth must touch.</summary>
    public const string EndPointTag = "EndPoint";

    public required Sprite Hose { get; init; }

    /// <summary>The collider in the water, by the drain, that the hose's mouth must touch.</summary>
    public required Node EndPoint { get; init; }
    public required Animator MachineAnim { get; init; }
    public required Sound PumpSound { get; init; }
    public required Sound WaterSound { get; init; }
    public required Sound ToolInScene { get; init; }

    /// <summary>The dirty water, seen whole until the pump runs, and then only through the puddle that shrinks into the drain.</summary>
    public required Sprite DirtyWater { get; init; }

    /// <summary>The puddle, soft at its edge, that shrinks into the drain as the water goes.</summary>
    public required Cutout DirtyWaterMask { get; init; }

    /// <summary>The sludge under the water, seen only through what is left of it while it drains.</summary>
    public required Sprite dirt { get; init; }

    /// <summary>The sweep that fills the pump's pipe with the dirty water.</summary>
    public required Cutout Mask { get; init; }

    public required Sprite PipeDirtyWater { get; init; }
    public required Sprite WaterRoundDrain { get; init; }
    public required Node WaterEffect { get; init; }
    public required Node HandIndicator { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        DirtyWaterMask.Hide();
        DirtyWater.ShownThrough = null;
        dirt.ShownThrough = null;
        Hose.Show();
        Hose.MoveTo(PosIn, 0.5f);
        ToolInScene.Play();
        yield return 0.5f;

        var drag = Arm(Hose, new DragObjOven());
        drag.OnPress += HandIndicator.Show;
        drag.OnRelease += HandIndicator.Hide;
        Tools.Tip(Hose, 0.2f, Touched);
    }

    private void Touched(Collider other)
    {
        if (other.Node.Tag == EndPointTag && IsToolHeld)
        {
            End(Pumping());
        }
    }

    private IEnumerable<Wait> Pumping()
    {
        Hose.Get<Collider>()?.Destroy();
        HandIndicator.Hide();
        Hose.Position = default;
        Hose.Rotation = 0;
        yield return 0.01f;

        MachineAnim.Enabled = true;
        WaterSound.Play();
        PumpSound.Play();
        Hose.Position = default;
        yield return 0.01f;

        WaterEffect.Show();
        DirtyWaterMask.Show();
        DirtyWater.ShownThrough = DirtyWaterMask;
        DirtyWaterMask.ScaleTo(0, 2);
        WaterRoundDrain.Show();
        WaterRoundDrain.FadeTo(0.8f, 0.5f);

        // The sludge shows only where the water still lies, as the water shrinks away from it.
        dirt.ShownThrough = DirtyWaterMask;
        WaterRoundDrain.TurnBy(200, 0.15f).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Incremental);
        PipeDirtyWater.ShownThrough = Mask;
        PipeDirtyWater.Show();
        Mask.ScaleTo(16, 0.2f);
        Mask.MoveXTo(7.6f, 0.2f).Then(() =>
        {
            PipeDirtyWater.ShownThrough = null;
            Mask.Hide();
        });
        dirt.FadeTo(0.5f, 1.5f);
        yield return 2;

        DirtyWater.Hide();
        dirt.Hide();
        dirt.ShownThrough = null;
        DirtyWaterMask.Hide();
        WaterRoundDrain.ScaleTo(0, 0.2f);
        WaterEffect.Hide();
        yield return 1;

        MachineAnim.Enabled = false;
        WaterSound.Stop();
        PumpSound.Stop();
        Report.Step("DirtyWater");
        OneShot.Play(Sounds.TaskComplete);
        yield return Hose.MoveTo(PosOut, 1.5f);
        Hose.Hide();
        Scene.Camera.ZoomTo(StairSize, 0.5f);
        yield return Scene.Camera.MoveXTo(StairX, 0.5f);
        Finish(null, panel: false);
    }
}
