using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.WallArt;

namespace GoodAsNew.LivingRoom;

/// <summary>A bucket slides in, a tool is stirred in it and laid at its rest, and the bucket slides out.</summary>
public static class Dipping
{
    /// <summary>How high over the bucket's mouth the tool is held before it goes in and after it comes out, and how far it is stirred.</summary>
    private static readonly Vector2 Lift = new(0, 2), Stir = new(0.3f, 0);

    /// <summary>Hidden; it plays once, when it is shown.</summary>
    /// <param name="handOver">The relay operation that puts the real tool in the place of the stirred one.</param>
    public static Node Build(Node parent, Picture back, Picture front, Picture tool, Colour filling, Action<AnimationFunctions> handOver)
    {
        var stage = parent.Add(new Node { Name = "Bucket", Shown = false });
        var relay = stage.Attach(new AnimationFunctions());
        var bucket = stage.Add(new Sprite(back) { Order = 35 });
        bucket.AddPart(front).Order = 46;
        var stirred = stage.Add(new Sprite(tool) { Order = 40 });
        var splash = Effects.Make(Effects.Drops with { Colours = [filling], Burst = 6, Rate = 0 }, bucket);

        var mouth = back.Place;
        var (off, above, stir) = (mouth with { X = Tools.Exit.X }, mouth + Lift, Stir);
        return stage.With(new Animator(new Clip(2.3f)
            .Move(bucket, (0, off), (0.45f, mouth), (1.8f, mouth), (2.25f, off))
            .Move(stirred, (0, Tools.Entrance), (0.55f, above), (0.8f, mouth), (1, mouth - stir), (1.2f, mouth + stir), (1.4f, mouth - stir),
                (1.75f, above), (2.3f, Art.ToolRest))
            .Scale(stirred, (0.4f, 1), (0.75f, 0.62f), (1.45f, 0.62f), (1.9f, 1))
            .Turn(stirred, (0.8f, 0), (1, 14), (1.2f, -14), (1.4f, 14), (1.75f, 0))
            .At(0, () => OneShot.Play(Sounds.Whoosh))
            .At(0.8f, Slop)
            .At(1.2f, Slop)
            .AtEnd(() => handOver(relay))));

        void Slop()
        {
            splash.Play();
            OneShot.Play(Sounds.Squelch);
            relay.Vibration();
        }
    }
}
