/*
 * Plays the cabinet's job: the door is tapped first, then come the trash, the algae, the sponge
 * and the grease, and last a design is chosen before leaving. Each step hands over the tool and
 * target that the player moves.
 */
using GoodAsNew.Kitchen;

namespace GoodAsNew.Playtest;

public sealed class CabinetWalkthrough() : MiniGameWalkthrough(SceneNames.Cabinet)
{
    protected override string[] Labels => ["TrashBin", "AlgaePicker", "SpongeWork", "GreaseRemove", "Complete"];

    protected override Dictionary<string, int> Results => new()
    {
        [KitchenKeys.CabinComp] = 1,
        [KitchenKeys.CabinDoorFix] = 1,
        [KitchenKeys.CabinVariation] = 2,
    };

    protected override void Play(Player player)
    {
        player.Step<SinkDoor>(door => player.Tap(door.Node));
        player.Step<CabinTrashWork>(step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));
        player.Step<CabinetAlgaePickerWork>(step => player.Drag(step.Picker, step.Algae));
        player.Step<SpongeWork>(player.Lather);
        player.Step<CleanSinkWork>(step => player.Scratch(step.Vaccum, step.Mask));

        var canvas = player.Find<CabinCanvas>();
        // The pick is 1, while Results holds 2 for CabinVariation, so the two numbers must be
        // changed together.
        player.Step("Design", () => player.Choose(canvas.Cabin_Panel, 1));
        player.Leave(canvas.NextBtn);
    }
}
