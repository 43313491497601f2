/*
 * Builds the chair's scene and wires up its play. The parts that must move with the chair are
 * children of one group, so the finale rocks them all by turning that node. The repair steps are
 * chained and end in the canvas's StickFix_Work; its Ending then leads through the pads, the
 * roller, the print and the cushion. Each choice goes to the canvas, which holds the sprites to be
 * changed.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.RockingChairArt;

namespace GoodAsNew.LivingRoom;

/// <summary>Uncover the chair, clean and polish it, mend its seat, then dress it.</summary>
public sealed partial class RockingChairScene() : MiniGameScene(LivingRoomScenes.Plan)
{
    protected override void Wire()
    {
        Sprites([Art.Room, Art.Shadow]);
        Camera.Size = 7;
        Script(new RockingChairController { _cam = Camera });

        var chair = Group(Art.RockingPoint);
        var tears = Sprites(Art.Tear, chair);
        var patches = Group(parent: chair);
        // Built before the canvas, because the sprite under the roller's mask is also the canvas's
        // Pattern: both work on one sprite.
        var roller = Roller(chair);
        var canvas = Script(new RockingChairCanvas
        {
            Poshish_Panel = new(Art.FabricSample),
            Pattern_Panel = new(Art.PrintSample),
            Cushion_Panel = new(Art.Cushion),
            ChairPoshish = Sprite(Art.Pads, chair),
            Pattern = roller.Mask.Sprite,
            Cushion = Sprite(Art.Cushion[0], chair).Scaled(0).Hidden(),
            Poshish_Sp = Art.Poshish,
            Pattern_Sp = Art.Pattern,
            Cushion_Sp = Art.Cushion,
            FinalPar = Finale(chair),
            NextBtn = Buttons.Next(),
            OldStick = Sprite(Art.OldStick, chair),
            PolishedStick = Sprite(Art.PolishedStick, chair).Hidden(),
            NewStick = Sprite(Art.NewStick, chair),
        });

        // Filling gets only the first tear, while Stitches gets them all along with the group that
        // its patches go into.
        Chain(Covers(), Vacuum(), Gum(), Oil(), Polish(chair, canvas), Springs(), Filling(tears[0]), Stitches(tears, patches))
            .Then(canvas.StickFix_Work);

        var sparkles = Effects.SparklesOver(Art.Pads.Area, 0.8f);
        canvas.Poshish_Panel.Sparkling(sparkles);
        canvas.Pattern_Panel.Sparkling(sparkles);
        canvas.Cushion_Panel.Sparkling(sparkles);
        canvas.Ending
            .Choose(canvas.Poshish_Panel, LivingRoomKeys.Poshish, from: 1, shows: design =>
            {
                // The patches are a separate group from the pads, so a new design alone would
                // leave them in view.
                canvas.PoshishClick(design);
                patches.Hide();
            })
            .Then(roller)
            .Choose(canvas.Pattern_Panel, LivingRoomKeys.Pattern, canvas.PatternClick, from: 1, marked: true)
            .Choose(canvas.Cushion_Panel, LivingRoomKeys.Cushion, canvas.CushionClick, from: 1);
    }

    /// <summary>The lamp comes on, the corner is furnished and the chair rocks.</summary>
    private Node Finale(Node chair)
    {
        var finale = Effects.Celebration(Art.Work);
        // Not a child of the finale, so it darkens the scene during play, until the arrival clip
        // hides it at time 0.
        var gloom = Sprite(Art.Gloom);
        var arrival = new Clip(1.2f) { Ease = Ease.OutBack }.Fade(Sprite(Art.Lamplight, finale), (0, 0), (0.4f, 1)).At(0, gloom.Hide);
        PoppingIn(Art.Decor, finale, spacing: 0.15f).Show();
        // Starts and ends at 0 degrees, with 3 degrees at 1.3 s, so the loop repeats without a
        // jump.
        var rocking = new Clip(2.6f) { Loops = true }.Turn(chair, (0, 0), (1.3f, 3), (2.6f, 0));
        // Two animators, because the arrival plays once while the rocking loops.
        return finale.With(new Animator(arrival)).With(new Animator(rocking));
    }
}
