using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The hose is held over the pool, which fills a little with every moment it pours; full, the repair button comes.</summary>
/// <remarks>It ends at the first moment the water is full, however long the hose is still held there.</remarks>
public sealed class FillWater : ToolStep
{
    public const float Near = 3, Pour = 0.01f, Full = 0.99f, FilledSize = 5.67f, FilledX = -2.6f;

    public required Sprite Image { get; init; }
    public required Sprite MainObj { get; init; }
    public required Node WaterFillParticle { get; init; }
    public required Node RepairBtn { get; init; }
    public required Sound ToolInScene { get; init; }
    public required Particles FillWaterPar { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        MainObj.Show();
        MainObj.MoveTo(PosIn, 0.5f);
        ToolInScene.Play();
        yield return 0.5f;

        var drag = Arm(MainObj, new DragObjOven { DropsCollider = true });
        drag.OnPress += WaterFillParticle.Show;
        drag.OnRelease += WaterFillParticle.Hide;
        drag.OnDrag += () => Fill(drag);
    }

    private void Fill(ToolDrag drag)
    {
        if (IsEnding || drag.DistanceTo(Image) >= Near)
        {
            return;
        }

        DismissHint();
        Image.FadeTo(Math.Min(Image.Alpha + Pour, 1), 0.1f);
        if (Image.Alpha >= Full)
        {
            End(Filled());
        }
    }

    private IEnumerable<Wait> Filled()
    {
        WaterFillParticle.Hide();
        yield return MainObj.MoveTo(PosOut, 0.5f);
        MainObj.Hide();
        FillWaterPar.Play();
        yield return 0.5f;

        Scene.Camera.ZoomTo(FilledSize, 0.5f);
        yield return Scene.Camera.MoveXTo(FilledX, 0.5f);
        RepairBtn.Show();
        Finish("FillWater");
    }
}
