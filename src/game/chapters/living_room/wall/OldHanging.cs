/*
 * Builds the old hanging and the Screw step that takes it down. The clips are made in advance on
 * hidden nodes, and Screw shows each one when its moment comes. The cloth, its swinging copies and
 * the washers are children of one fabric node, which Screw destroys at the end; the screw heads
 * and their clips belong to the world instead.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.WallArt;

namespace GoodAsNew.LivingRoom;

/// <summary>The moth-eaten hanging with its two screws, and the clips that take it down.</summary>
public static class OldHanging
{
    public static Screw Build(Node world)
    {
        var (left, right) = (Art.Screws[0], Art.Screws[1]);
        var fabric = world.Add(new Node { Name = "Hanging" });
        var idle = fabric.Add(new Sprite(Art.Hanging));
        // One node for both washers, so Screw can hide them together before the cloth falls.
        var washers = fabric.Add(new Node());
        Array.ForEach(Art.Screws, at => washers.Add(new Sprite(Art.Washer)).At(at));

        var tool = Tools.Make(Art.Screwdriver).Scaled(Screw.ToolScale);
        // The numbers cross: Screw1 is the left head, but ScrewAnim1 and screwCutEffect1 play at
        // the right one, as Screw expects. FabricLeft swings from the left corner, so it follows
        // the loss of the right screw.
        var step = new Screw
        {
            Tool = tool,
            Screw1 = Head(left).Named("screw1"),
            screw2 = Head(right).Named("screw2"),
            ScrewAnim1 = Unscrewing(world, right),
            ScrewAnim2 = Unscrewing(world, left),
            screwCutEffect1 = Effects.WhenShown(Effects.Puff, world, right),
            screwCutEffect2 = Effects.WhenShown(Effects.Puff, world, left),
            fabric = fabric,
            fabricObj = idle.Attach(new Animator(new Clip(3) { Loops = true }.Tilt(idle, (0, default), (1.5f, new(11, 0)), (3, default)))),
            FabricLeft = Swinging(fabric, left),
            FabricRight = Swinging(fabric, right),
            NewFabric = fabric.Add(new Node().Hidden()).With(new Body { Gravity = new(0, -15) }),
            joint2 = washers,
            DragHint = Hints.Drag(Tools.Rest, left),
        };
        Tools.Tip(tool, 0.6f, step.Touched);
        return step;

        // Screw.Touched ignores contacts without this tag and casts the node to Sprite, so a head
        // needs the tag, the collider and this type.
        Sprite Head(Vector2 at) => world.Add(new Sprite(Art.ScrewHead)).At(at).Tagged(Screw.ScrewTag).With(Collider.Box());
    }

    /// <summary>The hanging, held by one corner: it gathers and swings to rest when it is shown.</summary>
    private static Animator Swinging(Node fabric, Vector2 corner)
    {
        // The pivot stands on the corner, so turning it swings the cloth about the screw that
        // still holds.
        var pivot = fabric.Add(new Node { Position = corner, Shown = false });
        pivot.Place(new Sprite(Art.Hanging));
        // Mirrors the swing: a corner with negative X gives -1, so the turn runs 0, -34, -15, -25
        // and rests at -21.
        var side = MathF.Sign(corner.X);
        return pivot.Attach(new Animator(new Clip(2)
            .Turn(pivot, (0, 0), (0.5f, 34 * side), (1, 15 * side), (1.5f, 25 * side), (2, 21 * side))
            .Stretch(pivot, (0, Vector2.One), (0.6f, new(0.55f, 1.08f)))));
    }

    /// <summary>A screwdriver turns the screw out, and the screw drops.</summary>
    private static Node Unscrewing(Node world, Vector2 at)
    {
        var stage = world.Add(new Node { Position = at, Shown = false });
        var screw = stage.Add(new Sprite(Art.ScrewHead)).At(default);
        var driver = stage.Add(new Sprite(ToolsArt.Screwdriver)).At(default).Turned(-28 * MathF.Sign(at.X));
        // Nine keys from 0 to 0.96 s, alternating 0 and 45, so the driver is level again before it
        // fades at 1 s.
        var twists = Enumerable.Range(0, 9).Select(i => (i * 0.12f, new Vector2(0, i % 2 * 45)));
        // Tied to the delays in Screw.Touched: the screw starts to drop at 1.1 s, just before the
        // cloth lets go at 1.2 s, and the tool returns at 2 s, when this clip ends.
        return stage.With(new Animator(new Clip(2) { Ease = Ease.InQuad }
            .Tilt(driver, [.. twists])
            .Fade(driver, (1, 1), (1.2f, 0))
            .Turn(screw, (0, 0), (0.33f, 180), (0.66f, 360), (1, 540), (2, 1100))
            .Scale(screw, (0, 1), (1, 1.35f))
            .Move(screw, (1.1f, default), (2, new(0, -9)))
            .Fade(screw, (1.85f, 1), (2, 0))
            .At(0, () => OneShot.Play(Sounds.Ratchet))
            .At(1.9f, () => OneShot.Play(Sounds.MetalClink))
            .AtEnd(stage.Hide)));
    }
}
