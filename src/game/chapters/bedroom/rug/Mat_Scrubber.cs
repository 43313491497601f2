using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>
/// The scrubber works the stains out, and one stroke of it raises the lather and its bubbles as it goes; the suds stay on
/// the rug for the wiper.
/// </summary>
public sealed class Mat_Scrubber : MatWork
{
    /// <summary>The lather, painted on by mask 1.</summary>
    public required Sprite frontLayer { get; init; }

    /// <summary>The bubbles in it, painted on by mask 2.</summary>
    public required Sprite backLayer { get; init; }

    /// <summary>Suds that fly while the scrubber is held.</summary>
    public Particles? particles { get; init; }

    public void doActiveTool()
    {
        toolSound?.Stop();
        Play(ToolArrival(DragObj.Get<Mat_ScrubberTool>()!, Masks[0], Masks[1], Masks[2]));
    }

    /// <summary>What the suds' masks report.</summary>
    public void MaskProgress_1(float progress) => _progress = progress;

    /// <summary>Readies the suds' masks to be painted on, and hears all three.</summary>
    public IEnumerable<Wait> RestoreTexture()
    {
        var (lather, bubbles) = (Masks[1], Masks[2]);
        lather.Restores = true;
        yield return 0.001f;
        bubbles.Restores = true;
        yield return 0.001f;
        lather.EraseAll();
        yield return 0.001f;
        bubbles.EraseAll();
        yield return 0.2f;
        Subscribe();
        lather.Progress += MaskProgress_1;
        bubbles.Progress += MaskProgress_1;
        yield return 0.5f;
        frontLayer.Show();
        frontLayer.FadeTo(1, 0.2f);
        backLayer.Show();
        backLayer.FadeTo(1, 0.2f);
        yield return 0.5f;
    }

    protected override IEnumerable<Wait> Begin()
    {
        Play(RestoreTexture());
        _progress = 0;
        yield return 0.5f;
    }

    protected override void Finishing() => Masks[1].RestoreAll();
}
