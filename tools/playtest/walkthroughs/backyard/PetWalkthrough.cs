/*
 * Plays the pet's care from the caught items to the last button, then dresses it with a scarf
 * panel, a lens panel and a glasses button. The care steps run through Step<T>, which waits for
 * each class to start and to complete, so their order has to follow the scene's. The dressing has
 * named steps, which end as soon as their taps and waits are over. The designs tapped there agree
 * with the numbers in Results.
 */
using GoodAsNew.Backyard;

namespace GoodAsNew.Playtest;

public sealed class PetWalkthrough() : MiniGameWalkthrough(SceneNames.Pet)
{
    public override bool StoresAtNext => true;

    protected override string[] Labels => ["Start", "Waste", "CatMud", "Shampo", "CatSope", "NailCutter", "MaggotsClear", "MaggotsClear"];

    protected override Dictionary<string, int> Results => new()
    {
        [BackyardKeys.Romal] = 1,
        [BackyardKeys.Lens] = 2,
        [BackyardKeys.Cat_Glasses] = 1,
    };

    protected override void Play(Player player)
    {
        player.Step<ItemsDragAbleControler>(step =>
        {
            foreach (var item in step.DragAbleObjects)
            {
                // Items are pulled outwards, away from the middle: one with a negative X goes
                // left, and one at zero or above goes right.
                var side = item.X < 0 ? -1 : 1;
                var from = item.WorldPosition;
                player.Until(() => item.Get<Collider>() != null, "the item can't be taken");
                if (player.IsSloppy)
                {
                    // Let go short of free, it hops back to where it hung, still caught, and is pulled again.
                    player.Stroke(item, [from + new Vector2(side * 0.3f, 0.1f), from + new Vector2(side * 0.6f, 0.2f)]);
                    // The next pull is measured from the same start, so the item has to be back
                    // within 0.15 of it first.
                    player.Until(() => Vector2.Distance(item.WorldPosition, from) < 0.15f, "an item let go short never hops back");
                    player.Wait(0.3f);
                }

                // For an item on the left, side is -1 and the goals lie 1.2, 2.2 and 2.6 to the
                // left of its start while rising 0.4, 1 and 1.6. The pull is over when the item's
                // BreakJointitems has onetime false.
                player.Stroke(item, [from + new Vector2(side * 1.2f, 0.4f), from + new Vector2(side * 2.2f, 1), from + new Vector2(side * 2.6f, 1.6f)],
                    () => item.Get<BreakJointitems>() is { onetime: false });
            }
        });
        player.Step<CatMud>(step => player.Scratch(step.Tool, step.Mask));
        player.Step<CatShampo>(step => player.Drag(step.Bottle, step.PointArea));
        player.Step<CatSope>(step => player.Scratch(step.Sponge, step.Mask));
        player.Step<ScissorDragable>(step => player.Drag(step.Scissors, step.TargetObj));
        player.Step<NaillCutter>(step =>
        {
            player.Tap(step.Clipper);
            // Both taps go to the same clipper, so its being there isn't enough: the first click
            // must be noted, and the clipper must have a pointer handler and more than one
            // collider again.
            player.Until(() => step.cliked && step.Clipper.Get<PointerHandler>() != null && step.Clipper.Components.OfType<Collider>().Count() > 1, "the second paw never comes");
            player.Tap(step.Clipper);
        });
        player.Step<MaggotsController>(step =>
        {
            player.Visit(step.Clipper, step.Left, () => step.Left.Count == 0);
            player.Until(() => step.Tube.Get<ToolDrag>() != null, "the tube never comes");
            // The spots are passed as a function, so their positions are worked out anew at each
            // call rather than fixed before the tube moves.
            player.Visit(step.Tube, () => step.Cream_List.Select(spot => spot.WorldPosition), () => step.IsDone, dwell: 0.5f);
        });

        var canvas = player.Find<CatGamePlay>();
        player.Step("Romal", () => Pick(canvas.RomalPanel, 1));
        player.Step("Lens", () => Pick(canvas.LensPanel, 2));
        player.Step("Cat_Glasses", () => player.Tap(canvas.GlassesBtn));
        player.Leave(canvas.NextBtn);

        void Pick(Chooser chooser, int design)
        {
            if (player.IsSloppy)
            {
                player.Tap(chooser.Slots[0]);
            }

            player.Tap(chooser.Slots[design]);
            // Nothing is awaited on the panel, so this fixed pause is all the time that a pick
            // gets before the next step.
            player.Wait(1.5f);
        }
    }
}
