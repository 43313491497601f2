/*
 * Plays the rocking chair mini-game in three stretches: stripping and cleaning the chair,
 * repairing its springs and stitching, and choosing its new look. Most of the cleaning steps
 * scratch a mask clear, while the repairs drag a tool to its targets. Sew handles one torn area at
 * a time and adds strokes that must not count when the player is sloppy.
 */
using GoodAsNew.LivingRoom;

namespace GoodAsNew.Playtest;

public sealed class RockingChairWalkthrough() : MiniGameWalkthrough(SceneNames.RockingChair)
{
    protected override string[] Labels =>
        ["Start", "FabircRemove", "Vaccum", "BubbleScrap", "OilWork", "WoodPolish", "Plaier", "Polyster", "Stitching", "Pattern", "Complete"];

    /// <summary>
    /// The last three are one above what Play chooses: 2 from Poshish_Panel is stored as 3, and 1
    /// from the other two panels as 2.
    /// </summary>
    protected override Dictionary<string, int> Results => new()
    {
        [LivingRoomKeys.RockingChairComp] = 1,
        [LivingRoomKeys.ChairFixed] = 1,
        [LivingRoomKeys.Poshish] = 3,
        [LivingRoomKeys.Pattern] = 2,
        [LivingRoomKeys.Cushion] = 2,
    };

    protected override void Play(Player player)
    {
        player.Step<FabricRemover>(step => Array.ForEach([step.Fabric1, step.Fabric2], player.Tap));
        player.Step<VaccumWork>(step => player.Scratch(step.Vaccum, step.Mask));
        player.Step<ScrapperWork>(step => Array.ForEach(step.BubbleGums, gum => player.Drag(step.Scrapper, gum)));
        player.Step<OilWork>(step => player.Scratch(step.Blower, step.Mask));
        player.Step<PolishWork>(step => player.Scratch(step.PolishBottle, step.Mask));
        // Two passes over the springs: the plaier visits them all before the cutter starts.
        player.Step<PlaierWork>(step =>
        {
            Array.ForEach(step.Springs, spring => player.Drag(step.Plaier, spring));
            Array.ForEach(step.Springs, spring => player.Drag(step.Cutter, spring));
        });
        player.Step<PolysterWork>(step => player.Drag(step.Polyster, step.CenterPatch));
        player.Step<StitchWork>(step => Array.ForEach(step.Areas, area => Sew(player, step, area.Node)));

        var canvas = player.Find<RockingChairCanvas>();
        player.Step("Upholstery", () => player.Choose(canvas.Poshish_Panel, 2));
        player.Step<PatternWork>(step => player.Scratch(step.Roller, step.Mask));
        player.Step("Pattern", () => player.Choose(canvas.Pattern_Panel, 1));
        player.Step("Cushion", () => player.Choose(canvas.Cushion_Panel, 1));
        player.Leave(canvas.NextBtn);
    }

    /// <summary>A sloppy player also makes a stroke that is too short, and goes over the patch again once it is sewn. Neither may count.</summary>
    private static void Sew(Player player, StitchWork step, Node patch)
    {
        // Seven points, 0.16 apart, run from 0.48 left of the patch to 0.48 right of it. Even ones
        // lie 0.25 below and odd ones 0.25 above, so the line starts and ends low.
        var zigzag = Enumerable.Range(0, 7).Select(i => patch.WorldPosition + new Vector2(i * 0.16f - 0.48f, i % 2 == 0 ? -0.25f : 0.25f)).ToList();
        // If an extra stroke had counted for an earlier patch, the step would be done too soon,
        // and it shows here before the next patch is sewn.
        if (step.IsDone)
        {
            throw player.Session.Failure($"the stitching ended before {patch} was sewn");
        }

        if (player.IsSloppy)
        {
            // A single point has no length, so this is the stroke that is too short.
            player.Stroke(patch, zigzag.Take(1));
        }

        player.Stroke(patch, zigzag);
        if (player.IsSloppy)
        {
            player.Stroke(null, zigzag);
        }
    }
}
