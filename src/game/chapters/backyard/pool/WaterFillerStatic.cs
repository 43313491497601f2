using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The hose is laid on the rim; its cap flips off and fresh water spreads over the whole pool by itself.</summary>
/// <remarks>It ends the pool's work: the controller's end follows. It starts at the first touch of its place, once.</remarks>
public sealed class WaterFillerStatic : ToolStep
{
    public const float Near = 1, Spread = 12, Filling = 5;

    /// <summary>Where the cap sits once it has flipped off, in the hose's own space.</summary>
    public static readonly Vector2 CapOpen = new(0.69f, 2.4f);

    public required Sprite Image { get; init; }
    public required Sprite MainObj { get; init; }
    public required Sprite CAP { get; init; }
    public required Node WaterFillParticle { get; init; }

    /// <summary>Where the hose must be put.</summary>
    public required Node EndPoint { get; init; }

    /// <summary>The round that the fresh water shows through.</summary>
    public required Cutout mask { get; init; }

    /// <summary>Shown while the hose is held, round its place.</summary>
    public required Node hint { get; init; }

    public required Sound ToolInScene { get; init; }
    public required Sound FillSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        mask.Scaled(0).Show();
        Image.Show();
        MainObj.Show();
        MainObj.MoveTo(PosIn, 0.5f);
        ToolInScene.Play();
        yield return 0.5f;

        var drag = Arm(MainObj, new DragObjOven { DropsCollider = true });
        drag.OnPress += () => (WaterFillParticle.Shown, hint.Shown) = (true, true);
        drag.OnRelease += () =>
        {
            hint.Hide();
            WaterFillParticle.Shown = IsEnding;
        };
        drag.OnReach(EndPoint, Near, () => End(Fill()));
    }

    private IEnumerable<Wait> Fill()
    {
        Image.FadeTo(1, 0.1f);
        OpenCap();
        WaterFillParticle.Show();
        hint.Hide();
        FillSound.Play();
        Haptics.SoftImpact();
        yield return 1;

        OpenCap();
        mask.ScaleTo(Spread, Filling);
        yield return Filling;

        // The round covers the whole pool now, and the camera's sweeps draw the water plainly.
        Image.ShownThrough = null;
        mask.Hide();

        WaterFillParticle.Hide();
        FillSound.Stop();
        MainObj.MoveTo(PosOut, 0.5f).Then(MainObj.Hide);
        Finish("FillWater", panel: false);
        PoolManager.Instance.ShowLevelCompleteEffect();
    }

    /// <summary>The cap flips off and sits upright, whatever the hose's own lean.</summary>
    private void OpenCap()
    {
        CAP.Position = CapOpen;
        CAP.TurnTo(-MainObj.Rotation, 0.2f);
    }
}
