/*
 * Builds the window's pests with their looping clips. Ants and lizard are made as targets with
 * their colliders off, and TouchStep.Offer wakes them when their step begins. The dizziness is a
 * hidden child of the lizard, which Lizaer shows and hides.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.WindowArt;

namespace GoodAsNew.LivingRoom;

/// <summary>The ants and the lizard that have moved into the frame.</summary>
public static class WindowPests
{
    /// <summary>An ant that marches between two points.</summary>
    public static Sprite Ant(Node parent, Vector2[] walk)
    {
        var heading = Angle.Of(walk[1] - walk[0]) - 90;
        // Seconds for one way at 0.6 units a second: points 1.2 apart give 2.
        var leg = Vector2.Distance(walk[0], walk[1]) / 0.6f;
        var carrier = parent.Add(new Node { Position = walk[0], Rotation = heading });
        // With a leg of 2 s the loop lasts 4.8 s: out until 2, turn until 2.4, back until 4.4,
        // turn until 4.8. The heading ends a full 360 on, so the loop restarts without a jump.
        carrier.Attach(new Animator(new Clip(2 * leg + 0.8f) { Loops = true }
            .Move(carrier, (0, walk[0]), (leg, walk[1]), (leg + 0.4f, walk[1]), (2 * leg + 0.4f, walk[0]))
            .Turn(carrier, (leg, heading), (leg + 0.4f, heading + 180), (2 * leg + 0.4f, heading + 180), (2 * leg + 0.8f, heading + 360))));

        // The ant hangs under the walking carrier because Spry stops the animator of the ant's
        // parent before letting the ant drop.
        return carrier.Add(new Sprite(Art.Ant)).At(default).Target(TouchStep.PestTag, 0.15f).Scuttling();
    }

    public static Sprite Lizard(Node parent)
    {
        var lizard = parent.Add(new Sprite(Art.Lizard)).Target(TouchStep.PestTag, 0.25f);
        var tail = lizard.AddPart(Art.LizardTail);
        return lizard.With(new Animator(new Clip(1.8f) { Loops = true }.Turn(tail, (0, -9), (0.9f, 9), (1.8f, -9))));
    }

    /// <summary>Hidden: spinning eyes, stars round the head and a wobble.</summary>
    public static Node Dizziness(Sprite lizard)
    {
        var eyes = lizard.AddPart(Art.DizzyEyes).Hidden();
        var stars = eyes.AddPart(Art.DizzyStars);
        eyes.Sounding(Sounds.Dizzy);
        // Linear easing keeps the stars turning evenly across the loop. The same clip rocks the
        // whole lizard 7 degrees each way and ends at 0, where it began.
        return eyes.With(new Animator(new Clip(1) { Loops = true, Ease = Ease.Linear }
            .Turn(stars, (0, 0), (1, 360))
            .Turn(lizard, (0, 0), (0.25f, 7), (0.75f, -7), (1, 0))));
    }
}
