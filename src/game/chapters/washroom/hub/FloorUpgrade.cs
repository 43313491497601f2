using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Washroom;

/// <summary>The floor, worn and grimy until it is scrubbed, then in the tiles that the player chose; at last the bath mat and the wall.</summary>
public sealed class FloorUpgrade : Renewal
{
    public required Sprite DirtyFloor { get; init; }
    public required Node CleanFloor { get; init; }
    public required Sprite Floor { get; init; }
    public required Picture[] FloorOptions { get; init; }
    public required Sprite fixedTile { get; init; }
    public required Picture[] fixedTileOptions { get; init; }
    public required Node brokenTile { get; init; }
    public required Sprite Mate { get; init; }
    public required Picture[] mateImages { get; init; }
    public required Sprite bg { get; init; }
    public required Picture[] BgImages { get; init; }
    public required Picture withoutCreakFloor { get; init; }

    protected override IEnumerable<Node> Dirty => [DirtyFloor];

    protected override IEnumerable<Node> Clean => [CleanFloor, Floor];

    protected override IEnumerable<Design> Designs => [Design.Picture(Floor, FloorOptions, WashroomKeys.TileVariation)];

    /// <summary>Lays a mat. It is kept, but shown on later visits only once the wall is chosen too.</summary>
    public void MateSelection(int no)
    {
        Mate.FadeInVariant(mateImages.Variant(no));
        Mate.Show();
        Preferences.SetInt(WashroomKeys.Mate, no);
    }

    /// <summary>Covers the wall, which finishes the room's decoration.</summary>
    public void BgSelection(int no)
    {
        bg.FadeInVariant(BgImages.Variant(no));
        bg.Show();
        Preferences.SetInt(WashroomKeys.BathBg, no);
        Preferences.SetInt(Keys.IsBathFloorCompleted, 1);
    }

    protected override void Always()
    {
        if (!Preferences.Has(Keys.IsBathFloorCompleted))
        {
            Preferences.SetInt(Keys.IsBathFloorCompleted, 0);
        }

        DirtyFloor.Picture = withoutCreakFloor;
        fixedTile.Picture = fixedTileOptions.Variant(Preferences.GetInt(WashroomKeys.TileVariation));
        fixedTile.Show();
        brokenTile.Hide();
    }

    /// <summary>The mat and the wall, once both are chosen.</summary>
    protected override void Renewed()
    {
        if (Preferences.IsSet(Keys.IsBathFloorCompleted))
        {
            Mate.Picture = mateImages.Variant(Preferences.GetInt(WashroomKeys.Mate));
            bg.Picture = BgImages.Variant(Preferences.GetInt(WashroomKeys.BathBg));
            (Mate.Shown, bg.Shown) = (true, true);
        }
    }
}
