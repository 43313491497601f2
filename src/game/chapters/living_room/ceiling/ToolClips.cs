using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The clips in which the ceiling's tools work by themselves. Each is a hidden node on its target that plays once when shown.</summary>
public static class ToolClips
{
    /// <summary>Where a screw that comes out falls to, from where it was: off the bottom of the screen, a little to the left.</summary>
    private static readonly Vector2 ScrewDrop = new(-1.2f, -9);

    /// <summary>The screwdriver twirls, and the screw comes out and drops.</summary>
    public static Node Unscrew(Node screw)
    {
        var (stage, driver, relay) = Stage(screw.WorldPosition, ToolsArt.Screwdriver);
        var clip = new Clip(1.4f)
            .Move(driver.Turned(20), (0, new(0.3f, -0.8f)), (0.15f, default), (0.95f, new(0.05f, -0.12f)), (1.4f, new(0.8f, -2)))
            .Tilt(driver, [.. Swings(0.15f, 0.1f, 8, 55).Select(key => (key.Time, new Vector2(0, key.Value)))])
            .Fade(driver, (1.1f, 1), (1.4f, 0))
            .At(0.15f, () => screw.TurnBy(900, 0.8f))
            .At(0.95f, () =>
            {
                OneShot.Play(Sounds.MetalClink);
                screw.JumpToWorld(screw.WorldPosition + ScrewDrop, 3, 0.7f).Eased(Ease.InQuad).Then(screw.Hide);
            });
        return stage.With(new Animator(clip.AtEnd(relay.ActiveThisObject)));
    }

    /// <summary>Three pulls of the wrench, which set the crooked nuts straight.</summary>
    public static Node Tighten(Vector2 joint, Node[] nuts)
    {
        var (stage, wrench, relay) = Stage(joint, ToolsArt.Wrench);
        var stars = Effects.Make(Effects.StarBurst, Scene.Current.World, joint);
        var clip = new Clip(1.6f)
            .Move(wrench, (0, new(0, -1.2f)), (0.15f, new(0, -0.25f)), (1.3f, new(0, -0.25f)), (1.6f, new(0, -2)))
            .Turn(wrench, Swings(0.15f, 0.19f, 6, -34))
            .Fade(wrench, (1.35f, 1), (1.6f, 0))
            .At(0.2f, () => OneShot.Play(Sounds.Ratchet))
            .At(1.3f, () => OneShot.Play(Sounds.MetalClink))
            .At(1.3f, stars.Play);
        foreach (var nut in nuts)
        {
            clip.Turn(nut, (0.2f, nut.Rotation), (1.3f, 0));
        }

        return stage.With(new Animator(clip.AtEnd(relay.ActiveRanchObject)));
    }

    /// <summary>The tube zigzags down a split and leaves a bead of glue.</summary>
    public static Node Squeeze(Sprite bead)
    {
        var (stage, tube, relay) = Stage(bead.WorldPosition, ToolsArt.GlueTube);
        (bead.Fill, bead.FillFrom) = (0, Side.Top);
        var clip = new Clip(1.2f)
            .Move(tube.Turned(35), [.. Swings(0.1f, 0.16f, 5, 0.4f).Select((key, i) => (key.Time, new Vector2(key.Value - 0.2f, 0.45f - i * 0.18f)))])
            .Stretch(tube, (0.1f, Vector2.One), (0.9f, new(0.8f, 1)))
            .Fill(bead, (0.1f, 0), (0.9f, 1))
            .Fade(tube, (0.95f, 1), (1.2f, 0))
            .At(0.1f, () => OneShot.Play(Sounds.Squelch))
            .At(0.5f, () => OneShot.Play(Sounds.Squelch));
        return stage.With(new Animator(clip.AtEnd(stage.Hide).AtEnd(relay.ReactiveTool)));
    }

    /// <summary>A mallet knocks the new wood home at each of the points. The clip plays when the wood is shown.</summary>
    public static void Knock(Sprite wood, Picture mallet, Vector2[] points)
    {
        var hammer = wood.Add(new Sprite(mallet)).At(default).Faded();
        var dust = Effects.Make(Effects.Puff, wood);
        var clip = new Clip(2.6f).Scale(wood, (0, 1.25f), (0.3f, 1)).Fade(hammer, (0.3f, 0), (0.5f, 1), (2.3f, 1), (2.6f, 0));
        var blows = points.Select((point, index) => (Time: 0.9f + index * 0.6f, Point: point - wood.Position)).ToList();
        clip.Move(hammer, [.. blows.SelectMany(blow => new[] { (blow.Time - 0.15f, blow.Point), (blow.Time + 0.1f, blow.Point) })]);
        clip.Turn(hammer, [.. blows.SelectMany(blow => new[] { (blow.Time - 0.15f, -40f), (blow.Time, 0), (blow.Time + 0.1f, 0) })]);
        foreach (var (time, point) in blows)
        {
            clip.At(time, () => OneShot.Play(Sounds.WoodKnock)).At(time, () => dust.At(point).Play());
        }

        wood.Attach(new Animator(clip));
    }

    private static (Node Stage, Sprite Tool, AnimationFunctions Relay) Stage(Vector2 at, Picture tool)
    {
        var stage = Scene.Current.World.Add(new Node { Position = at, Shown = false });
        return (stage, stage.Add(new Sprite(tool)).At(default), stage.Attach(new AnimationFunctions()));
    }

    /// <summary>Keys that go from 0 to a value and back, again and again.</summary>
    private static (float Time, float Value)[] Swings(float start, float each, int count, float reach) =>
        [.. Enumerable.Range(0, count + 1).Select(i => (start + i * each, i % 2 * reach))];
}
