using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Kitchen;

/// <summary>The table laid, with the finish, the decoration, the baby chair and the cushion that the player chose.</summary>
public sealed class TableSettingIsomatric : RoomDisplay
{
    public required Sprite DirtyTableObj { get; init; }
    public required Node CleanedTableObj { get; init; }
    public required Sprite Table { get; init; }
    public required Sprite Cursion { get; init; }
    public required Sprite FixPart { get; init; }
    public required Sprite BabyChair { get; init; }
    public required Sprite DecorObj { get; init; }
    public required Picture[] PolishImages { get; init; }
    public required Picture[] FixPartImages { get; init; }
    public required Picture[] ClothImages { get; init; }
    public required Picture[] BabyChairImages { get; init; }
    public required Picture[] Decoraions { get; init; }
    public required Picture WithOutCreakTable { get; init; }

    protected override void Start()
    {
        FixPart.Show();
        DirtyTableObj.Picture = WithOutCreakTable;
        if (!IsDone)
        {
            return;
        }

        DirtyTableObj.Hide();
        CleanedTableObj.Show();
        Celebrate();
        BabyChair.Picture = Chosen(BabyChairImages, KitchenKeys.ChairVariant);
        Table.Picture = Chosen(PolishImages, KitchenKeys.TableVariant);
        Cursion.Picture = Chosen(ClothImages, KitchenKeys.CusionVariant);
        DecorObj.Picture = Chosen(Decoraions, KitchenKeys.TableDecorNo);
        if (Preferences.IsSet(KitchenKeys.FixPart))
        {
            FixPart.Picture = Chosen(FixPartImages, KitchenKeys.TableVariant);
        }
    }

    private Picture Chosen(Picture[] designs, string key) => designs.Variant(Preferences.GetInt(key));
}
