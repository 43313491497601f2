/*
 * Plays the window mini-game. The stain, brush and insect steps go through TouchAll, which takes
 * one tool over a set of sprites. The lizard, panes and rod need drags or a stroke instead, and
 * the curtains are chosen after the window has been opened.
 */
using GoodAsNew.LivingRoom;

namespace GoodAsNew.Playtest;

public sealed class WindowWalkthrough() : MiniGameWalkthrough(SceneNames.Window)
{
    protected override string[] Labels =>
        ["Start", "WindowStain", "PaintStain", "DetergentTool", "BrushTool", "LicesRemove", "LizardKill", "WindowFix", "Complete"];

    /// <summary>
    /// Curtain is 1 because Play chooses 1 from the curtain bar.
    /// </summary>
    protected override Dictionary<string, int> Results => new()
    {
        [LivingRoomKeys.WindowScene] = 1,
        [LivingRoomKeys.Curtain] = 1,
    };

    protected override void Play(Player player)
    {
        player.Step<WindowStains>(step => TouchAll(step, step.tool, step.colliders));
        player.Step<PaintStain>(step => TouchAll(step, step.tool, step.colliders));
        player.Step<StainsScripts>(step => TouchAll(step, step.DragObj, step.Stains));
        player.Step<Brush>(step => TouchAll(step, step.Tool, step.Colliders));
        player.Step<Spry>(step => TouchAll(step, step.tool, step.Ants));
        player.Step<Lizaer>(step => player.Drag(step.Tool, step.Lizsaer));
        player.Step<Fanlight>(step => Array.ForEach(step.Panes, pane => player.Drag(pane.Node, pane.TargetTile)));
        // The stroke has a single point, 3 above where the rod's node stands.
        player.Step<RodSet>(step => player.Stroke(step.Node, [step.Node.WorldPosition + new Vector2(0, 3)]));

        var window = player.Find<WindowManager>();
        player.Step("Open", () => player.Tap(window.endGamePlayBtn));
        player.Step("Curtains", () => player.Choose(window.CurtanBar, 1));
        player.Leave(window.NextBtn);

        // Sprites without an outline are left out, as there is no shape to touch. The visit is
        // over once the step is ending, even if targets remain.
        void TouchAll(Step step, Node tool, Sprite[] targets) =>
            player.Visit(tool, targets.Where(target => target.Outline != null), () => step.IsEnding);
    }
}
