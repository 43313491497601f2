using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>
/// A pass of the squeegee: it takes off what the work before left on the rug (the lather, then the wet streaks), leaving its
/// own wet streaks where it goes, and the rug's old dinginess starts to fade.
/// </summary>
public sealed class Mat_Wiper : MatWork
{
    private bool restoreHeard;

    /// <summary>This pass's number, 0, 1 or 2.</summary>
    public required int wiperNumber { get; init; }

    public required MatScene matScene { get; init; }

    /// <summary>What this pass wipes off, shown whole as its tool comes.</summary>
    public required Sprite frontLayer { get; init; }

    /// <summary>The streaks it leaves, painted on by mask 1.</summary>
    public required Sprite backLayer { get; init; }

    /// <summary>What the work before left, which this pass's own layer takes over from.</summary>
    public required Sprite frontLayer_1 { get; init; }

    public Particles? splashes { get; init; }
    public Node? waterLayer { get; init; }
    public float scaleValueOfWater { get; init; } = 1;
    public SoundClip? waterFlowSound { get; init; }

    public bool isWorkng { get; private set; }

    public void doActiveTool()
    {
        toolSound?.Stop();
        Play(RestoreTexture());
        var drag = DragObj.Attach(new DragOutDoorTool());
        Play(ToolArrival(drag, Masks[0], Masks[1]));
        frontLayer.Show();
        frontLayer.Alpha = 1;
        After(0.1f, disableFrontLayer);
    }

    public void disableFrontLayer() => frontLayer_1.Hide();

    /// <summary>What the streaks' mask reports: nothing that the pass needs.</summary>
    public void MaskProgress_1(float progress)
    {
    }

    /// <summary>The wiper's drag frames: the water spreads, once.</summary>
    public void expandWater()
    {
        if (isWorkng)
        {
            return;
        }

        isWorkng = true;
        if (waterLayer != null)
        {
            waterLayer.Show();
            waterLayer.ScaleTo(scaleValueOfWater, 3).Eased(Ease.Linear);
        }

        if (waterFlowSound != null)
        {
            ToolInScene.Play(waterFlowSound);
        }
    }

    /// <summary>Readies the streaks' mask to be painted on. It may run twice; the handlers are subscribed once.</summary>
    public IEnumerable<Wait> RestoreTexture()
    {
        var streaks = Masks[1];
        streaks.Restores = true;
        yield return 0.001f;
        streaks.EraseAll();
        yield return 0.2f;
        Subscribe();
        if (!restoreHeard)
        {
            restoreHeard = true;
            streaks.Progress += MaskProgress_1;
        }

        yield return 0.5f;
        backLayer.Show();
        backLayer.FadeTo(1, 0.2f);
    }

    protected override IEnumerable<Wait> Begin()
    {
        _progress = 0;
        Play(RestoreTexture());
        yield return 0.5f;
    }

    protected override void Reported(float progress)
    {
        if (progress != _progress && toolSound is { IsPlaying: false })
        {
            toolSound.Play();
        }
    }

    protected override void Leaving() => matScene.doOfStepLayers(wiperNumber);
}
