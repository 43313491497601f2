using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>Three patches drop onto the tears, and the player sews each on with a finger.</summary>
public sealed class StitchWork : Step
{
    private int stitchCount;

    public required Node CentrePatch { get; init; }
    public required Node Patch1 { get; init; }
    public required Node Patch2 { get; init; }

    /// <summary>Each is a child of its overlay, and so takes no more strokes once it is sewn.</summary>
    public required AreaStichObj[] Areas { get; init; }

    public void Stitch1_Comp() => Count(CentrePatch);

    public void Stitch2_Comp() => Count(Patch1);

    public void Stitch3_Comp() => Count(Patch2);

    protected override IEnumerable<Wait> Begin()
    {
        foreach (var area in Areas)
        {
            var patch = (Sprite)area.Node;
            patch.Scaled(0).Show();
            patch.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
            patch.ShowOutline();
            OneShot.Play(Sounds.Pop);
            yield return 0.15f;
        }
    }

    protected override void Tick()
    {
        var isFree = Pointer.Holding == null;
        foreach (var area in Areas)
        {
            area.Hint.Shown = isFree && area.Node.IsActive;
            isFree &= !area.Hint.Shown;
        }
    }

    private void Count(Node overlay)
    {
        overlay.Hide();
        if (++stitchCount == 3)
        {
            Finish("Stitching", panel: false);
        }
    }
}
