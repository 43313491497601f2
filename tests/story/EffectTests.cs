/*
 * Attaches effect components to nodes in a running scene, lets time pass and checks what they did
 * to those nodes.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Tests;

public class EffectTests
{
    [Fact]
    public void Of_two_celebrations_with_one_name_only_the_first_plays()
    {
        var player = StoryRig.Open("Fireplace");
        // The effects share a name but are separate objects, so the second "Lamp" is held back by
        // its name alone.
        var effects = new[] { "Lamp", "Lamp", "Rug" }.Select(name => Effects.Make(Effects.Sparkles, player.Scene.World).Named(name)).ToList();
        effects.ForEach(effect => effect.Attach(new FinalShowParticle { _Effect = effect }));

        player.Wait(0.5f);

        Assert.Equal([true, false, true], effects.Select(effect => effect.IsPlaying));
    }

    [Fact]
    public void A_spinner_turns_400_degrees_a_second_and_a_strand_follows_its_joints()
    {
        var player = StoryRig.Open("StoryRun");
        var hub = player.Scene.World.Add(new Node().With(new RotateObj()));
        var (tip, line) = (hub.Add(new Node { X = 2 }), player.Scene.World.Add(new Stroke { Y = 1 }));
        // The line stands at Y = 1, so its points must be converted to its own coordinates to meet
        // the turning tip.
        line.Attach(new HairGenerator { HairJoints = [hub, tip], _line = line });

        player.Wait(1);

        // The 9 degrees either way equal about 0.02 seconds of turning.
        Assert.InRange(hub.Rotation, 391, 409);
        Assert.Equal(2, line.Points.Count);
        Assert.True(tip.DistanceTo(line.ToWorld(line.Points[1])) < 0.001f);
    }
}
