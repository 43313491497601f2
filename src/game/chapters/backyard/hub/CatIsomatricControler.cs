using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Backyard;

/// <summary>Gran's cat, matted and sore until she is groomed, and then in the kerchief that the player tied and perhaps her sunglasses.</summary>
/// <remarks>Her lenses are too small to see from across the garden, so the room keeps the eyes she was born with.</remarks>
public sealed class CatIsomatricControler : RoomDisplay
{
    public required Node DirtyCat { get; init; }
    public required Node CleanedCat { get; init; }
    public required Node Glasses { get; init; }
    public required Sprite Collar { get; init; }
    public required Picture[] CollarImages { get; init; }
    public required Sprite Lens { get; init; }
    public required Picture[] lensImages { get; init; }

    protected override void Start()
    {
        if (!IsDone)
        {
            return;
        }

        DirtyCat.Hide();
        CleanedCat.Show();
        Collar.Picture = CollarImages.Variant(Preferences.GetInt(BackyardKeys.Romal));
        Glasses.Shown = Preferences.IsSet(BackyardKeys.Cat_Glasses);
        Celebrate();
    }
}
