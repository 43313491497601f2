using GoodAsNew.Common;
using GoodAsNew.Lawn;

namespace GoodAsNew.Playtest;

public sealed class FountainWalkthrough() : MiniGameWalkthrough(SceneNames.Fountain)
{
    /// <summary>The top that the walkthrough picks.</summary>
    public const int Top = 1;

    protected override string[] Labels => [nameof(FountainBrakeObj), nameof(FountainHammerObj), nameof(FountainGapFillObj), "Complete"];

    protected override Dictionary<string, int> Results => new() { [LawnKeys.TopNumber] = Top };

    protected override void Play(Player player)
    {
        player.Step<FountainBrakeObj>(step => player.Drag(step._Hammer, step.Stone1));
        player.Step<FountainHammerObj>(step =>
        {
            Fumble(player, step._FountainDrag);
            player.Drag(step._Hammer, step.Stone1);
        });
        player.Step<FountainGapFillObj>(step =>
        {
            Fumble(player, step.GapFillDrag);
            player.Drag(step._Bottle, step.GapFillDrag.Stone);
        });
        var ui = player.Find<FountainUI>();
        player.Step("TopPanel", () => player.Choose(ui.TopPanel, Top));
        player.Leave(ui.NextBtn);
    }

    /// <summary>
    /// The second hammer and the bottle lie so near their work that the usual fumble, part of the way there, would already reach
    /// it: a sloppy player takes each up and lets it go on the lawn beside it instead, and it hops back to be taken again.
    /// </summary>
    private static void Fumble(Player player, LawnToolDrag drag)
    {
        if (player.IsSloppy)
        {
            player.Until(() => drag is { Enabled: true, HasStarted: true }, $"{drag.Node} never comes");
            player.Stroke(drag.Node, [drag.End + new Vector2(0.8f, 0.1f), drag.End + new Vector2(1.3f, 0.2f)]);
            player.Wait(0.6f);
        }
    }
}
