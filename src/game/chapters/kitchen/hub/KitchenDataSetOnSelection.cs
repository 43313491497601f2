using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Kitchen;

/// <summary>The wall washed, with the basket that the player chose.</summary>
public sealed class KitchenDataSetOnSelection : RoomDisplay
{
    public required Node[] HideAbleOBjecs { get; init; }
    public required Sprite Baskit { get; init; }
    public required Picture[] BaskitImages { get; init; }

    protected override void Start()
    {
        if (IsDone)
        {
            Celebrate();
            HideAbleOBjecs.HideAll();
            Baskit.Show();
            Baskit.Picture = BaskitImages.Variant(Preferences.GetInt(KitchenKeys.Basket));
        }
    }
}
