/*
 * Turns the dirty table into the laid one by giving the Renewal base one node to hide, one to show
 * and four sprites whose pictures follow saved choices. The inlay is handled apart from these:
 * Always shows it, and Renewed matches it to the table's finish.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Kitchen;

/// <summary>The table laid, with the finish, the decoration, the baby chair and the cushion that the player chose.</summary>
public sealed class TableSettingIsomatric : Renewal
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

    protected override IEnumerable<Node> Dirty => [DirtyTableObj];

    /// <summary>
    /// One node is enough, because the table, the chair, the cushion and the decoration all hang
    /// under it. FixPart does not, which is why Always shows it by itself.
    /// </summary>
    protected override IEnumerable<Node> Clean => [CleanedTableObj];

    protected override IEnumerable<Design> Designs =>
    [
        Design.Picture(BabyChair, BabyChairImages, KitchenKeys.ChairVariant),
        Design.Picture(Table, PolishImages, KitchenKeys.TableVariant),
        Design.Picture(Cursion, ClothImages, KitchenKeys.CusionVariant),
        Design.Picture(DecorObj, Decoraions, KitchenKeys.TableDecorNo),
    ];

    protected override void Always()
    {
        FixPart.Show();
        DirtyTableObj.Picture = WithOutCreakTable;
    }

    /// <summary>
    /// The inlay shares the table's key, so FixPartImages must keep the order of PolishImages: the
    /// number that picks a finish picks its inlay too. Without the FixPart key the inlay keeps the
    /// picture it already has.
    /// </summary>
    protected override void Renewed()
    {
        if (Preferences.IsSet(KitchenKeys.FixPart))
        {
            Design.Picture(FixPart, FixPartImages, KitchenKeys.TableVariant).Show(Preferences);
        }
    }
}
