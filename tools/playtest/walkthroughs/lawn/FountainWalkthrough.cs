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
            // This hammer lies so near its stones that the usual fumble half-way would already reach them: a sloppy player
            // lets it go on the lawn instead, and it hops back.
            if (player.IsSloppy)
            {
                player.Until(() => step._FountainDrag is { Enabled: true, HasStarted: true }, "the second hammer never comes");
                var end = step._FountainDrag.End;
                player.Stroke(step._Hammer, [end + new Vector2(1, 0), end + new Vector2(1.5f, 0.3f)]);
                player.Wait(0.6f);
            }

            player.Drag(step._Hammer, step.Stone1);
        });
        player.Step<FountainGapFillObj>(step => player.Drag(step._Bottle, step.GapFillDrag.Stone));
        var ui = player.Find<FountainUI>();
        player.Step("TopPanel", () => player.Choose(ui.TopPanel, Top));
        player.Leave(ui.NextBtn);
    }
}
