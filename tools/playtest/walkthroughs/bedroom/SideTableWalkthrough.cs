/*
 * Plays the side table's job from clearing the trash to leaving by the next button. After the bin,
 * three steps are played by scratching a tool over the step's own mask.
 */
using GoodAsNew.Bedroom;

namespace GoodAsNew.Playtest;

public sealed class SideTableWalkthrough() : MiniGameWalkthrough(SceneNames.SideTable)
{
    protected override string[] Labels => ["Start", "TrashClean", "TablePlane", "TableBuffing", "TableShine"];

    protected override Dictionary<string, int> Results => [];

    protected override void Play(Player player)
    {
        player.Step<Table_TrashWork>(step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));
        player.Step<Table_Randha>(step => player.Scratch(step.DragObj, step.Mask));
        player.Step<Table_BuffingMachine>(step => player.Scratch(step.DragObj, step.Mask));
        // The buffing machine's step type is played twice in a row, so dropping the repeat would
        // leave the second round unplayed.
        player.Step<Table_BuffingMachine>(step => player.Scratch(step.DragObj, step.Mask));
        player.Leave(player.Find<TableCanvas>().NextBtn);
    }
}
