namespace GoodAsNew.Washroom;

/// <summary>The spray dissolves the mildew and the old water marks on the glass.</summary>
public sealed class GhostClear() : WindowScratch(restores: false, whiteAfter: 1)
{
    /// <summary>The stain, which shows with the spray.</summary>
    public Sprite GhostLayer => Mask.Sprite;

    protected override void Showing() => GhostLayer.Show();

    protected override IEnumerable<Wait> Completion() => Leave(Sope, "GhostRemove", panel: false);
}
