/*
 * Plays the dining table's job in three stretches. The table is cleared, cleaned and mended first;
 * a tap then leads to the baby chair, which is repaired, washed and given its chair and cushion
 * designs; last, the table is polished, finished and decorated. The steps run in this fixed order,
 * and the picks made on the way must agree with Results.
 */
using GoodAsNew.Baked;
using GoodAsNew.Kitchen;

namespace GoodAsNew.Playtest;

public sealed class DiningTableWalkthrough() : MiniGameWalkthrough(SceneNames.DiningTable)
{
    protected override string[] Labels =>
    [
        "Start", "TrashClean", "MouldRemover", "SpongeWork", "BChair_Start", "BChair_Hammer", "BChair_Repair", "BChair_Soap", "CushionCut",
        "TablePolish", "Complete",
    ];

    /// <summary>
    /// Four of these values follow the picks in Play: chair 1, cushion 2, finish 2 and decoration
    /// 1. Change a pick and its value here together.
    /// </summary>
    protected override Dictionary<string, int> Results => new()
    {
        [KitchenKeys.DiningTable] = 1,
        [KitchenKeys.FixPart] = 1,
        [KitchenKeys.ChairVariant] = 1,
        [KitchenKeys.CusionVariant] = 2,
        [KitchenKeys.TableVariant] = 2,
        [KitchenKeys.TableDecorNo] = 1,
    };

    protected override void Play(Player player)
    {
        var (scene, table) = ((DiningTableScene)player.Scene, player.Find<DiningTable>());
        player.Step<RemoveTrash>(step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));
        player.Step<MoldSpry>(step => player.Drag(step.Tool, step.TargetObj));
        player.Step<TableSpoungWork>(step => player.Visit(step.Sponge, step.algaeSp, () => step.IsEnding));
        player.Step<GlueWood>(step => player.Drag(step.Tool, step.Glue));
        player.Step<Bowl>(step => player.Drag(step.Tool, step.Creak));

        player.Step("BabyChair", () => player.Tap(player.Find<GoToBabyChairMode>().Node));
        player.Step<Hithummer>(step => player.Drag(step.Tool, step.TargetObj));
        player.Step<FixChairBrokenPart>(step => player.Drag(step.Part, step.Slot));
        // The negative growth draws the rubbed area in by 0.6, to keep the strokes within the worn
        // chair's edges.
        player.Step<ChiarDitergent>(step => player.Rub(step.Tool, BabyChairArt.Worn.Area.Grown(-0.6f), () => step.IsEnding));
        player.Step("Chair", () => player.Choose(scene.Chairs, 1));
        // The query is lazy: each time it is enumerated, cushions that have been cut by then drop
        // out.
        player.Step<Scissor>(step =>
            player.Visit(step.Tool, step.Cushions.Where(cushion => cushion.IsUncut).Select(cushion => cushion.TargetObj), () => step.IsDone));
        player.Step("Cushion", () => player.Choose(scene.Cushions, 2));

        player.Step("PolishBtn", () => player.Tap(table.PolishBtn));
        // A sloppy player works on DownMask instead of Mask, so the two kinds of run polish by
        // different masks.
        player.Step<PolishTable>(step => player.Scratch(step.Sope, player.IsSloppy ? step.DownMask : step.Mask));
        player.Step("Finish", () => player.Choose(scene.Finishes, 2));
        player.Step("DecorationBtn", () => player.Tap(table.DecorationBtn));
        player.Step("Decoration", () => player.Choose(scene.Decorations, 1));
        player.Leave(table.NextBtn);
    }
}
