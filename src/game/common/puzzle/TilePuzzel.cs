namespace GoodAsNew.Common;

/// <summary>Snaps a loose piece into its own place when it touches it. The piece that completes the puzzle says so.</summary>
public sealed class TilePuzzel : Component, IPointerListener, IContactListener
{
    /// <summary>The piece's place: a sprite with a collider, not drawn until the piece arrives.</summary>
    public required Sprite TargetTile { get; init; }

    public required float PickUpScale { get; init; }
    public required float DropScale { get; init; }
    public bool GlassItem { get; init; }
    public Action? OnComplete { get; set; }

    void IPointerListener.Pressed() => Node.ScaleTo(PickUpScale, 0.2f);

    void IPointerListener.Released() => Node.ScaleTo(DropScale, 0.2f);

    void IContactListener.Touched(Collider other)
    {
        // Neither a bar sliding past the place nor the snap back across it is the player's doing.
        if (other.Node != TargetTile || Pointer.Holding != Node)
        {
            return;
        }

        other.Destroy();
        Audio_Manager._instance.AudioService.PlaySFX(GlassItem ? AudioType.GlassPiece : AudioType.WallItemPlaced);
        TargetTile.Drawn = true;
        TargetTile.Scaled(1.1f).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        Effects.Make(Effects.StarBurst, Scene.World, TargetTile.WorldBounds.Centre).Play();
        if (++GameManager.Instance.TileCount == GameManager.Instance.TileTarget)
        {
            OnComplete?.Invoke();
        }

        Haptics.SoftImpact();
        Node.Hide();
    }
}
