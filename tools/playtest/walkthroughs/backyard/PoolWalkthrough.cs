using GoodAsNew.Backyard;

namespace GoodAsNew.Playtest;

public sealed class PoolWalkthrough() : MiniGameWalkthrough(SceneNames.Pool)
{
    protected override string[] Labels =>
        ["WaterWaste", "DirtyWater", "Remove_Stair", "Vaccum", "Remove_Dirt", "RemoveSlime", PoolScene.TilesLabel, "FillWater"];

    protected override Dictionary<string, int> Results => [];

    protected override void Play(Player player)
    {
        player.Step<Net>(step => player.Visit(step.Racket, step.DraggableTrash, () => step.IsEnding));
        player.Step<RemoveDirtyWater>(step => player.Drag(step.Hose, step.EndPoint));
        player.Step<RemoveHadel>(step => player.Tap(step.TargetObj));
        player.Step<AgilRemover>(step => player.Visit(step.Vacuum, step.Trash, () => step.IsEnding));
        player.Step<DirtRemover>(step => player.Scratch(step.Tool, step.Mask));
        player.Step<Slime>(step => player.Visit(step.Tool, () => step.slims.Where(blob => blob.Get<Collider>() != null).Select(blob => blob.WorldPosition), () => step.IsEnding));
        player.Step<slimRemover>(step => player.Scratch(step.Tool, step.Mask));
        player.Step<WaterFillerStatic>(step => player.Drag(step.MainObj, step.EndPoint));
        player.Leave(player.Find<PoolManager>().FinalBtn);
    }
}
